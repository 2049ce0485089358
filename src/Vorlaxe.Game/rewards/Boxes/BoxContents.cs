namespace Vorlaxe.Game;

/// <summary>One card out of a box: a gun or a skill.</summary>
/// <param name="Stars">The rarity that was rolled; a four-star gun comes out of a roll of three.</param>
public readonly record struct DrawnCard(GunData? Gun, SkillData? Skill, int Stars);

/// <summary>What a box of one level holds. Its first card is always a gun with as many stars as the box has levels.</summary>
/// <param name="StarsFor">The stars of any other card, for a roll from 0 to 1.</param>
public sealed record BoxContents(int Level, int FewestCards, int MostCards, int Copies, Func<float, int> StarsFor)
{
    const float GunChance = 0.6f;
    const int TopRoll = 3;

    static readonly BoxContents Empty = new(0, 0, 0, 0, _ => 1);

    static readonly BoxContents[] Levels =
    [
        new(Level: 1, FewestCards: 2, MostCards: 4, Copies: 10, ranLevel => ranLevel < 0.15f ? 2 : 1),
        new(Level: 2, FewestCards: 3, MostCards: 6, Copies: 15, ranLevel => ranLevel < 0.55f ? 1 : 2),
        new(Level: 3, FewestCards: 5, MostCards: 8, Copies: 30, ranLevel => ranLevel < 0.5f ? 1 : ranLevel < 0.9f ? 2 : 3),
    ];

    public static BoxContents Of(int level) => Array.Find(Levels, box => box.Level == level) ?? Empty;

    public int DrawCardCount() => Rng.Int(FewestCards, MostCards + 1);

    /// <summary>Draws a box: how many cards it deals, and each of them in the order of dealing.</summary>
    public GrantedBox Deal()
    {
        var cards = new DrawnCard[DrawCardCount()];
        for (var i = 0; i < cards.Length; i++)
            cards[i] = DrawCard(i);
        return new GrantedBox(Level, cards, Copies);
    }

    public DrawnCard DrawCard(int index)
    {
        if (index == 0)
            return DrawGun(Level);
        var ranran = StarsFor(Rng.Value);
        return Rng.Value < GunChance ? DrawGun(ranran) : new DrawnCard(null, CardPools.RandomSkill(), Stars: 1);
    }

    // The super weapons that the player already has are as likely as any three-star gun.
    static DrawnCard DrawGun(int stars)
    {
        var guns = CardPools.Guns(stars);
        if (stars == TopRoll && Medium.ComputeStar())
            guns.AddRange(Medium.Fourgun);
        return new DrawnCard(Rng.Source.Pick(guns), null, stars);
    }
}

/*
 * Builds the box opening for UIOpenBoxPanel: a stage, the closed and the opened box, and a fixed
 * pool of hidden cards. Rarities is the one table from which both the looks of the cards and the
 * particles that RewardsPack registers are made. NewCard stores the elements of a card in its
 * BoxCard, which runs it.
 */
using static Vorlaxe.Content.RewardKit;
using static Vorlaxe.Content.UiKit;
using static Vorlaxe.Game.GameEnum;

namespace Vorlaxe.Content;

/// <summary>The box opening: a box in a pool of light, and the cards that come out of it.</summary>
static class OpenBoxPanel
{
    /// <summary>
    /// Size of the pool. The cards are built up front, so this is how many the panel has to show at
    /// a time.
    /// </summary>
    const int MostCards = 8;
    const float CardWidth = 368;
    const float CardHeight = 432;
    const float CardGap = 32;

    /// <summary>
    /// Rows are matched by position with Looks, so their order is also the index of a look. Force
    /// drives the burst and the light: 1.7 gives an opacity of 0.55 × 1.7 = 0.935, and beyond about
    /// 1.8 it would pass 1.
    /// </summary>
    static readonly (Rarity Rarity, ParticleType Burst, float Force, DBMusic Sound)[] Rarities =
    [
        (Rarity.Skill, ParticleType.GreenOpenParticle, 1, DBMusic.OpenCard),
        (Rarity.OneStar, ParticleType.BlueOpenParticle, 1, DBMusic.OpenCard),
        (Rarity.TwoStars, ParticleType.PurpleOpenParticle, 1.3f, DBMusic.level2card),
        (Rarity.ThreeStars, ParticleType.OrangeOpenParticle, 1.7f, DBMusic.level3card),
    ];

    /// <summary>
    /// Must stay below Rarities: static fields are set in the order in which they are written, and
    /// ConvertAll throws on a null array.
    /// </summary>
    static readonly CardLook[] Looks = Array.ConvertAll(Rarities, row => new CardLook(
        Skin.Card(row.Rarity),
        Palette.Of(row.Rarity).WithAlpha(0.55f * row.Force),
        UiEffects.Pooled($"{row.Burst}", () => UiEffects.CardBurst(Palette.Of(row.Rarity), row.Force)),
        row.Sound));

    /// <summary>
    /// Pairs each particle type with the burst that its look already holds, so that the registered
    /// effect and the one used by the cards are the same object.
    /// </summary>
    public static IEnumerable<ReParticle> CardBursts => Rarities.Zip(Looks, (row, look) => new ReParticle(row.Burst, look.Burst));

    public static Template Template { get; } = new(nameof(UIOpenBoxPanel), root =>
    {
        // CardPitch is the distance from one card's centre to the next, 400 by 464 units.
        // OpenSprites starts with picture 1, so a box of level n is at index n - 1.
        var panel = root.Add(new UIOpenBoxPanel
        {
            itemPoolList = [.. Enumerable.Range(0, MostCards).Select(_ => NewCard())],
            CardPitch = new Vector2(CardWidth + CardGap, CardHeight + CardGap),
            OpenSprites = [.. Enumerable.Range(1, 3).Select(SharedPictures.OpenBox)],
            Looks = Looks,
            ArrivalSparkle = UiEffects.Pooled("CardArrival", () => UiEffects.Pop(Palette.Gold)),
        });
        // Later elements lie over earlier ones, so the cards come after both boxes. The stage
        // starts at alpha 0, the opened box is faded out and the closed one is hidden, until the
        // panel brings them in.
        Panel(root,
            panel.bgImage = Flat(Color.Black).Fill().Blocking(),
            panel.Stage = Layer("Stage",
                Flat(Palette.Night.WithAlpha(0.88f)).Fill(),
                Glow(Palette.Amber, 1500).Faded(0.2f),
                UiEffects.Glitter(1800, 1000, rate: 6)).AsGroup(alpha: 0),
            Box("BoxItem", 0, 0, Radiance(Palette.Amber, 1000), panel.btn_Box = Picture(null, 576, 512)).Hidden().Into(out panel.BoxItem),
            panel.OpenBoxPar = UiEffects.BoxBurst(),
            panel.OpenedBox = Picture(null, 576, 512).Faded(0),
            Layer("Content", panel.itemPoolList),
            panel.text_BoxesLeft = Label(size: 36, width: 900).Tinted(Palette.Amber).Outlined().At(0, 492),
            panel.text_Hint = Label(size: 36, width: 1400).Outlined().At(0, -492).Pulsing(0.02f).Hidden());
    });

    static BoxCard NewCard()
    {
        // The back is kept on the card as well as shown first, so that the card can return to it
        // when it is used again. The halo and the twinkles lie outside Leaf, so that changes to
        // Leaf leave them alone.
        var card = new BoxCard { sprite_Orginal = Pictures.Get("Rewards/CardBack") };
        return Box("Item", CardWidth, CardHeight,
            card.Halo = Glow(Color.White, 720).Faded(0),
            Layer("Leaf",
                card.Bg = Stretched(card.sprite_Orginal, CardWidth, CardHeight).Named("Bg").Shining().AsButton(),
                card.BladeLight = Selection().Named("BladeLight").Faded(0),
                Layer("Show",
                    Stars(4, of: 4, size: 56).Named("StarPool").At(0, 164).Into(out card.StarPool),
                    card.Icon = Picture(null, 0, 0).Named("Sprite"),
                    card.Name = Label(size: 36, width: CardWidth - 32).Named("Name").Outlined(2).At(0, -108),
                    card.Num = Number(size: 56).Named("Num").At(0, -166)).Hidden().Into(out card.Show)).Into(out card.Leaf),
            card.AfterOpenCardPar = UiEffects.Twinkles(CardWidth + CardGap, CardHeight, rate: 7)).Hidden().Running(card);
    }
}

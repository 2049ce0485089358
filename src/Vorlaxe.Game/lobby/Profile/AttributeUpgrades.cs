namespace Vorlaxe.Game;

/// <summary>The rules of the profile's paid upgrades, each of which raises one of six attributes by a step.</summary>
public static class AttributeUpgrades
{
    public const int Attributes = 6;
    public const int MostBought = 100;
    public const float Step = 0.05f;

    const int StepsPerCycle = 3;

    public static int NextAttributePrice(this PlayerInfo profile)
    {
        double upgrade = profile.LevelUpBuyTime + 1;
        return (int)((upgrade * 0.05 + upgrade) * (upgrade * 10) + 2000);
    }

    public static ref float Attribute(this PlayerInfo profile, int index)
    {
        var bonuses = profile.playerProp;
        switch (index)
        {
            case 0: return ref bonuses.DpsPower;
            case 1: return ref bonuses.Bullet;
            case 2: return ref bonuses.SkillCd;
            case 3: return ref bonuses.Defence;
            case 4: return ref bonuses.Money;
            case 5: return ref bonuses.Energy;
            default: throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    /// <summary>Draws an attribute, passing over those that have had their share of this cycle. Six misses start the next cycle.</summary>
    public static int GetRan(PlayerInfo profile)
    {
        for (var attempt = 0; attempt < Attributes; attempt++)
        {
            var drawn = Rng.Int(0, Attributes);
            if (!Compute(profile, drawn))
                return drawn;
        }
        profile.PropTimes++;
        return Rng.Int(0, Attributes);
    }

    /// <summary>Whether an attribute has had its share of this cycle.</summary>
    static bool Compute(PlayerInfo profile, int num) => profile.Attribute(num) / Step >= StepsPerCycle * (profile.PropTimes + 1);
}

namespace Vorlaxe.Game;

/// <summary>The price of raising an attribute, which grows with every one bought.</summary>
public static class AttributePrice
{
    public static int NextAttributePrice(this PlayerInfo profile)
    {
        double n = profile.LevelUpBuyTime + 1;
        return (int)((n * 0.05 + n) * (n * 10) + 2000);
    }
}

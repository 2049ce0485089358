namespace Vorlaxe.Game;

/// <summary>Everything that the store offers.</summary>
public enum StoreOffer
{
    CoinPack1,
    CoinPack2,
    CoinPack3,
    CoinPack4,
    GoldPack1,
    GoldPack2,
    GoldPack3,
    GoldPack4,
    Gift1,
    Gift2,
    Gift3,
    Gift4,
    Gift5,
    Gift6,
    Gift7,
    Gift8,
    Gift9,

    /// <summary>The gun that is offered when the fort has fallen.</summary>
    DieWeapon,
}

/// <summary>What an offer grants. Its boxes are of the highest level.</summary>
public readonly record struct OfferContents(int Gold = 0, int Money = 0, int Boxes = 0);

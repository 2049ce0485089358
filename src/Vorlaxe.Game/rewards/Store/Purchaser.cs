using System.Collections.Immutable;
using static Vorlaxe.Game.StoreOffer;

namespace Vorlaxe.Game;

/// <summary>Pays out the store's offers, which are granted as soon as they are chosen.</summary>
public static class Purchaser
{
    public const int GiftBoxLevel = 3;
    public const int DieWeaponCards = 90;

    // The arguments of the event ShowMoneyPurchasePar.
    public const int MoneyBurst = 1;
    public const int GoldBurst = 2;

    static readonly Dictionary<StoreOffer, OfferContents> Contents = new()
    {
        [GoldPack1] = new(Gold: 200),
        [GoldPack2] = new(Gold: 900),
        [GoldPack3] = new(Gold: 2000),
        [GoldPack4] = new(Gold: 99999),
        [Gift1] = new(Gold: 300, Money: 30000, Boxes: 1),
        [Gift2] = new(Gold: 100, Money: 10000, Boxes: 1),
        [Gift3] = new(Gold: 200),
        [Gift4] = new(Gold: 1500, Money: 50000),
        [Gift5] = new(Gold: 1000, Money: 100000, Boxes: 1),
        [Gift6] = new(Gold: 9000, Money: 1000000, Boxes: 5),
        [Gift7] = new(Gold: 50, Boxes: 1),
        [Gift8] = new(Gold: 2800, Money: 280000, Boxes: 2),
        [Gift9] = new(Gold: 50000, Money: 4500000, Boxes: 13),
    };

    /// <summary>The offers of the gift view, in the order of their cards and of the profile's marks.</summary>
    public static ImmutableArray<StoreOffer> GiftCards { get; } = [Gift1, Gift2, Gift5, Gift6, Gift7, Gift8, Gift9];

    /// <summary>Whether there are offers in the player's market.</summary>
    public static bool IsOpen => Medium.language == LanguageManager.IsForeigner;

    public static OfferContents ContentsOf(StoreOffer offer) =>
        offer <= CoinPack4 ? new(Money: Medium.MoneyPool[offer - CoinPack1]) : Contents.GetValueOrDefault(offer);

    public static void GrantOffer(StoreOffer offer)
    {
        var contents = ContentsOf(offer);
        if (contents.Gold > 0)
            AddReviveCoins(contents.Gold);
        if (offer <= CoinPack4)
            AddMoney(offer - CoinPack1);
        else if (contents.Money > 0)
            ShowerMoney(contents.Money);

        if (GiftCards.Contains(offer))
            FinishGift(offer, contents.Boxes);
        if (offer is Gift3 or Gift4)
            CloseGiftPanel();
        if (offer is DieWeapon)
            HandOverDieWeapon();
        if (offer is Gift3 or Gift4 or DieWeapon)
            Time.Scale = 1;
    }

    /// <summary>Pays a coin pack, counted from 0.</summary>
    public static void AddMoney(int pack) => ShowerMoney(Medium.MoneyPool[pack]);

    /// <summary>Adds money, with a shower of it at the lobby's counter.</summary>
    public static void ShowerMoney(int amount)
    {
        Medium.AddPlayerMoney(amount, needFresh: IsInLobby, needAddFight: true);
        if (IsInLobby)
            EventCenter.Broadcast(EventTypeEnum.ShowMoneyPurchasePar, MoneyBurst);
    }

    /// <summary>Adds gold, with a shower of it at the lobby's counter.</summary>
    public static void AddReviveCoins(int amount)
    {
        Medium.AddPlayerGold(amount, needFresh: IsInLobby, needAddPower: false);
        if (IsInLobby)
            EventCenter.Broadcast(EventTypeEnum.ShowMoneyPurchasePar, GoldBurst);
    }

    static void FinishGift(StoreOffer offer, int boxes)
    {
        Profile.BuyGiftCondition[GiftCards.IndexOf(offer)] = 1;
        if (offer != Gift1 && UIManager.Instance.IsOnTop(UIPanelType.UIBuyGiftPanel))
            Medium.isOpenBoxPanel = true;
        CloseGiftPanel();
        BoxOpening.Open(GiftBoxLevel, boxes);

        if (Profile.HaveBuyRemoveAd)
            return;
        Profile.HaveBuyRemoveAd = true;
        EventCenter.Broadcast(EventTypeEnum.ChangeBuyGiftText);
    }

    static void CloseGiftPanel() => UIManager.Instance.GetUI(UIPanelType.UIBuyGiftPanel)?.Close();

    static void HandOverDieWeapon()
    {
        Profile.playerWeaponList[Medium.DieWeapon] = 1;
        Profile.WeaponCardNumList[Medium.DieWeapon] += DieWeaponCards;
        Profile.mainWeapon = Medium.DieWeapon + 1;
        CharacterControllerr.instance.BugCutWeapon();
        EventCenter.Broadcast(EventTypeEnum.DieBugWeapon);
    }
}

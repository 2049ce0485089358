/*
 * Decides what the shopper buys between two levels, and presses the buttons for it. Spend buys
 * better guns first, since a new gun changes the ranking, and then opens the weapon, skill and
 * attribute panels only where there is something to do. The Wants members read the live profile,
 * so the buying loops ask them again after each purchase and stop once cards, money or spare gold
 * run short. Buy throws when a press costs nothing, which keeps those loops from going on without
 * end.
 */
namespace Vorlaxe.Tools;

// Money goes to the best gun first, then to skills, then to attributes. Gold goes to better guns and to strengthening.
public sealed partial class Shopper
{
    /// <summary>
    /// Strengthening leaves at least this much gold in hand, whereas boxes and the super weapon may
    /// use it up.
    /// </summary>
    const int GoldReserve = 30;

    /// <summary>The dearest strengthening that a gun gets, for each of its stars, while there is a better one to save for.</summary>
    const int StopgapGoldPerStar = 13;

    /// <summary>A side-line is bought only out of this many times its price.</summary>
    const int Plenty = 3;

    const WeaponType DreamGun = WeaponType.M4A1PRO;

    static MediumManager Medium => MediumManager.Instance;

    /// <summary>A hero fights with whichever gun has ammunition, and so looks after them all.</summary>
    static bool IsHero => Medium.now_Mode == GameEnum.ModeType.Hero;

    /// <summary>
    /// Ranks the owned guns, best first, by what they could become with the cards and gold in hand,
    /// not by what they are now. The query is lazy and reads the profile anew each time, so Spend
    /// fixes the order in a list before purchases can shift it.
    /// </summary>
    IEnumerable<GunData> GunsByWorth => MyGame.m_gunData
        .Where(gun => Profile.OwnsGun(gun.ID))
        .OrderByDescending(gun => GunSense.Worth(gun, LevelWithinReach(gun), StrengthWithinReach(gun)));

    void Spend()
    {
        BuyBetterGuns();
        var guns = GunsByWorth.ToList();
        if (guns[0].ID != Profile.mainWeapon || guns.Exists(gun => WantsAnything(gun, gun == guns[0])))
            Visit<UIWeaponPanel>(run.Lobby.btn_Weapon, arsenal => TendGuns(arsenal, guns));
        if (Profile.OwnedSkills().Exists(WantsSkillLevel))
            Visit<UIShopPanel>(run.Lobby.btn_Shop, LevelSkills);
        if (WantsAttribute)
            Visit<UIAvatarPanel>(run.Lobby.image_Avatar, BuyAttributes);
    }

    void BuyBetterGuns()
    {
        var dream = GunDataManager.GetGunInfo((int)DreamGun)!;
        var bestStar = GunsByWorth.Max(gun => gun.Star);
        // At most one of the two is bought in a round, and an affordable box goes before the super
        // weapon for as long as the best gun has too few stars.
        if (bestStar < UIMoneyPanel.BoxForSaleLevel && Profile.ReviveCoins >= UIMoneyPanel.BoxPrice)
            Visit<UIMoneyPanel>(run.Lobby.btn_Money, store => PressInList(store.btn_BuyBox));
        else if (!Profile.OwnsGun(dream.ID) && Profile.ReviveCoins >= dream.Price)
            Visit<UISuperWeaponPanel>(run.Lobby.btn_SuperWeapon, shop => BuySuperWeapon(shop, dream));
    }

    void BuySuperWeapon(UISuperWeaponPanel shop, GunData gun)
    {
        // The panel shows one gun at a time, and the loop ends only when this one comes up, so the
        // gun must be among those on offer.
        while (shop.ShownGun != gun)
            run.Press(shop.btn_Right);
        run.Press(shop.btn_Buy);
    }

    int LevelWithinReach(GunData gun)
    {
        var level = Profile.GunLevel(gun.ID);
        // Counts the levels that the cards alone would pay for, leaving money aside. If the next
        // two levels needed 2 and 4 cards, 7 cards would reach both and leave 1.
        for (var cards = Profile.WeaponCardNumList[gun.ID - 1]; level < Cards.MaxLevel && cards >= Cards.NeededAt(level); level++)
            cards -= Cards.NeededAt(level);
        return level;
    }

    int StrengthWithinReach(GunData gun)
    {
        var strength = Profile.AddWeaponPowerLevel[gun.ID - 1];
        for (var gold = Profile.ReviveCoins; IsStepWorthIt(gun, strength, gold); strength++)
            gold -= Medium.AddPowerPostList[strength];
        return strength;
    }

    static bool IsStepWorthIt(GunData gun, int strength, int gold)
    {
        // StrengthWithinReach relies on this check to stop at the end of the price list.
        if (strength >= Medium.AddPowerPostList.Count)
            return false;

        var price = Medium.AddPowerPostList[strength];
        var spare = gold - GoldReserve;
        // For a hero, a step of 10 gold on a gun one star below the top needs 10 * 3 * 2 = 60 to
        // spare, so 90 in hand, and one-star guns get nothing. Otherwise a two-star gun below the
        // top takes steps of up to 26 gold, the dearest needing 56 in hand.
        return IsHero
            ? gun.Star > 1 && spare >= price * Plenty * (GunData.TopStar - gun.Star + 1)
            : spare >= price && (gun.Star == GunData.TopStar || price <= StopgapGoldPerStar * gun.Star);
    }

    /// <summary>
    /// Being below LevelWithinReach means that the cards suffice and the top level is not reached,
    /// which is settled before the price is looked up.
    /// </summary>
    bool WantsLevel(GunData gun, bool isBest) => (isBest || IsHero)
        && Profile.GunLevel(gun.ID) is var level && level < LevelWithinReach(gun)
        && Profile.money >= Medium.weaponNeed[gun.ID - 1][level] * (isBest ? 1 : Plenty);

    bool WantsStrengthening(GunData gun, bool isBest) =>
        (isBest || IsHero) && IsStepWorthIt(gun, Profile.AddWeaponPowerLevel[gun.ID - 1], Profile.ReviveCoins);

    bool WantsAnything(GunData gun, bool isBest) => WantsLevel(gun, isBest) || WantsStrengthening(gun, isBest);

    /// <summary>
    /// A skill outside SkillPool has to wait for three times its price: 300 money for a price of
    /// 100.
    /// </summary>
    bool WantsSkillLevel(int id) => Profile.SkillLevel(id) is < Cards.MaxLevel and var level
        && Profile.SkillCardNumList[id - 1] >= Cards.NeededAt(level)
        && Profile.money >= Medium.SkillNeed[level] * (Profile.SkillPool.Contains(id) ? 1 : Plenty);

    bool WantsAttribute => Profile.LevelUpBuyTime < AttributeUpgrades.MostBought && Profile.money >= 2 * Profile.NextAttributePrice();

    /// <summary>Picking a gun from the list also equips it, so the best is picked last.</summary>
    void TendGuns(UIWeaponPanel arsenal, List<GunData> guns)
    {
        var best = guns[0];
        foreach (var gun in guns.Skip(1).Where(gun => WantsAnything(gun, isBest: false)))
            Improve(arsenal, gun, isBest: false);

        // The best gun is in the second slot, so a gun from neither slot takes its place there
        // before it moves to the main one.
        if (best.ID == Profile.subWeapon)
            Equip(arsenal, arsenal.btn_SubWeapon, guns.First(gun => gun != best && gun.ID != Profile.mainWeapon));
        Equip(arsenal, arsenal.btn_MainWeapon, best);
        Improve(arsenal, best, isBest: true);
        if (guns[1].ID != Profile.subWeapon)
            Equip(arsenal, arsenal.btn_SubWeapon, guns[1]);
    }

    void Equip(UIWeaponPanel arsenal, WeaponSlot slot, GunData gun)
    {
        run.Press(slot);
        PressInList(arsenal.Items[gun.ID - 1].Button);
    }

    void Improve(UIWeaponPanel arsenal, GunData gun, bool isBest)
    {
        PressInList(arsenal.Items[gun.ID - 1].Button);
        while (WantsLevel(gun, isBest))
            Buy(arsenal.btn_Buy);
        while (WantsStrengthening(gun, isBest))
            Buy(arsenal.btn_AddStrong);
    }

    void LevelSkills(UIShopPanel list)
    {
        // True sorts above false, so the skills in SkillPool get the first call on the money.
        foreach (var card in list.SkillCards.OrderByDescending(card => Profile.SkillPool.Contains(card.id)))
        {
            while (WantsSkillLevel(card.id))
                Buy(card.btn_Upgrade, () => Medium.CanUpdateSkill);
        }
    }

    void BuyAttributes(UIAvatarPanel panel)
    {
        while (WantsAttribute)
            Buy(panel.btn_Upgrade, () => panel.CanUpdate);
    }

    void Buy(Component button, Func<bool>? isDone = null)
    {
        var purse = (Profile.money, Profile.ReviveCoins);
        PressInList(button);
        // A purchase must change the money or the gold. If neither moved, the caller's condition
        // would still hold and it would press again for ever.
        if (purse == (Profile.money, Profile.ReviveCoins))
            throw new TimeoutException($"{button} sold nothing, although the price was at hand.");
        run.RunSeconds(SettleSeconds);
        run.RunUntil(isDone ?? (() => true));
    }

    void PressInList(Component control)
    {
        run.ScrollTo(control);
        run.Press(control);
    }
}

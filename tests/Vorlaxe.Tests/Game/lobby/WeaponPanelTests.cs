/*
 * Checks the weapon panel: putting guns into the main and sub slots, raising levels with cards and
 * money, strengthening with gold, ranks earned by kills, and the order of the list. The tests
 * prepare the profile, open the panel from the lobby, press its buttons and compare profile,
 * labels and any tip that appears. Guns are addressed by index from 0 in the panel and in the
 * profile's lists, but by id from 1 in the profile's slots and in GrantGunCards.
 */
namespace Vorlaxe.Tests;

public sealed class WeaponPanelTests
{
    // Gun indexes: a new profile carries the rifle and the pistol, and has a card for the shotgun.
    const int Pistol = 0;
    const int Rifle = 1;
    const int Shotgun = 2;

    [Fact]
    public void A_picked_gun_goes_into_the_selected_slot_unless_it_is_in_the_other()
    {
        using var game = TestGame.SettledInLobby();
        var panel = Open(game);
        Assert.Equal([Pistol, Rifle, Shotgun], Listed(panel));

        (Component Control, int Shown, int Main, int Sub)[] steps =
        [
            (panel.Items[Pistol].Button, Pistol, Rifle, Pistol),
            (panel.btn_SubWeapon, Pistol, Rifle, Pistol),
            (panel.Items[Shotgun].Button, Shotgun, Rifle, Shotgun),
            (panel.Items[Rifle].Button, Rifle, Rifle, Shotgun),
            (panel.btn_MainWeapon, Rifle, Rifle, Shotgun),
            (panel.Items[Pistol].Button, Pistol, Pistol, Shotgun),
            (panel.btn_SubWeapon, Shotgun, Pistol, Shotgun),
            (panel.btn_MainWeapon, Pistol, Pistol, Shotgun),
        ];
        // The main slot is selected at first, so picking the pistol, which sits in the sub slot,
        // shows it without moving it. After btn_SubWeapon the shotgun replaces the pistol there,
        // and picking the rifle merely shows it, since it is the main gun. Selecting a slot shows
        // the gun it holds.
        foreach (var (control, shown, main, sub) in steps)
        {
            game.Press(control);
            Assert.Equal((shown, main + 1, sub + 1), (panel.equipNum, game.Profile.mainWeapon, game.Profile.subWeapon));
            Assert.Equal(shown, Assert.Single(panel.Items.Values, item => item.Highlight.Active).Index);
            // The model of the gun shown before must be gone, or models would pile up with each
            // pick.
            Assert.Single(panel.WeaponPos.Children);
        }
    }

    /// <summary>
    /// The step from level 9 to 10 costs 100 cards and the price at index 9. One card or one coin
    /// too few changes nothing and opens a tip, while at level 10 the press has no effect and gives
    /// no tip.
    /// </summary>
    [Theory]
    [InlineData(9, 100, 0, 10, null)]
    [InlineData(9, 99, 0, 9, Tip.CardsShort)]
    [InlineData(9, 100, 1, 9, Tip.MoneyShort)]
    [InlineData(10, 500, 0, 10, null)]
    public void A_level_costs_cards_and_money(int level, int cards, int moneyShortBy, int levelAfter, Tip? tip)
    {
        using var game =
            TestGame.SettledInLobby(profile => (profile.WeaponLevelList[Rifle], profile.WeaponCardNumList[Rifle]) = (level, cards));
        var price = MediumManager.Instance.weaponNeed[Rifle][9];
        var money = game.Profile.money = price - moneyShortBy;
        var panel = Open(game);
        var rises = levelAfter > level;
        Assert.Equal(rises ? panel.sprite_Green : panel.btn_sprite_Red, panel.btn_Buy.Image.Sprite);

        game.Press(panel.btn_Buy);

        Assert.Equal((levelAfter, $"{levelAfter}"), (game.Profile.WeaponLevelList[Rifle], panel.Items[Rifle].text_Level.Text));
        Assert.Equal(rises ? (0, 0, price / 100) : (cards, money, 0),
            (game.Profile.WeaponCardNumList[Rifle], game.Profile.money, game.Profile.FightPower));
        Assert.Equal(levelAfter == 10 ? "MAX" : $"{price}", panel.text_NeedMoney.Text);
        AssertTip(game, tip);
    }

    [Fact]
    public void A_level_up_holds_off_a_second_one_and_the_close_for_a_moment()
    {
        using var game = TestGame.SettledInLobby(profile => (profile.WeaponCardNumList[Rifle], profile.money) = (100, 100000));
        var panel = Open(game);
        game.Press(panel.btn_Buy);
        // Cards and money would pay for more, so the level of 1 shows that the second press was
        // held off and not merely refused for want of means.
        game.Press(panel.btn_Buy);
        game.Press(panel.btn_Back);
        Assert.Equal(1, game.Profile.WeaponLevelList[Rifle]);
        Assert.Same(panel, game.TopPanel);

        game.RunSeconds(0.45f);
        game.Press(panel.btn_Back);
        Assert.Same(game.Lobby, game.TopPanel);
    }

    /// <summary>
    /// A step adds 3%, so the fiftieth reaches 150% and is the last. Fight power gains a tenth of
    /// the gold in whole numbers: 7 gold adds 0, and 17199 adds 1719.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 0, "+3%", "9", null)]
    [InlineData(0, 6, 6, "+0%", "7", Tip.GoldShort)]
    [InlineData(49, 17199, 0, "+150%", "MAX", null)]
    [InlineData(50, 99999, 99999, "+150%", "MAX", Tip.StrengthenMaxed)]
    public void Strengthening_costs_gold(int strength, int gold, int goldAfter, string bonus, string nextPrice, Tip? tip)
    {
        using var game = TestGame.SettledInLobby(profile => (profile.AddWeaponPowerLevel[Rifle], profile.ReviveCoins) = (strength, gold));
        var panel = Open(game);
        game.Press(panel.btn_AddStrong);
        Assert.Equal(
            (goldAfter, bonus, nextPrice), (game.Profile.ReviveCoins, panel.text_AddStrongShow.Text, panel.text_AddStrongMoney.Text));
        Assert.Equal((gold - goldAfter) / 10, game.Profile.FightPower);
        AssertTip(game, tip);
    }

    /// <summary>
    /// The badge number falls as the rank rises, from 9 down to 0. The last badge is already held
    /// at 1499 kills, and beyond 1500 the count goes on while the goal stays.
    /// </summary>
    [Theory]
    [InlineData(9, "9/10", 9)]
    [InlineData(10, "10/30", 8)]
    [InlineData(1499, "1499/1500", 0)]
    [InlineData(2000, "2000/1500", 0)]
    public void Kills_earn_a_rank(int kills, string text, int badge)
    {
        using var game = TestGame.SettledInLobby(profile => profile.GunsKillNumList[Rifle] = kills);
        var panel = Open(game);
        Assert.Equal((text, ResourceMananger.GetMilitarySprite(badge)), (panel.text_KillNum.Text, panel.Image_KillLevel.Sprite));
    }

    [Fact]
    public void The_list_is_built_by_stars_and_later_guns_and_cards_show_at_the_next_visit()
    {
        const int sniper = (int)WeaponType.Sniper;
        const int m9 = (int)WeaponType.M9;
        const int ak47 = (int)WeaponType.AK47;
        using var game = TestGame.SettledInLobby(profile =>
        {
            profile.GrantGunCards(sniper, 1);
            profile.GrantGunCards(m9, 1);
            profile.money = 100000;
        });
        var panel = Open(game);
        game.Press(panel.btn_Back);
        game.RunSeconds(0.2f);

        // As many guns have cards as before, but one of them is another.
        (game.Profile.WeaponLevelList[Pistol], game.Profile.WeaponCardNumList[Pistol]) = (1, 0);
        // The AK47 arrives after the list was first built, so it is expected at the end, while the
        // M9 and the sniper rifle were there from the start and stand in order of stars.
        game.Profile.GrantGunCards(ak47, 1);
        // The rifle had 1 card, so 9 more make the 10 its first level needs, and the button turns
        // green.
        game.Profile.GrantGunCards(Rifle + 1, 9);
        Open(game);

        Assert.Equal([Pistol, Rifle, Shotgun, m9 - 1, sniper - 1, ak47 - 1], Listed(panel));
        Assert.Equal(("10", panel.sprite_Green), (panel.text_NowCardNum.Text, panel.btn_Buy.Image.Sprite));
    }

    static UIWeaponPanel Open(TestGame game) => game.Open<UIWeaponPanel>(game.Lobby.btn_Weapon);

    /// <summary>
    /// Reads the items from the scene, so the result is the order the player sees.
    /// </summary>
    static IEnumerable<int> Listed(UIWeaponPanel panel) =>
        panel.WeaponList.Object.GetAllInChildren<WeaponItem>().Select(item => item.Index);

    /// <summary>
    /// Without an expected tip both sides are null, since the cast gives null when the top panel is
    /// not a tip.
    /// </summary>
    static void AssertTip(TestGame game, Tip? tip) =>
        Assert.Equal(tip is null ? null : PanelTexts.Tips[(int)tip], (game.TopPanel as UITipsPanel)?.text_Tips.Text);
}

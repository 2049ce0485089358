/*
 * Brings the fort down and checks the ways on from there: gold, the store, a video, an offered gun
 * or giving up. FallToRevivePage leads to the page, where time stands still and the mouse is free.
 * AssertFightGoesOn then checks that a revive undid both, and AssertLevelCanBeWon also plays the
 * level to its end, which would show enemies or waves lost on the way.
 */
namespace Vorlaxe.Tests;

public sealed class ReviveTests
{
    /// <summary>
    /// The markers follow the limits of the result screen: 0.39 of damage leaves 0.61 and three
    /// stars, 0.5 two, 0.75 one.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 3)]
    [InlineData(0.5f, 2)]
    [InlineData(0.75f, 1)]
    [InlineData(1, 0)]
    public void The_star_markers_go_out_as_the_fort_is_hit(float damage, int stars)
    {
        using var game = TestGame.InQuietLevel();
        game.DamageFort(damage);
        Assert.Equal(stars, game.Hud.SpoolList.Count(star => star.Active));
    }

    [Fact]
    public void Gold_revives_double_in_price_and_need_more_than_it()
    {
        // The first revive costs 20 and leaves 40. The second costs 40, and having exactly that is
        // not enough: nothing is taken and the store opens.
        using var game = TestGame.InQuietLevel(profile => profile.ReviveCoins = 60);
        FallToRevivePage(game);
        game.Press(game.Hud.btn_Revive);
        AssertFightGoesOn(game);

        FallToRevivePage(game);
        Assert.Equal(("X 40", false), (game.Hud.CoinsText.Text, game.Hud.btn_WatchAds.Object.Active));
        game.Press(game.Hud.btn_Revive);
        Assert.Equal((40, true), (game.Profile.ReviveCoins, game.Hud.HaveFail));
        Assert.True(UIManager.Instance.IsOnTop(UIPanelType.UIBuyGiftPanel));
    }

    /// <summary>
    /// The offers bring 200 and 1500 gold, and the first revive takes 20 of it.
    /// </summary>
    [Theory]
    [InlineData(0, 180)]
    [InlineData(1, 1480)]
    public void Gold_taken_from_the_store_over_the_page_pays_for_the_revive(int offer, int goldLeft)
    {
        using var game = InFight();
        FallToRevivePage(game);
        var store = game.Open<UIBuyGiftPanel>(game.Hud.btn_Revive);
        Assert.Equal(0, Time.Scale);
        game.Mash(store.GoldOffers[offer].ChoiceButton);

        // The store lets time run again, and the player may take any amount of it.
        game.RunSeconds(60);
        // The page is still waiting after that minute, as the mouse has not been captured again.
        Assert.False(game.Desk.IsCaptured);
        game.Press(game.Hud.btn_Revive);
        Assert.Equal(goldLeft, game.Profile.ReviveCoins);
        AssertLevelCanBeWon(game);
    }

    [Fact]
    public void A_video_revives_only_when_it_is_watched_to_the_end()
    {
        using var game = InFight();
        FallToRevivePage(game);
        game.Press(game.Hud.btn_WatchAds);
        game.RunSeconds(1);
        game.CloseAd();
        // A video closed early changes nothing: the fort is still lost and time stands still.
        Assert.Equal((true, 0), (game.Hud.HaveFail, Time.Scale));

        game.PressWhenReady(game.Hud.btn_WatchAds);
        game.WatchAd();
        AssertLevelCanBeWon(game);
    }

    [Fact]
    public void The_offered_gun_comes_with_a_revive()
    {
        // The price doubles with each revive, so the gold must outlast as many as it takes until a
        // gun is offered.
        using var game = InFight(gold: int.MaxValue);
        for (game.DamageFort(2); !game.Hud.DiePanel.Active; game.DamageFort(2))
            game.PressWhenReady(game.Hud.btn_Revive);
        game.RunFrames(2);
        // DieWeapon is an index from 0, gun ids start at 1.
        var offered = GunDataManager.GetGunInfo(MediumManager.Instance.DieWeapon + 1)!;
        Assert.Equal((3, false, 0, false), (offered.Star, game.Profile.OwnsGun(offered.ID), Time.Scale, game.Desk.IsCaptured));

        game.Mash(game.Hud.GetBugWeapon);
        game.RunSeconds(1.5f);
        Assert.Equal((offered.WeaponType, offered.ID), (Gun.Instance.weaponType, game.Profile.mainWeapon));
        // The gun brings 90 of its cards as well as becoming the main weapon.
        Assert.Equal(90, game.Profile.WeaponCardNumList[offered.ID - 1]);
        AssertLevelCanBeWon(game);
    }

    [Fact]
    public void Giving_up_ends_in_a_lost_level()
    {
        using var game = TestGame.InQuietLevel(hero: true);
        FallToRevivePage(game);
        game.Press(game.Hud.btn_Cancel);
        game.RunSeconds(1.2f);

        Assert.Equal((SceneNames.Balance, 1, false), (Scenes.CurrentName, Time.Scale, game.Desk.IsCaptured));
        // The lost stage does not count as progress, and time runs again on the result screen.
        Assert.Equal((1, true), (game.Profile.wave_Hero, MediumManager.Instance.FailedTips));
    }

    [Fact]
    public void A_lent_gun_is_taken_with_its_key_once_it_is_in_sight_and_stays_out_of_the_profile()
    {
        // Whether a gun is lent depends on the seed, so seeds are tried in turn until one offers
        // it.
        for (var seed = 1; ; seed++)
        {
            using var game = TestGame.InQuietLevel(profile => profile.wave = 3, seed: seed);
            if (!game.Hud.GetTryWeapon.Active)
                continue;

            // Pressed before the offer is in sight, this key must not affect it: Y still takes the
            // gun 6 s later.
            game.Tap(Key.N);
            game.RunSeconds(6);
            game.Tap(Key.Y);
            game.RunSeconds(1);
            Assert.False(game.Profile.OwnsGun(Gun.Instance.gunData.ID));
            // The main weapon stays 2, although a gun the profile does not own is in hand.
            Assert.Equal((2, false), (game.Profile.mainWeapon, game.Hud.GetTryWeapon.Active));
            return;
        }
    }

    /// <summary>In the first stage, with its first enemies on their way.</summary>
    static TestGame InFight(int gold = 0)
    {
        var game = TestGame.InLobby(profile => profile.ReviveCoins = gold);
        game.EnterLevel(1);
        game.StartFight();
        game.RunSeconds(5);
        return game;
    }

    static void FallToRevivePage(TestGame game)
    {
        // Twice the whole fort, so it falls whatever was left of it.
        game.DamageFort(2);
        // A gun may be offered first, and it has to be turned down before the page appears.
        if (game.Hud.DiePanel.Active)
            game.PressWhenReady(game.Hud.Therow);
        game.RunUntil(() => game.Hud.RevivePage.Active, 4.1f);
        game.RunFrames(2);
        Assert.Equal((0, false), (Time.Scale, game.Desk.IsCaptured));
    }

    static void AssertFightGoesOn(TestGame game)
    {
        game.RunFrames(2);
        Assert.Equal((1, true), (Time.Scale, game.Desk.IsCaptured));
        // Enemies may have hit the restored fort already, so a little less than full is allowed.
        Assert.InRange(game.Hud.DefenceSlider.Value, 0.9f, 1);
    }

    static void AssertLevelCanBeWon(TestGame game)
    {
        AssertFightGoesOn(game);
        Assert.True(new Fighter(game).PlayLevel());
        // Winning the first stage moves progress from 1 to 2.
        Assert.Equal(2, game.Profile.wave);
    }
}

/*
 * Checks the stage map of the lobby: which page it opens on, how pages are turned, how a stage is
 * picked and played, how three-star rewards are collected and how the map changes between mission
 * and hero mode. A page holds nine stops, and lobby.WhitchBg is its index counted from 0. The
 * tests set the reached stage in the profile, then press, click or swipe and read the lobby. Page
 * and mode changes take time during which input is ignored, so the tests wait for PageTurn before
 * they go on, unless that very moment is being tested.
 */
namespace Vorlaxe.Tests;

public sealed class StageMapTests
{
    /// <summary>
    /// Seconds to wait after a page or mode change until the fade is over and the map takes input
    /// again.
    /// </summary>
    const float PageTurn = 0.6f;

    /// <summary>
    /// The page is (wave - 1) / 9 in whole numbers: stage 9 is still on page 0, and stage 10 opens
    /// page 1. Stage 495 is the last stop of page 54, the last page. Wave 496 means all are done,
    /// so the map stays on that page and highlights nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, false, true)]
    [InlineData(9, 0, 9, false, true)]
    [InlineData(10, 1, 10, true, true)]
    [InlineData(495, 54, 495, true, false)]
    [InlineData(496, 54, null, true, false)]
    public void The_map_opens_on_the_page_of_the_next_stage(int wave, int page, int? highlighted, bool left, bool right)
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = wave);
        var lobby = game.Lobby;

        Assert.Equal($"CHAPTER {page + 1}", lobby.text_NowStage.Text);
        Assert.Equal(Enumerable.Range(page * 9 + 1, 9), lobby.ItemList.Select(stop => stop.ShowNum));
        Assert.Equal(highlighted, lobby.ItemList.SingleOrDefault(stop => stop.image_Mask.Object.Active)?.ShowNum);
        Assert.All(lobby.ItemList, stop => Assert.Equal(stop.ShowNum <= wave, stop.image_Status.Object.Active));
        Assert.Equal((left, right), (game.CanPress(lobby.btn_Left), game.CanPress(lobby.btn_Right)));
    }

    [Fact]
    public void An_open_stage_can_be_picked_put_back_and_played_and_a_locked_one_cannot()
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = 3);
        var lobby = game.Lobby;
        // Stage 4 lies beyond the reached stage 3, so picking it must not offer the play button.
        game.PickStage(4);
        Assert.False(game.CanPress(lobby.btn_Play));

        game.PickStage(3);
        Assert.Equal("Stage 3", lobby.text_NowStage.Text);
        game.Press(lobby.btn_Back);
        Assert.Equal("CHAPTER 1", lobby.text_NowStage.Text);

        game.PlayStage(2);
        Assert.Equal(2, MediumManager.Instance.SelectWave);
        Assert.True(game.Profile.isopenGuide);
        // Pressing play stamps the start time from the simulated clock, so it has to lie within a
        // tenth of a second of now.
        Assert.InRange(game.Clock.Now - MediumManager.Instance._gamestarttime, TimeSpan.Zero, TimeSpan.FromSeconds(0.1));
    }

    /// <summary>
    /// Wave 10 opens page 1, and swiping left goes forward. 199 canvas units are too few and 202
    /// are enough, while 900 still turn a single page.
    /// </summary>
    [Theory]
    [InlineData(-199, 1)]
    [InlineData(-202, 2)]
    [InlineData(-900, 2)]
    [InlineData(202, 0)]
    public void A_swipe_of_more_than_200_turns_one_page(float distance, int page)
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = 10);
        Swipe(game, distance);
        Assert.Equal(page, game.Lobby.WhitchBg);
    }

    /// <summary>
    /// A distance of 0 is a press and release on one spot, so it counts as a click and closes the
    /// stage; a real swipe turns the page and leaves the stage open.
    /// </summary>
    [Theory]
    [InlineData(-400, 2, true)]
    [InlineData(400, 0, true)]
    [InlineData(0, 1, false)]
    public void A_swipe_over_the_shade_turns_the_page_behind_an_open_stage_and_a_click_there_closes_it(
        float distance, int page, bool open)
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = 10);
        game.PickStage(10);
        Swipe(game, distance);
        game.RunSeconds(PageTurn);
        Assert.Equal((page, open), (game.Lobby.WhitchBg, game.Lobby.SelectPanel.Object.Active));
    }

    [Fact]
    public void The_page_stays_during_a_fade_and_under_another_panel()
    {
        using var game = TestGame.SettledInLobby();
        game.Press(game.Lobby.btn_Right);
        // The second press falls into the fade of the first and is lost, so the page is 1 and not
        // 2. The swipe below must not reach the lobby through the weapon panel either.
        game.Press(game.Lobby.btn_Right);
        game.RunSeconds(PageTurn);
        game.Press(game.Lobby.btn_Weapon);
        game.RunSeconds(0.2f);
        Swipe(game, -400);
        Assert.Equal(1, game.Lobby.WhitchBg);
    }

    [Theory]
    [InlineData(GameEnum.ModeType.Mission)]
    [InlineData(GameEnum.ModeType.Hero)]
    public void Three_stars_pay_money_once_and_then_gold_for_a_watched_video(GameEnum.ModeType mode)
    {
        using var game = TestGame.SettledInLobby(profile =>
        {
            // Wave 40 opens the page with stages 37 to 45, so list index 36 is the first stop and
            // index 37 the second. Both have money waiting, but the second has two stars and must
            // not be collectable.
            profile.wave = profile.wave_Hero = 40;
            (profile.Stars(mode)[36], profile.Stars(mode)[37]) = (3, 2);
            profile.ThreeStarRewards(mode)[36] = profile.ThreeStarRewards(mode)[37] = (int)ThreeStarRewardState.MoneyWaiting;
        });
        if (mode == GameEnum.ModeType.Hero)
            SwitchMode(game);
        var stop = game.Lobby.ItemList[0];
        Assert.False(game.CanPress(game.Lobby.ItemList[1].btn_Get3SReward));

        game.Press(stop.btn_Get3SReward);
        Assert.Equal("370", game.Lobby.text_NowMoney.Text);
        game.Press(stop.btn_ShowAd);
        // Closing the video early pays no gold and leaves the offer open, so the button can be
        // pressed again below.
        game.CloseAd();
        Assert.Equal(0, game.Profile.ReviveCoins);

        game.PressWhenReady(stop.btn_ShowAd);
        game.WatchAd();
        game.RunSeconds(0.1f);
        Assert.Equal((370, 10), (game.Profile.money, game.Profile.ReviveCoins));
        Assert.Equal((int)ThreeStarRewardState.AllTaken, game.Profile.ThreeStarRewards(mode)[36]);
        Assert.False(game.CanPress(stop.btn_ShowAd) || game.CanPress(stop.btn_Get3SReward));
    }

    [Fact]
    public void Every_other_battlefield_shows_the_route_upside_down_and_its_stops_are_pressed_where_they_stand()
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = 10);
        var lobby = game.Lobby;
        var (first, next) = (lobby.ItemList[0], lobby.ItemList[1]);
        Assert.Equal(1, lobby.WhitchBg);
        var shown = (First: first.Transform.ScreenPoint(), Next: next.Transform.ScreenPoint());

        game.Press(lobby.btn_Left);
        game.RunSeconds(PageTurn);
        var upright = (First: first.Transform.ScreenPoint(), Next: next.Transform.ScreenPoint());
        // Between the two pages the stops keep their place across the screen, but the vertical
        // distance from first to next changes its sign.
        Assert.Equal((upright.First.X, upright.Next.X), (shown.First.X, shown.Next.X));
        Assert.Equal(upright.Next.Y - upright.First.Y, shown.First.Y - shown.Next.Y, 0.01f);

        game.Press(lobby.btn_Right);
        game.RunSeconds(PageTurn);
        Assert.Equal(shown, (first.Transform.ScreenPoint(), next.Transform.ScreenPoint()));
        // Clicks the place where the stop is seen on the flipped page; if the hit area were not
        // flipped along with the picture, another stop or none would answer.
        game.ClickAt(shown.First);
        Assert.True(lobby.SelectPanel.Object.Active);
        Assert.Equal("Stage 10", lobby.text_NowStage.Text);
    }

    [Fact]
    public void The_other_modes_stops_cannot_be_pressed_while_the_map_changes()
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = 40);
        game.Press(game.Lobby.btn_ModeR);
        // Clicked without waiting, so it lands in the middle of the mode change.
        game.ClickAt(game.Lobby.ItemList[0].Transform.ScreenPoint());
        Assert.False(game.Lobby.SelectPanel.Object.Active);
    }

    [Fact]
    public void Each_mode_has_its_own_page_and_the_hint_goes_on_coming_back_from_hero_mode()
    {
        // Wave 20 puts mission mode on page 19 / 9 = 2, while hero mode starts on page 0;
        // switching back must find page 2 again.
        using var game = TestGame.SettledInLobby(profile => profile.wave = 20);
        var lobby = game.Lobby;

        SwitchMode(game);
        Assert.Equal(
            (GameEnum.ModeType.Hero, 0, "Hero mode"), (MediumManager.Instance.now_Mode, lobby.WhitchBg, lobby.text_ModeTitle.Text));
        Assert.True(lobby.YinDao_ModeSelect.Object.Active);

        SwitchMode(game);
        game.RunSeconds(2);
        Assert.Equal((GameEnum.ModeType.Mission, 2), (MediumManager.Instance.now_Mode, lobby.WhitchBg));
        Assert.True(game.Profile.HaveClickHeroButton);
        Assert.False(lobby.YinDao_ModeSelect.Object.Active);
        Assert.DoesNotContain(lobby.ItemList, stop => stop.heroBgGo.Active);

        SwitchMode(game);
        // The chosen mode outlives a reload of the lobby, so the new lobby opens on the hero map.
        game.ReloadLobby();
        Assert.Equal(0, game.Lobby.WhitchBg);
        Assert.All(game.Lobby.ItemList, stop => Assert.True(stop.heroBgGo.Active));
    }

    static void SwitchMode(TestGame game)
    {
        game.Press(game.Lobby.btn_ModeR);
        game.RunSeconds(PageTurn);
    }

    static void Swipe(TestGame game, float canvasUnits)
    {
        // The distance is given in canvas units and scaled to screen pixels, so the threshold of
        // 200 is tested alike at any screen size.
        var from = game.Device.ScreenSize * new Vector2(0.55f, 0.78f);
        game.Drag(from, from + new Vector2(canvasUnits * Canvas.Of(game.Lobby)!.Scale, 0), frames: 90);
    }
}

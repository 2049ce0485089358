/*
 * Checks the lobby itself: the advertisement on entry, the reward for liking the game, the rank
 * title, the hint after a defeat, and whether the texts fit in each language. Much of the lobby is
 * decided while it is set up, so tests change the profile beforehand or call ReloadLobby to have a
 * changed flag read. Buttons are then pressed as a player would, and results are read from the
 * lobby, the profile and the simulated device.
 */
using System.Globalization;

namespace Vorlaxe.Tests;

public sealed class LobbyHubTests
{
    [Fact]
    public void The_entry_interstitial_comes_once_a_run_from_the_second_run_and_ends_that_set_up()
    {
        // The first run shows no advertisement but sets the flag that the second game below starts
        // with.
        using (var firstRun = TestGame.InLobby())
        {
            firstRun.RunSeconds(0.5f);
            Assert.Null(firstRun.Services.Ads.Showing);
            Assert.True(firstRun.Profile.NeedShowEnterAd);
        }

        // The new weapon would light the red mark. The advertisement cuts the set-up short before
        // that, so the mark appears only after the reload, when no advertisement comes.
        using var game = TestGame.InLobby(profile => (profile.NeedShowEnterAd, profile.NewNewWeapon[2]) = (true, 1));
        game.RunUntil(() => game.Services.Ads.Showing is not null, seconds: 1);
        game.SettleInLobby();
        Assert.False(game.Lobby.image_WeaponRed.Object.Active);

        game.ReloadLobby();
        Assert.True(game.Lobby.image_WeaponRed.Object.Active);
    }

    /// <summary>
    /// Progress in hero mode alone can suffice. After rating, the button depends on the gift: it
    /// stays hidden at 5 and 5 with a gift, shows at hero stage 6 with one, and stays hidden at
    /// stage 6 without.
    /// </summary>
    [Theory]
    [InlineData(4, 1, true, 0, false)]
    [InlineData(4, 5, true, 0, true)]
    [InlineData(5, 5, false, 1, false)]
    [InlineData(6, 1, false, 0, false)]
    [InlineData(1, 6, false, 1, true)]
    public void The_reward_button_waits_for_progress(int wave, int heroWave, bool notYetRated, int gifts, bool shown)
    {
        using var game = TestGame.SettledInLobby(profile =>
            (profile.wave, profile.wave_Hero, profile.needToShowMark, profile.Show5Gift) = (wave, heroWave, notYetRated, gifts));
        Assert.Equal(shown, game.CanPress(game.Lobby.PriseButton));
    }

    [Fact]
    public void Liking_the_game_pays_2000_once_and_leads_to_the_store_page()
    {
        const string storePage = "https://store.example/vorlaxe";
        var options = new RunOptions { Profile = profile => profile.wave = 5 };
        using var game = TestGame.SettledInLobby(options with { Settings = options.Settings with { StorePage = storePage } });
        var dialog = game.Lobby.ParisePanel;

        // LATER comes first to show that declining neither pays nor uses up the offer, since the
        // button has to open the dialog again.
        foreach (var button in (UiButton[])[game.Lobby.PriseButton, dialog.LATER, game.Lobby.PriseButton, dialog.YES, dialog.GIVE])
        {
            game.Press(button);
            game.RunSeconds(0.1f);
        }

        Assert.Equal(2000, game.Profile.money);
        Assert.Equal([storePage], game.Device.OpenedAddresses);
        Assert.False(game.CanPress(game.Lobby.PriseButton));
        game.ReloadLobby();
        Assert.False(game.CanPress(game.Lobby.PriseButton));
    }

    /// <summary>
    /// Ranks below zero read as 1, while 0 means no rank and shares title 9 with ranks from 100000.
    /// The rows 9999 and 10000 mark the edge between the first two titles.
    /// </summary>
    [Theory]
    [InlineData(-3, "1", 0)]
    [InlineData(0, "--------", 9)]
    [InlineData(9999, "9999", 0)]
    [InlineData(10000, "10000", 1)]
    [InlineData(100000, "100000", 9)]
    public void A_rank_has_its_title(int rank, string text, int title)
    {
        // A saved rank that differs from each row makes sure that the text comes from the
        // broadcast.
        using var game = TestGame.SettledInLobby(profile => profile.LastRank = 55555);
        EventCenter.Broadcast(EventTypeEnum.UpdateCharacterTitleRank, rank, true);
        Assert.Equal((text, ResourceMananger.GetMilitarySprite(title)), (game.Lobby.text_RankNum.Text, game.Lobby.img_titleRank.Sprite));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void A_beginner_who_lost_is_pointed_to_upgrades_until_a_button_is_pressed(int wave, bool hinted)
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = wave);
        MediumManager.Instance.FailedTips = true;
        game.ReloadLobby();
        // Showing the hint uses up the flag; past stage 30 there is no hint and the flag stays
        // set.
        Assert.Equal((hinted, !hinted), (game.Lobby.FailTipsPar.IsPlaying, MediumManager.Instance.FailedTips));

        game.Press(game.Lobby.btn_Weapon);
        Assert.False(game.Lobby.FailTipsPar.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(UiAssertions.Languages), MemberType = typeof(UiAssertions))]
    public void Every_text_fits(string language)
    {
        using var game = TestGame.SettledInLobby(new RunOptions { Language = CultureInfo.GetCultureInfo(language), Profile = AtTheEnd });
        var lobby = game.Lobby;
        lobby._guide_tran.Object.Active = true;
        foreach (var (tip, bubble) in lobby.TipsPool.Children.Index())
        {
            // Shows one bubble at a time, so that each text is measured without its neighbours.
            foreach (var other in lobby.TipsPool.Children)
                other.Object.Active = other == bubble;
            bubble.Object.GetInChildren<UiText>()!.Text = LobbyTexts.Tip(tip);
            game.AssertTextsFit();
        }

        // The order matters: each press opens or closes something, and the next control must be
        // reachable in the state it leaves.
        Visit(lobby.ItemList[^1], lobby.btn_Back, lobby.btn_ModeL, lobby.PriseButton, lobby.ParisePanel.YES,
            lobby.ParisePanel.GIVE, lobby.btn_Setting);
        var settings = Assert.IsType<UISettingPanel>(game.TopPanel);
        settings.btn_Setting.Object.Active = true;
        Visit(settings.btn_Low, settings.btn_Close, lobby.btn_Weapon);

        var weapons = Assert.IsType<UIWeaponPanel>(game.TopPanel);
        Visit(weapons.btn_SubWeapon);
        foreach (var item in weapons.Items.Values)
        {
            // An item outside the visible part of the list could not be pressed, so it is scrolled
            // into view first.
            weapons.WeaponList.ScrollTo(item.Transform);
            Visit(item.Button);
        }

        // Texts are measured after each press and a short wait, so every state on the way is
        // checked and not just the last.
        void Visit(params Component[] controls)
        {
            foreach (var control in controls)
            {
                game.PressWhenReady(control);
                game.RunSeconds(0.2f);
                game.AssertTextsFit();
            }
        }
    }

    /// <summary>
    /// Fills the profile with very large values to get long texts: int.MaxValue has ten digits, and
    /// the stage lies one past the last.
    /// </summary>
    static void AtTheEnd(PlayerInfo profile)
    {
        (profile.wave, profile.Level, profile.LastRank) = (PlayerInfo.StageCount + 1, 101, 100250);
        profile.money = profile.ReviveCoins = profile.FightPower = int.MaxValue;
        (profile.MissionSNumList[^1], profile.HaveGet3SReward[^1]) = (3, (int)ThreeStarRewardState.MoneyWaiting);
        for (var gun = 0; gun < PlayerInfo.GunCount; gun++)
        {
            // Cards are granted by gun number, which starts at 1, while the lists below are
            // indexed from 0.
            profile.GrantGunCards(gun + 1, 9999);
            (profile.WeaponLevelList[gun], profile.AddWeaponPowerLevel[gun], profile.GunsKillNumList[gun]) = (9, 49, 99999);
        }
    }
}

/*
 * Opens the result screen for a chosen stage, fort and income, and checks what it writes to the
 * profile: stars, progress, money, experience and difficulty. ShowResult stands in for a played
 * level, so a test needs just the profile before and the result after. Some values are read at
 * once, others after about three seconds, when stars and buttons are ready.
 */
namespace Vorlaxe.Tests;

public sealed class ResultTests
{
    const GameEnum.ModeType Mission = GameEnum.ModeType.Mission;
    const GameEnum.ModeType Hero = GameEnum.ModeType.Hero;

    /// <summary>
    /// Any rest of the fort wins. The limits belong to the higher step: 0.3 gives two stars
    /// already, 0.6 three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.29f, 1)]
    [InlineData(0.3f, 2)]
    [InlineData(0.6f, 3)]
    [InlineData(1, 3)]
    public void Stars_follow_what_is_left_of_the_fort(float fortLeft, int stars)
    {
        using var game = new TestGame();
        game.ShowResult(1, fortLeft);
        game.RunSeconds(3);

        Assert.Equal((stars, stars), (game.Profile.MissionSNumList[0], game.Result.SPool.Count(star => star.Active)));
        // A win moves progress from 1 to 2 and a loss leaves it; the three-star reward is marked
        // for three stars alone.
        Assert.Equal((stars > 0 ? 2 : 1, stars == 3 ? 1 : 0), (game.Profile.wave, game.Profile.HaveGet3SReward[0]));
        Assert.Equal((stars > 0, stars == 0), (MediumManager.Instance.BoxNumLevel > 0, MediumManager.Instance.FailedTips));
    }

    [Theory]
    [InlineData(1, false, 150)]
    [InlineData(1, true, 300)]
    [InlineData(0, false, 100)]
    [InlineData(0, true, 200)]
    public void The_profile_gains_the_sum_on_the_button_pressed(float fortLeft, bool byVideo, int sum)
    {
        using var game = TestGame.InLobby(profile => profile.playerProp.Money = 0.5f);
        // Without this the stage's own gold would be added to the sums above.
        ZombiesDataMananger.GetWaveData(1)!.Gold = 0;
        game.ShowResult(1, fortLeft, killMoney: 70, headShots: 10);
        game.RunSeconds(3.1f);
        var (button, label) =
            byVideo ? (game.Result.btn_Double, game.Result.text_DoubleReward) : (game.Result.btn_Single, game.Result.text_SingleReward);
        Assert.Equal($"{sum}", label.Text);

        game.Press(button);
        // Either button may bring up an advertisement, and the scene changes after it is watched.
        if (game.Services.Ads.Showing is not null)
            game.WatchAd();
        // A click where the double button is, after the choice was made, must not pay a second
        // time.
        game.ClickAt(game.Result.btn_Double.Transform.ScreenPoint());
        game.RunUntil(() => Scenes.CurrentName == SceneNames.Main, 3);

        Assert.Equal((sum, 0), (game.Profile.money, MediumManager.Instance.ZombieMoney));
    }

    [Fact]
    public void Without_ads_the_double_reward_needs_no_video_and_brings_no_interstitial()
    {
        using var game = TestGame.InLobby(profile => profile.HaveBuyRemoveAd = true);
        game.ShowResult(1, 0, killMoney: 100);
        game.RunSeconds(3.1f);
        game.Mash(game.Result.btn_Double);
        // 100 is doubled at once, and no advertisement is on the screen.
        Assert.Equal((200, null), (game.Profile.money, game.Services.Ads.Showing));
    }

    [Fact]
    public void Offline_the_screen_stays_and_the_extra_reward_is_paid_once()
    {
        using var game = new TestGame();
        game.ShowResult(1, 0, killMoney: 100);
        game.Device.IsOnline = false;
        EventCenter.Broadcast(EventTypeEnum.BalanceDoubleReward);
        // The reward event comes twice, but 100 may grow to 200 just once. Offline there is no
        // move to the main scene.
        EventCenter.Broadcast(EventTypeEnum.BalanceDoubleReward);
        game.RunSeconds(5);

        Assert.Equal((SceneNames.Balance, 200), (Scenes.CurrentName, game.Profile.money));
    }

    /// <summary>
    /// Progress grows by winning the newest stage, not by a replay. A mission win raises difficulty
    /// from stage 30 on, and a loss lowers it at 31 but not at 30; a hero win raises it even on a
    /// replay. The stage reward comes on reaching 10 or 496 in a mission, not 31.
    /// </summary>
    [Theory]
    [InlineData(Mission, 9, 9, 1, 10, 0, true)]
    [InlineData(Mission, 9, 4, 1, 9, 0, false)]
    [InlineData(Mission, 30, 30, 1, 31, 1, false)]
    [InlineData(Mission, 30, 30, 0, 30, 0, false)]
    [InlineData(Mission, 31, 31, 0, 31, -1, false)]
    [InlineData(Mission, 495, 495, 1, 496, 1, true)]
    [InlineData(Hero, 9, 4, 1, 9, 1, false)]
    [InlineData(Hero, 1, 1, 1, 2, 1, false)]
    public void Progress_difficulty_and_the_stage_reward_move_by_their_rules(
        GameEnum.ModeType mode, int progress, int stage, float fortLeft, int newProgress, int difficultyTrend, bool stageReward)
    {
        using var game = TestGame.InLobby(profile =>
            (profile.wave, profile.wave_Hero, profile.WaveDifficult, profile.WaveDifficult_Normal) = (progress, progress, 1.2f, 1.2f));
        game.ShowResult(stage, fortLeft, mode: mode);

        var (reached, difficulty) =
            mode == Hero ? (game.Profile.wave_Hero, game.Profile.WaveDifficult) : (game.Profile.wave, game.Profile.WaveDifficult_Normal);
        // Takes the direction of the change, not its size, which leaves the step free to be tuned.
        Assert.Equal((newProgress, difficultyTrend, stageReward),
            (reached, MathF.Sign(difficulty - 1.2f), MediumManager.Instance.needShowStageReward));
    }

    /// <summary>
    /// The income would pay for many levels, yet level 1 goes to 2 and no further, and 101 stays.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(101, 101)]
    public void A_result_gives_one_player_level_at_most_and_a_replay_keeps_the_better_stars(int level, int newLevel)
    {
        using var game = TestGame.InLobby(profile => (profile.Level, profile.wave, profile.MissionSNumList[0]) = (level, 2, 3));
        game.ShowResult(1, 0.1f, killMoney: 10_000_000);

        // The stage's Bronze counts as experience along with the kill money.
        var earned = 10_000_000 + ZombiesDataMananger.GetWaveData(1)!.Bronze;
        Assert.Equal((newLevel, earned - ExpDataManager.GetExpInfo(newLevel)!.Exp), (game.Profile.Level, game.Profile.Exp));
        // A tenth of the fort is worth one star, which must not overwrite the three already
        // earned.
        Assert.Equal(3, game.Profile.MissionSNumList[0]);
    }
}

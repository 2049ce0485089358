/*
 * Follows a won box from the result screen into one of three slots, through its countdown, to its
 * opening by waiting, gold or videos. BoxList holds the level in each slot, with 0 for an empty
 * one, and LastGetBoxTime holds the arrival times from which the countdown and the price follow.
 * When no slot is empty, UIGetNullBoxPanel offers to open the box at once or give it up. The tests
 * read both the slot views and the profile, as the two must agree.
 */
namespace Vorlaxe.Tests;

public class BoxSlotTests
{
    [Fact]
    public void A_won_box_flies_into_the_first_empty_slot_and_the_stage_reward_follows()
    {
        using var game = TestGame.SettledInLobby(profile => profile.BoxList = [3, 0, 0]);
        game.ReturnWithBox(level: 2, isStageRewardDue: true);
        game.RunSeconds(1.6f);

        var slot = MediumManager.Instance.BoxPoolItem!.BoxPoolList[1];
        Assert.Equal([3, 2, 0], game.Profile.BoxList);
        // Level 2 takes an hour, and a second after arrival the price has already dropped from 30
        // to 29 because it is rounded down.
        Assert.Equal(("59m59s", "29", true), (slot.timeText.Text, slot.textGold.Text, slot.VideoButton.Object.Active));
        Assert.Equal((true, false), (game.TopPanel is UISuperGiftBox, MediumManager.Instance.isOpenBoxPanel));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 0)]
    [InlineData(new[] { 2, 0, 3 }, 1)]
    public void A_won_box_is_kept_from_the_result_on_and_then_flies_into_its_slot(int[] slots, int slot)
    {
        var folder = Directory.CreateTempSubdirectory("vorlaxe-won-box-");
        var snapshot = Directory.CreateTempSubdirectory("vorlaxe-won-box-");
        try
        {
            int level;
            // The spread gives the profile a list of its own, so slots still holds the starting
            // levels when expected is built from it.
            var options = new RunOptions { DataFolder = folder.FullName, Profile = profile => profile.BoxList = [.. slots] };
            using (var game = new TestGame(options))
            {
                game.ShowResult(stage: 1, fortLeft: 1);
                // The result screen picks the level, so the test reads it here instead of fixing
                // it.
                level = MediumManager.Instance.BoxNumLevel;

                // The window loses the focus on the result screen, and the file is taken as it is then.
                game.World.Pause(this);
                // Copied while the game is paused and before the box has flown, so the copy shows
                // whether the box was saved as soon as the result was known.
                File.Copy(Path.Combine(folder.FullName, "Data"), Path.Combine(snapshot.FullName, "Data"));
                game.World.Resume(this);

                game.RunSeconds(3.1f);
                game.PressWhenReady(game.Result.btn_Single);
                game.CloseAd();
                game.RunUntil(() => game.TopPanel is UIGetBoxPanel);
                var view = MediumManager.Instance.BoxPoolItem!.BoxPoolList[slot];
                // The profile has the box by now, but the slot must look empty until the flight
                // ends.
                Assert.True(view.Vacancy.Active);

                game.RunUntil(() => game.TopPanel is not UIGetBoxPanel);
                var expected = slots.ToArray();
                expected[slot] = level;
                Assert.Equal(expected, game.Profile.BoxList);
                Assert.Equal((level, true), (view.Level, view.Contents.Active));
            }

            // Starts from the copy made on the result screen, after the first game is disposed.
            // The box must be in its slot although that save never saw the flight.
            using var reloaded = new TestGame(new RunOptions { DataFolder = snapshot.FullName });
            Assert.Equal(level, reloaded.Profile.BoxList[slot]);
        }
        finally
        {
            folder.Delete(recursive: true);
            snapshot.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The rows fit a price of full price times time left over total time, rounded down but at
    /// least 1 until the box is ready. Level 2 after 1000 of 3600 seconds has 2600 left: 30 * 2600
    /// / 3600 = 21.7, so 21. Level 1 with one second left comes to 0.02 and costs 1. With a
    /// negative wait the clock stands before the arrival, so 7200 seconds remain and level 1 costs
    /// 10 * 7200 / 600 = 120.
    /// </summary>
    [Theory]
    [InlineData(2, 1000, "43m20s", 21)]
    [InlineData(3, 1, "11h59m59s", 79)]
    [InlineData(1, 599, "01s", 1)]
    [InlineData(1, -6600, "02h00m00s", 120)]
    [InlineData(1, 600, "Ready!", 0)]
    [InlineData(2, 3600, "Ready!", 0)]
    [InlineData(3, 43200, "Ready!", 0)]
    public void A_slot_opens_once_for_the_price_that_it_shows(int level, int secondsWaited, string time, int price)
    {
        using var game = TestGame.SettledInLobby(profile => profile.ReviveCoins = price);
        var slot = game.WithBoxes(secondsAgo: 0, 0, level, 0)[1];
        var held = StoredTime.Since(game.Profile.LastGetBoxTime, 1);
        // Now less held is the moment the box arrived, so the time already run in the game does
        // not count twice. If the box has lain for 3 seconds and 1000 are wanted, the clock moves
        // on by 997.
        var now = game.Clock.Now - held + TimeSpan.FromSeconds(secondsWaited);
        HoldClock(game, now);
        Assert.Equal((time, price == 0), (slot.timeText.Text, slot.IsUnlocked));

        // A locked box has to be pressed before its price button can be used, while an unlocked
        // one opens from the button directly.
        if (price > 0)
            game.Press(slot.Box);
        game.Mash(slot.ClickButton);
        // The profile started with exactly the price, so zero gold and one opened box mean one
        // payment and one opening.
        Assert.Equal((0, "0", 1), (game.Profile.ReviveCoins, game.Lobby.text_NowGold.Text, game.OpenBoxes()));

        game.RunSeconds(2);
        Assert.Equal([0, 0, 0], game.Profile.BoxList);
        Assert.False(game.CanPress(slot.Box) || game.CanPress(slot.ClickButton));
    }

    [Fact]
    public void Too_little_gold_leaves_a_box_in_its_slot()
    {
        // One less than the 79 that a level 3 box costs just after its arrival.
        using var game = TestGame.SettledInLobby(profile => profile.ReviveCoins = 78);
        var slot = game.WithBoxes(secondsAgo: 0, 3, 0, 0)[0];
        game.Press(slot.Box);
        game.AssertTooDear(slot.ClickButton);
        Assert.Equal(3, game.Profile.BoxList[0]);
    }

    [Fact]
    public void Two_videos_unlock_a_box_of_an_hour_and_one_opens_a_small_box()
    {
        using var game = TestGame.SettledInLobby();
        var slots = game.WithBoxes(secondsAgo: 0, 2, 1, 0);
        // The first slot gets two videos and the second one. The box of level 2 is then unlocked
        // but still in its slot, while the box of level 1 has opened and left its slot empty.
        foreach (var slot in new[] { slots[0], slots[0], slots[1] })
        {
            if (!slot.VideoButton.Object.Active)
                game.Press(slot.Box);
            game.PressWhenReady(slot.VideoButton);
            game.WatchAd();
            game.RunSeconds(1);
        }

        Assert.Equal((true, 1), (slots[0].IsUnlocked, game.OpenBoxes()));
        Assert.Equal([2, 0, 0], game.Profile.BoxList);
    }

    [Fact]
    public void An_arrival_time_that_cannot_be_read_is_stamped_anew()
    {
        using var game = TestGame.SettledInLobby(profile => (profile.BoxList[0], profile.LastGetBoxTime[0]) = (1, "soon"));
        // The ten minutes of level 1 start afresh. The prefix accepts 09m50s to 09m59s, which
        // leaves room for the seconds spent settling in the lobby.
        Assert.StartsWith("09m5", MediumManager.Instance.BoxPoolItem!.BoxPoolList[0].timeText.Text);
        Assert.NotEqual("soon", game.Profile.LastGetBoxTime[0]);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 30)]
    [InlineData(3, 80)]
    public void With_full_slots_a_box_opens_at_once_for_gold(int level, int price)
    {
        using var game = TestGame.SettledInLobby(profile => (profile.BoxList, profile.ReviveCoins) = ([1, 2, 3], price - 1));
        game.ReturnWithBox(level);
        var offer = game.AwaitPanel<UIGetNullBoxPanel>();
        Assert.Equal(($"{price}", level == 1), (offer.text_Money.Text, game.CanPress(offer.btn_Video)));
        game.AssertTooDear(offer.btn_Yes);

        // Twice the price would pay for two boxes, so a second charge would be seen: at level 2,
        // 60 gold must leave 30 and not 0.
        game.Profile.ReviveCoins = 2 * price;
        game.Mash(offer.btn_Yes);
        Assert.Equal((price, 1), (game.Profile.ReviveCoins, game.OpenBoxes()));
        Assert.Equal([1, 2, 3], game.Profile.BoxList);
        Assert.False(MediumManager.Instance.isOpenBoxPanel);
    }

    [Fact]
    public void A_box_that_is_given_up_is_lost_but_the_stage_reward_is_not()
    {
        using var game = TestGame.SettledInLobby(profile => profile.BoxList = [1, 2, 3]);
        game.ReturnWithBox(level: 3, isStageRewardDue: true);

        // Default is a gain of zero in every holding, so giving up the box neither costs nor pays
        // anything.
        Assert.Equal(default, game.GainFrom(() => game.Press(game.AwaitPanel<UIGetNullBoxPanel>().btn_No)));
        Assert.Equal((true, false), (game.TopPanel is UISuperGiftBox, MediumManager.Instance.isOpenBoxPanel));
    }

    // Keeps the wall clock at one moment for a whole pass of the countdown.
    static void HoldClock(TestGame game, DateTime moment)
    {
        // The bound is inclusive, so this runs one frame more than a second holds, and a countdown
        // that refreshes once a second is sure to see the moment.
        for (var frame = 0; frame <= Time.FramesPerSecond; frame++)
            game.RunFrameAt(moment);
    }
}

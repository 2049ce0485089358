/*
 * Tests two gifts: the lottery board of twelve prizes and the gift panel that Show5Gift brings to
 * the lobby. Both compare the gain in the profile with Holdings.ShownBy, which reads the promise
 * from a prize's picture and text. Draw plays one lottery draw from the button to the granted
 * prize and reports whether it cost a video, so a run of draws spells out the rhythm.
 */
namespace Vorlaxe.Tests;

public class GiftTests
{
    [Theory]
    [InlineData(19, "Chapter 2 cleared", "..V..V..V..V")]
    [InlineData(2, "Welcome gift", "......V.V.V.")]
    public void The_lottery_pays_each_highlighted_prize_once_in_its_rhythm_of_videos(int stage, string title, string rhythm)
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = stage);
        var board = OpenLottery(game);
        Assert.Equal(title, board.text_Title.Text);
        var kinds = board.Slots.CountBy(slot => slot.View.Prize.Kind).ToDictionary();
        Assert.Equal((5, 4, 3), (kinds[RevealKind.Money], kinds[RevealKind.Gold], kinds[RevealKind.Card]));

        // The expected string also sets the number of draws: one for each of its twelve
        // characters, which is one for each slot. At stage 19 every third draw costs a video, at
        // stage 2 the seventh, ninth and eleventh.
        Assert.Equal(rhythm, string.Concat(rhythm.Select(_ => Draw(game, board) ? 'V' : '.')));
        Assert.DoesNotContain(board.Slots, slot => slot.IsOn);
        Assert.Same(game.Lobby, game.TopPanel);
        Assert.False(game.Profile.needShowNewPlayerPrize);
    }

    [Fact]
    public void The_lottery_cannot_be_left_while_a_free_draw_is_owed_and_every_showing_is_fresh()
    {
        using var game = TestGame.SettledInLobby(profile => profile.wave = 10);
        for (var showing = 0; showing < 2; showing++)
        {
            var board = OpenLottery(game);
            Assert.All(board.Slots, slot => Assert.True(slot.IsOn));
            AssertKeptOpen(board);
            for (var draw = 0; draw < 3; draw++)
                Draw(game, board);
            // After three draws the board still refuses to close, and only the fourth lets the
            // player go.
            AssertKeptOpen(board);

            Draw(game, board);
            game.Press(board.btn_Back);
            Assert.Same(game.Lobby, game.TopPanel);
        }

        void AssertKeptOpen(UISuperGiftBox board)
        {
            game.Press(board.btn_Back);
            Assert.IsType<UITipsPanel>(game.TopPanel);
            game.RunUntil(() => game.TopPanel == board);
        }
    }

    [Fact]
    public void The_five_stage_gift_is_what_it_shows_and_is_claimed_once()
    {
        using var game = TestGame.SettledInLobby(profile => (profile.wave, profile.needToShowMark) = (6, false));
        // Holdings compare by value, so repeated gifts collapse into one entry and 24 visits
        // should leave just the four kinds.
        var gifts = new HashSet<Holdings>();
        for (var visit = 0; visit < 24; visit++)
        {
            // Claiming sets the mark back to 0, so each visit has to set it again before the lobby
            // is reloaded.
            game.Profile.Show5Gift = 1;
            game.ReloadLobby();
            var panel = game.Open<UIFreeFiveGiftPanel>(game.Lobby.PriseButton);
            var gain = game.GainFrom(() => game.Mash(panel.btn_Single));
            Assert.Equal((Holdings.ShownBy(panel.Single), 0), (gain, game.Profile.Show5Gift));
            gifts.Add(gain);
        }
        Assert.Equal([new(Gold: 4), new(Money: 400), new(GunCards: 7), new(SkillCards: 7)], gifts);
    }

    static UISuperGiftBox OpenLottery(TestGame game)
    {
        UIManager.Instance.PushPanel(UIPanelType.UISuperGiftBox);
        return game.AwaitPanel<UISuperGiftBox>();
    }

    // Tells whether the draw cost a video.
    static bool Draw(TestGame game, UISuperGiftBox board)
    {
        var before = game.Holdings;
        var button = board.currentMedium!;
        // The button itself tells the price of the draw: it has a child named Video when an ad
        // must be watched.
        var showsVideo = button.Transform.Find("Video") is not null;
        if (showsVideo)
        {
            game.Press(button);
            game.WatchAd();
        }
        else
        {
            game.Mash(button);
        }

        game.RunSeconds(0.3f);
        game.ClickAt(board.mediumPos.ScreenPoint());
        game.RunUntil(() => game.TopPanel is UIGetPrizePanel, seconds: 3);
        // The winner is the slot on which the highlight lies. Single fails if the highlight rests
        // between slots.
        var slot = board.Slots.Single(each => each.Transform.LocalPosition == board.selectImage.Transform.LocalPosition);
        // The two seconds let a late second grant show up in the holdings before they are
        // compared.
        game.RunSeconds(2);
        Assert.Equal((Holdings.ShownBy(slot.View), false), (game.Holdings - before, slot.IsOn));
        return showsVideo;
    }
}

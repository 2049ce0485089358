/*
 * Checks the ranking panel's gold for growth, its row order and what it keeps between visits. Each
 * test prepares a profile in a settled lobby, opens the panel through OpenRanking and reads the
 * row labels back as text or numbers. Power is set before the panel is opened, because the rows
 * are judged as they stand on opening.
 */
namespace Vorlaxe.Tests;

public class RankingTests
{
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(469, 46)]
    public void Every_ten_points_of_growth_pay_one_gold_once(int growth, int gold)
    {
        // Growth is the gap between the two powers, and the gold is a tenth of it rounded down:
        // 469 pays 46, and 9 pays nothing.
        using var game = TestGame.SettledInLobby(profile => (profile.LastAddRankPower, profile.FightPower) = (100, 100 + growth));
        var mine = OpenRanking(game).MyRow;
        Assert.Equal(($"{gold}", $"{2 * gold}"), (mine.moneyButton.Label.Text, mine.DoubleButton.Label.Text));

        Assert.Equal(new Holdings(gold), game.GainFrom(() => game.Mash(mine.moneyButton)));
        game.Press(mine.DoubleButton);
        Assert.Equal(("0", null), (mine.moneyButton.Label.Text, game.Services.Ads.Showing));
        // The mark moves up to the current power only when gold was paid. After a growth of 9 it
        // stays at 100, so those points still count towards the next coin.
        Assert.Equal(gold > 0 ? 100 + growth : 100, game.Profile.LastAddRankPower);
    }

    [Fact]
    public void The_rows_stay_in_order_as_the_player_climbs_to_the_top()
    {
        using var game = TestGame.SettledInLobby();
        foreach (var (power, rows) in new[] { (0, 10), (5000, 10), (200000, 6), (200010, 6) })
        {
            game.Profile.FightPower = power;
            var panel = OpenRanking(game);
            var powers = panel.Rows.Select(row => Holdings.NumberIn(row.NowPower)).ToList();
            var ranks = panel.Rows.Select(row => Holdings.NumberIn(row.Rank)).ToList();

            Assert.Equal(powers.OrderDescending(), powers);
            // Ranks must run on without gaps or repeats from the first row, with six rows instead
            // of ten at the two highest powers.
            Assert.Equal(Enumerable.Range(ranks[0], rows), ranks);
            Assert.Equal(($"{power}", true), (panel.MyRow.NowPower.Text, game.CanPress(panel.MyRow.moneyButton)));
            Assert.Equal(595, panel.Rows[^1].Rank.Transform.LocalPosition.X - panel.MyRow.Rank.Transform.LocalPosition.X);
            game.Press(panel.btn_Back);
        }
    }

    [Fact]
    public void The_same_rivals_are_there_until_the_power_changes_and_the_rank_is_remembered()
    {
        using var game = TestGame.SettledInLobby(profile => (profile.FightPower, profile.LastRank) = (3000, 90000));
        var panel = OpenRanking(game);
        var rank = Holdings.NumberIn(panel.MyRow.Rank);
        var rivals = panel.Rows.Select(row => (row.Name.Text, row.NowPower.Text, row.Avatar.Sprite)).ToList();
        // A rank number above the stored 90000 is a fall, so the Down mark shows beside the
        // difference.
        Assert.Equal((true, $"{rank - 90000}"), (panel.MyRow.Down.Object.Active, panel.MyRow.Score.Text));

        game.Press(panel.btn_Back);
        Assert.Equal(rivals, OpenRanking(game).Rows.Select(row => (row.Name.Text, row.NowPower.Text, row.Avatar.Sprite)));
        game.ReloadLobby();
        Assert.Equal(rank, game.Profile.LastRank);
    }

    static UIRankListPanel OpenRanking(TestGame game)
    {
        game.PressWhenReady(game.Lobby.btn_Rank);
        return game.AwaitPanel<UIRankListPanel>();
    }
}

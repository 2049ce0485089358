/*
 * Walks through the lobby's rewards, pressing each button repeatedly, and checks that each one is
 * reported a single time. Reports are read from two places: the attribution service's Received
 * list, where order matters, and the posts that reach a loopback server, where it does not. The
 * local functions Take and Posted do the pressing and the reading.
 */
using System.Text.Json.Nodes;
using static Vorlaxe.Game.AttributionEventType;

namespace Vorlaxe.Tests;

public class RewardReportTests
{
    [Fact]
    public void Each_reward_is_reported_once_however_often_its_button_is_pressed()
    {
        // Declared before the game, so it is disposed after it and outlives anything the game
        // still sends.
        using var server = new LoopbackServer();
        using var game = TestGame.SettledInLobby(new RunOptions
        {
            Settings = LocalServices.ThisBuild with { EventServer = server.Address },
            Profile = profile => (profile.ReviveCoins, profile.FightPower) = (UIMoneyPanel.BoxPrice, 100),
        });
        var lobby = game.Lobby;
        var reports = game.Services.Attribution.Received;
        // Reports sent while the lobby settled are skipped by this count.
        var earlier = reports.Count;
        game.Clock.Now += TimeSpan.FromDays(1);

        var store = game.Open<UIMoneyPanel>(lobby.btn_Money);
        game.Press(store.btn_DailyGain);
        game.WatchAd();
        game.OpenBoxes();
        Take(store.btn_GainGift, store.btn_BuyBox, store.btn_Back);
        var board = game.Open<UISignInPanel>(lobby.btn_SignIn);
        Take(board.btn_SignIn, board.btn_Back);
        var ranking = game.Open<UIRankListPanel>(lobby.btn_Rank);
        Take(ranking.MyRow.moneyButton, ranking.btn_Back);
        Take(game.Open<UIPrizePanel>(lobby.btn_Prize).btn_Buy);

        var expected =
            new[] { DailyReward, FreeReward, GoldOpen3Box, DailyCheck, RankingReward, FreeRotatePrize }.Select(MyGame.ToKen).ToList();
        // The filter drops unrelated reports but keeps repeats, so a reward reported twice makes
        // the lists differ.
        Assert.Equal(expected, reports.Skip(earlier).Select(report => report.Name).Where(expected.Contains));

        // The posts travel side by side, so they may arrive in any order.
        string[] posts = ["广告_每日2级箱", "每日签到", "获得排行榜奖励", "免费转盘"];
        // Waits up to thirty seconds for each name to arrive at least once. The sorted comparison
        // below then catches duplicates.
        SpinWait.SpinUntil(() => !posts.Except(Posted()).Any(), TimeSpan.FromSeconds(30));
        Assert.Equal(posts.Order(), Posted().Where(posts.Contains).Order());

        IEnumerable<string> Posted() => server.Requests
            .Where(request => request.Head.StartsWith("POST /event/", StringComparison.Ordinal))
            .Select(request => $"{JsonNode.Parse(request.Body)?["event"]?["name"]}");

        void Take(params UiButton[] buttons)
        {
            foreach (var button in buttons)
            {
                // The button may still be covered by an earlier reveal or box, so the press waits
                // until it can land.
                game.RunUntil(() => game.CanPress(button));
                game.Mash(button);
                game.OpenBoxes();
            }
        }
    }
}

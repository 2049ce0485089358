using static Vorlaxe.Game.AttributionEventType;

namespace Vorlaxe.Tests;

public class RewardReportTests
{
    [Fact]
    public void Each_reward_is_reported_once_however_often_its_button_is_pressed()
    {
        using var game = TestGame.SettledInLobby(profile => (profile.ReviveCoins, profile.FightPower) = (UIMoneyPanel.BoxPrice, 100));
        var lobby = game.Lobby;
        var reports = game.Services.Attribution.Received;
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
        Assert.Equal(expected, reports.Skip(earlier).Select(report => report.Name).Where(expected.Contains));

        void Take(params UiButton[] buttons)
        {
            foreach (var button in buttons)
            {
                game.RunUntil(() => game.CanPress(button));
                game.Mash(button);
                game.OpenBoxes();
            }
        }
    }
}

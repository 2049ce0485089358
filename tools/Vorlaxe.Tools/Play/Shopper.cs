namespace Vorlaxe.Tools;

/// <summary>
/// What a sensible player does between two levels, by the lobby's own buttons: collect what is free, then spend what has been earned.
/// It watches a video for a box or for gold, but doubles nothing and takes no store offer.
/// </summary>
public sealed partial class Shopper(Simulation run, RandomSource random)
{
    const float SettleSeconds = 0.5f;
    const float SpinnerSeconds = 1;
    const int PowerWorthAVisit = 100;

    readonly Wayfinder way = new(run, random) { OpensSpareBoxes = true };

    PlayerInfo Profile => run.Profile;

    /// <summary>Starts wherever the game is, and ends in the lobby.</summary>
    public void DoTheRounds()
    {
        way.ReachLobby();
        CollectRewards();
        Spend();
    }

    void CollectRewards()
    {
        CollectStarRewards();
        OpenBoxes();
        if (StoredTime.WholeDaysSince(ref Profile.LastSignInTime) >= 1)
            Visit<UISignInPanel>(run.Lobby.btn_SignIn, board => PressAfterWait(board.btn_SignIn));
        if (StoredTime.WholeHoursSince(ref Profile.LastRotateTime) >= UIPrizePanel.FreeSpinHours)
            Visit<UIPrizePanel>(run.Lobby.btn_Prize, wheel => PressAfterWait(wheel.btn_Buy));
        if (StoredTime.Since(ref Profile.LastGainTime) >= UIMoneyPanel.FreeMoneyWait)
            Visit<UIMoneyPanel>(run.Lobby.btn_Money, TakeFreeItems);
        if (Profile.FightPower - Profile.LastAddRankPower >= PowerWorthAVisit)
            Visit<UIRankListPanel>(run.Lobby.btn_Rank, ranking => PressAfterWait(ranking.MyRow.moneyButton));
    }

    void CollectStarRewards()
    {
        foreach (var stop in run.Lobby.ItemList)
        {
            if (run.CanPress(stop.btn_Get3SReward))
                run.Press(stop.btn_Get3SReward);
            if (run.CanPress(stop.btn_ShowAd))
                PressForVideo(stop.btn_ShowAd);
        }
    }

    void OpenBoxes()
    {
        foreach (var slot in Medium.BoxPoolItem!.BoxPoolList.Where(slot => slot.Level == 1 || slot is { Level: > 1, IsUnlocked: true }))
        {
            if (!slot.ClickButton.Object.Active)
                run.Press(slot.Box);
            if (slot.IsUnlocked)
                run.Press(slot.ClickButton);
            else
                PressForVideo(slot.VideoButton);
            way.ReachLobby();
        }
    }

    void TakeFreeItems(UIMoneyPanel store)
    {
        run.Press(store.btn_GainGift);
        if (store.DailyCanGain)
            PressForVideo(store.btn_DailyGain);
    }

    void Visit<T>(Component door, Action<T> business) where T : UIBase
    {
        business(run.Open<T>(door));
        way.ReachLobby();
    }

    /// <summary>These panels show a spinner before their buttons work.</summary>
    void PressAfterWait(Component button)
    {
        run.RunSeconds(SpinnerSeconds);
        run.PressWhenReady(button);
    }

    void PressForVideo(Component button)
    {
        run.Press(button);
        if (run.TryRunUntil(() => run.Services.Ads.Showing is not null, SettleSeconds))
            run.WatchAd();
        run.RunSeconds(SettleSeconds);
    }
}

namespace Vorlaxe.Game;

/// <summary>The base of the panels that give or sell rewards. They pop in and fold away alike.</summary>
public abstract class RewardPanel : UIBase
{
    protected const float QuickPopSeconds = 0.04f;

    public override void OnEnter() => Show(QuickPopSeconds);

    public override void OnExit() => FoldAndPark(QuickPopSeconds);

    protected static void LogEvent(string name) => LogServerManager.Instance.LogStringEvent(name);

    /// <summary>Takes the price from the player's gold, or says that there is too little.</summary>
    internal static bool TryPayGold(int price)
    {
        if (Profile.ReviveCoins < price)
        {
            SetTips(Tip.GoldShort);
            return false;
        }

        Medium.AddPlayerGold(-price, needFresh: true, needAddPower: false);
        return true;
    }

    /// <summary>Waits for a fresh reading of the clock.</summary>
    protected static Wait ClockReading()
    {
        Medium.GetRealTime();
        return Wait.Until(() => Medium.HaveGetTime);
    }
}

/*
 * Turns a rewarded video into the reward of the feature that asked for it.
 * RewardedVideoAdRewardedEvent calls OnRewardedVideoReceivedRewardEvent, which reads the placement
 * from Medium.WhitchAds, runs its entry in Deliveries, then reports and counts the view.
 * Medium.WhitchAds must therefore still name that feature when the reward arrives.
 */
namespace Vorlaxe.Game;

// Paying the feature that asked for a video.
public sealed partial class AdMediationManager
{
    static readonly Dictionary<VideoPlacement, Action> Deliveries = new()
    {
        [VideoPlacement.Revive] = () => EventCenter.Broadcast(EventTypeEnum.CallBackRevive, false),
        [VideoPlacement.DoubleLevelReward] = () => EventCenter.Broadcast(EventTypeEnum.BalanceDoubleReward),
        [VideoPlacement.OpenSpareBox] = () => EventCenter.Broadcast(EventTypeEnum.NullPosCallBack),
        [VideoPlacement.HastenBox] = () => EventCenter.Broadcast(EventTypeEnum.AdOpenBoxCallBack),
        [VideoPlacement.PrizeSpin] = () => EventCenter.Broadcast(EventTypeEnum.PrizeRotate),
        [VideoPlacement.DoubleRankReward] = () => EventCenter.Broadcast(EventTypeEnum.DoubleRankGold, 2),
        [VideoPlacement.DailyBox] = () => EventCenter.Broadcast(EventTypeEnum.MoneyPanelFreeBox),
        [VideoPlacement.StageGold] = PayStageButton,
        [VideoPlacement.DoubleSignIn] = () => EventCenter.Broadcast(EventTypeEnum.DoubleSignInReward),
        [VideoPlacement.TripleGift] = () => EventCenter.Broadcast(EventTypeEnum.DoubleFiveFreeGift, 3),
        [VideoPlacement.GiftDraw] = () => EventCenter.Broadcast(EventTypeEnum.SuperGiftReward),
    };

    static void OnRewardedVideoReceivedRewardEvent()
    {
        Log.Info("视频奖励");
        var placement = (VideoPlacement)Medium.WhitchAds;
        if (Deliveries.TryGetValue(placement, out var deliver))
        {
            deliver();
            // The event is found by offset, so both enums must keep the same order: PrizeSpin is 5
            // and Revive 1, which gives the event four after AD_CallBackRevive.
            var row = AttributionEventManager.RowOf(AttributionEventType.AD_CallBackRevive + (placement - VideoPlacement.Revive));
            AttributionEventManager.Send(AttributionEventType.ad, ("id", row?.Des), ("type", "1"));
        }

        // Counted even when the placement has no delivery.
        LogServerManager.Instance.synchronousIp();
    }

    static void PayStageButton()
    {
        // The button may have been destroyed while the video played; then nothing is paid.
        if (Medium.missionItem is { } button && button.Object.IsAlive())
            button.GetAdCallBack();
    }
}

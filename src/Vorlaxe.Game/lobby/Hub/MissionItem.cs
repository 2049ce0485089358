/*
 * Draws one stop of the stage map and pays its three-star reward. SetStatus puts a stage on the
 * stop and is called again for another stage whenever the page or mode changes, so it has to set
 * everything that an earlier stage may have left behind. Stars and reward states are read from the
 * profile's lists for the current mode, at the stage number less one. The reward moves from
 * MoneyWaiting through GoldOffered to AllTaken: GetReward takes the first step, and GetAdCallBack
 * the second after AdClick has named this stop as the target and asked for a video.
 */
namespace Vorlaxe.Game;

/// <summary>A stop of the stage map: locked, next to play, or cleared with its stars and the rewards for three of them.</summary>
public sealed class MissionItem : Component, IVideoRewardTarget
{
    const int MoneyPerStage = 10;
    const int VideoGold = 10;
    const float PulseFrom = 0.9f;
    const float PulseTo = 1.1f;

    // Cleared, next to play, and cleared with three stars.
    public Sprite sprite_Unlock = null!;
    public Sprite sprite_Select = null!;
    public Sprite sprite_3S = null!;

    /// <summary>Hidden while the stage is locked.</summary>
    public UiImage image_Status = null!;

    /// <summary>The pulsing highlight of the stage to play next.</summary>
    public UiImage image_Mask = null!;

    public UiText text_Mission = null!;
    public UiText text_Money = null!;
    public UiText text_Gold = null!;
    public UiButton btn_Get3SReward = null!;
    public UiButton btn_ShowAd = null!;
    public SceneObject heroBgGo = null!;
    public SceneObject heroLock = null!;
    public SceneObject SpoolObj = null!;
    public SceneObject BossMark = null!;
    public UiImage[] SPool = new UiImage[3];

    /// <summary>The lit stretch of the route that leads here.</summary>
    public SceneObject TravelledRoad = null!;

    Tween? tween;

    /// <summary>The stage on show.</summary>
    public int ShowNum { get; private set; }

    static List<int> nowNumList => Profile.Stars(Medium.now_Mode);

    static List<int> getrewardList => Profile.ThreeStarRewards(Medium.now_Mode);

    int Stars => nowNumList[ShowNum - 1];

    /// <summary>
    /// Writing stores the state in the profile's list and redraws the two reward buttons in one go,
    /// so the stop never offers what has just been taken.
    /// </summary>
    ThreeStarRewardState Reward
    {
        get => (ThreeStarRewardState)getrewardList[ShowNum - 1];
        set
        {
            getrewardList[ShowNum - 1] = (int)value;
            Offer(value);
        }
    }

    /// <summary>Shows the stage <paramref name="savewave"/> to a player who has cleared <paramref name="nowwave"/> stages.</summary>
    public void SetStatus(int nowwave, int savewave)
    {
        // Comes first, because Stars, Reward and Offer all work from ShowNum.
        ShowNum = savewave;
        var isCleared = savewave <= nowwave;
        var isNext = savewave == nowwave + 1;
        var isPerfect = isCleared && Stars >= SPool.Length;

        text_Mission.Text = LobbyTexts.Stage(savewave);
        image_Status.Sprite = isNext ? sprite_Select : isPerfect ? sprite_3S : sprite_Unlock;
        // Click reads this image's activity as the sign that the stage is open, so hiding it also
        // locks the stop.
        image_Status.Object.Active = TravelledRoad.Active = Require<UiButton>().ShowsFeedback = isCleared || isNext;
        BossMark.Active = ZombiesDataMananger.GetWaveData(savewave)!.bossCount > 0;
        SpoolObj.Active = isCleared;
        for (var i = 0; i < SPool.Length; i++)
            SPool[i].Sprite = i < Stars ? Medium.S : Medium.SNull;
        Highlight(isNext);
        // Without three stars None hides both buttons, and the stored state is left untouched.
        Offer(isPerfect ? Reward : ThreeStarRewardState.None);
    }

    public void GetAdCallBack()
    {
        Purchaser.AddReviveCoins(VideoGold);
        Reward = ThreeStarRewardState.AllTaken;
        LogServerManager.Instance.LogStringEvent("广告_每关金块奖励");
    }

    protected override void OnCreate()
    {
        text_Gold.Text = $"{VideoGold}";
        this.BindClick(Click);
        btn_Get3SReward.BindClick(GetReward);
        btn_ShowAd.BindClick(AdClick);
    }

    /// <summary>
    /// The old pulse loops forever, so it is cancelled before the stop takes on another stage. The
    /// scale goes back to 0.9 for the new pulse to swing between 0.9 and 1.1.
    /// </summary>
    void Highlight(bool isOn)
    {
        tween?.Cancel();
        image_Mask.Object.Active = isOn;
        image_Mask.Transform.LocalScale = new Vector3(PulseFrom);
        if (isOn)
            tween = image_Mask.Transform.ScaleTo(PulseTo, 1).Looped(Tween.Forever, Loop.Yoyo);
    }

    /// <summary>
    /// The amount follows the stage, so stage 7 shows +70. GetReward pays by the same formula, and
    /// the two have to stay alike.
    /// </summary>
    void Offer(ThreeStarRewardState reward)
    {
        text_Money.Text = $"+{ShowNum * MoneyPerStage}";
        btn_Get3SReward.Object.Active = reward == ThreeStarRewardState.MoneyWaiting;
        btn_ShowAd.Object.Active = reward == ThreeStarRewardState.GoldOffered;
    }

    void Click()
    {
        if (!image_Status.Object.Active)
            return;
        PlayClick();
        // SelectWave changes only after the broadcast, so listeners should take the stage from the
        // argument.
        EventCenter.Broadcast(EventTypeEnum.SetStage, ShowNum);
        Medium.SelectWave = ShowNum;
    }

    void GetReward()
    {
        Purchaser.ShowerMoney(ShowNum * MoneyPerStage);
        Reward = ThreeStarRewardState.GoldOffered;
    }

    void AdClick()
    {
        Medium.missionItem = this;
        Medium.ShowVideo(VideoPlacement.StageGold);
    }
}

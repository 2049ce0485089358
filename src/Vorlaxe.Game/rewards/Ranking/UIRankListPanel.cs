/*
 * Shows the player among made-up rivals and pays for the growth in fight power. OnEnter builds the
 * list at the first opening, and later rebuilds its contents only when there is new power to
 * reward; a spinner then covers the list for a moment. Both reward buttons lead to DoubleCallBack,
 * the one directly and the other through a video and the DoubleRankGold event. The payable gold is
 * held in money, and LastAddRankPower in the profile marks the power up to which rewards have been
 * paid.
 */
namespace Vorlaxe.Game;

/// <summary>The ranking, which pays one gold for every ten points of fight power gained since it last paid.</summary>
public sealed class UIRankListPanel : RewardPanel
{
    public const float RowPitch = 118.5f;

    public const int PowerPerGold = 10;

    const float SpinnerDegreesPerSecond = 60;

    static readonly PanelTexts Texts = new("Rank");

    public UiButton btn_Back = null!;
    public UiScrollView scroll = null!;
    public Template clone_item = null!;
    public SceneObject rotate_Obj = null!;
    public UiText text_Title = null!;
    public UiText text_Rule = null!;

    readonly List<RankRow> ItemList = [];

    PlayerInfo profile = null!;
    /// <summary>
    /// The place of the player's row, equal to the number of rivals above it.
    /// </summary>
    int currrentMyIndex;
    int NowRankNum;
    int lastOpenFight;
    int money;
    Tween? looptween;

    public IReadOnlyList<RankRow> Rows => ItemList;

    public RankRow MyRow => ItemList[currrentMyIndex];

    public override void OnEnter()
    {
        base.OnEnter();
        SetTitle(Texts[0]);
        if (ItemList.Count == 0)
            EnterFirst();
        else
            EnterAgain();
        // Set only after EnterAgain has compared the power with its value at the previous opening.
        lastOpenFight = profile.FightPower;
        Restart(waittoOpenScroll(), nameof(waittoOpenScroll));
    }

    public override void OnExit()
    {
        base.OnExit();
        scroll.Object.Active = false;
        looptween?.Cancel();
        // The panel may close while the spinner still turns; without this the waiting routine
        // would go on to open the list.
        Stop(nameof(waittoOpenScroll));
    }

    protected override void OnCreate()
    {
        profile = Profile;
        Texts.WriteTo(text_Title, null, null, text_Rule);
        btn_Back.BindDown(ClosePanel);
        this.Listen<int>(EventTypeEnum.DoubleRankGold, DoubleCallBack);
    }

    protected override void OnDestroy() => profile.LastRank = NowRankNum;

    void EnterFirst()
    {
        NowRankNum = Medium.GetRankNum();
        // A LastRank of 0 means that no rank is recorded, so no change is shown. Otherwise going
        // from 5000 to 4800 gives -200, an improvement.
        Init(LastRankCha: profile.LastRank == 0 ? 0 : NowRankNum - profile.LastRank);
        profile.LastRank = NowRankNum;
    }

    void EnterAgain()
    {
        // Stores the rank shown so far before a new one is fetched, so that the change is measured
        // from what the player last saw.
        profile.LastRank = NowRankNum;
        // If either test fails the old rows stay, rivals included, and only the avatar is
        // refreshed, since the player may have changed it.
        if (profile.FightPower != lastOpenFight && profile.FightPower > profile.LastAddRankPower)
        {
            NowRankNum = Medium.GetRankNum();
            Init(LastRankCha: NowRankNum - profile.LastRank);
            return;
        }

        ResetAvatar();
        EventCenter.Broadcast(EventTypeEnum.UpdateCharacterTitleRank, NowRankNum, true);
    }

    void ResetAvatar() => MyRow.Avatar.Sprite = ResourceMananger.GetAvatarSprite(profile.Avatar);

    void Init(int LastRankCha)
    {
        var randomPower = Rivals.GetRanInt(NowRankNum, profile.FightPower);
        // Must be set before MakeRows, which uses it to tell the player's row from the others. It
        // also fits the sorted powers, as the stronger rivals come first.
        currrentMyIndex = Rivals.CountAbove(NowRankNum);
        // The list holds the rivals above, the player and five below, so an equal count means that
        // the player's row is still in the same place and the rows can be reused.
        if (ItemList.Count != randomPower.Count)
            MakeRows(randomPower.Count);

        foreach (var (index, row) in ItemList.Index())
        {
            // At rank 3 there are two rivals above, so the eight rows run from 3 + 0 - 2 = 1 to 3
            // + 7 - 2 = 8.
            var rank = NowRankNum + index - currrentMyIndex;
            if (index == currrentMyIndex)
                row.Show(rank, Texts[2] + profile.PlayerName, profile.FightPower, profile.Avatar);
            else
                row.Show(rank, Medium.GetRandomName(), randomPower[index], Rng.Int(0, Rivals.AvatarCount));
        }

        // Whole tens only: power 1234 against 1200 already paid gives 3 gold. A fall in power
        // gives 0, not a debt.
        SetReward(Math.Max(0, (profile.FightPower - profile.LastAddRankPower) / PowerPerGold));
        MyRow.ShowChange(LastRankCha);
        EventCenter.Broadcast(EventTypeEnum.UpdateCharacterTitleRank, NowRankNum, LastRankCha <= 0);
    }

    void MakeRows(int count)
    {
        ItemList.ForEach(row => row.Object.Destroy());
        ItemList.Clear();
        for (var index = 0; index < count; index++)
        {
            var row = clone_item.Copy(scroll.Content.Transform).Require<RankRow>();
            row.Power.Text = Texts[1];
            // MakeOthers adds to the position of the rank, so it may run only once for a row; that
            // is why it is here and not in Init.
            if (index != currrentMyIndex)
                row.MakeOthers();
            ItemList.Add(row);
        }

        MyRow.MakeMine();
        MyRow.moneyButton.BindClick(GetMoney);
        MyRow.DoubleButton.BindClick(DoubleGet);
    }

    IEnumerable<Wait> waittoOpenScroll()
    {
        scroll.Object.Active = false;
        rotate_Obj.Active = true;
        looptween = rotate_Obj.Transform.Whirl(SpinnerDegreesPerSecond);
        yield return Wait.Seconds(Rng.Float(0.1f, 0.5f));

        looptween.Cancel();
        rotate_Obj.Active = false;
        scroll.Object.Active = true;
        // Scrolls past the rows above the player's; with four of them that is 4 × 118.5 = 474.
        scroll.Travel = currrentMyIndex * RowPitch;
    }

    void SetReward(int gold)
    {
        money = gold;
        MyRow.ShowReward(gold);
    }

    void GetMoney()
    {
        PlayClick();
        if (money > 0)
            DoubleCallBack(1);
    }

    void DoubleGet()
    {
        PlayClick();
        if (money > 0)
            Medium.ShowVideo(VideoPlacement.DoubleRankReward);
    }

    void DoubleCallBack(int multiplier)
    {
        // Worked out before SetReward, which clears money. A repeated call therefore pays 0 until
        // Init sets a new reward.
        var gold = multiplier * money;
        SetReward(0);
        profile.LastAddRankPower = profile.FightPower;
        if (multiplier == 1)
            AttributionEventManager.Send(AttributionEventType.RankingReward);
        LogEvent(multiplier == 1 ? "获得排行榜奖励" : "广告_双倍排行榜奖励");
        EventCenter.Broadcast(EventTypeEnum.FreshRankRed, false);
        Purchaser.AddReviveCoins(gold);
    }

    void ClosePanel()
    {
        RestoreTitle();
        Close();
    }
}

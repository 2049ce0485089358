namespace Vorlaxe.Game;

/// <summary>The lobby's three box slots. A box in one opens when its time is up, or sooner for gold or videos.</summary>
public sealed class BoxPoolItem : Component
{
    public const int VideoCreditSeconds = 1800;

    public BoxSlot[] BoxPoolList = [];

    // The slot whose box is being opened, and the one whose video is playing.
    int? whitchIndex;
    int? showId;

    protected override void OnStart()
    {
        Medium.BoxPoolItem = this;
        this.Listen<int>(EventTypeEnum.AddNewBox, AddBox);
        this.Listen(EventTypeEnum.HideOpenBox, HideOpenBox);
        this.Listen(EventTypeEnum.AdOpenBoxCallBack, VideoCallBack);

        foreach (var slot in BoxPoolList)
        {
            slot.Box.BindClick(() => Click(slot));
            slot.ClickButton.BindClick(() => Open(slot));
            slot.VideoButton.BindClick(() => ShowVideoReduceTime(slot));
            if (slot.Level != 0)
                slot.ShowBox();
        }
    }

    static void Click(BoxSlot slot)
    {
        PlayClick();
        slot.ShowButtons(!slot.ClickButton.Object.Active);
    }

    void Open(BoxSlot slot)
    {
        PlayClick();
        if (slot.IsUnlocked || RewardPanel.TryPayGold(slot.Price))
            OpenBox(slot);
    }

    void ShowVideoReduceTime(BoxSlot slot)
    {
        PlayClick();
        showId = slot.Index;
        Medium.ShowVideo(VideoPlacement.HastenBox);
    }

    void VideoCallBack()
    {
        if (showId is not { } index)
            return;

        var slot = BoxPoolList[index];
        if (slot.Level == 1)
            OpenBox(slot);
        else if (slot.Level > 1)
            Profile.BoxReduceTime[index] += VideoCreditSeconds;
    }

    // The box leaves the profile's slot in the moment that its cards arrive; the slot looks empty once they have flown.
    void OpenBox(BoxSlot slot)
    {
        var level = slot.Level;
        slot.ShowButtons(false);
        whitchIndex = slot.Index;
        Profile.BoxList[slot.Index] = 0;
        Profile.BoxReduceTime[slot.Index] = 0;
        BoxOpening.Open(level);
    }

    void HideOpenBox()
    {
        if (whitchIndex is not { } index)
            return;

        // A box won meanwhile may have flown into the slot.
        whitchIndex = null;
        if (Profile.BoxList[index] == 0)
            BoxPoolList[index].ShowEmpty();
    }

    void AddBox(int slot)
    {
        Profile.LastGetBoxTime[slot] = StoredTime.Now;
        BoxPoolList[slot].Receive();
    }
}

/*
 * Offers the player a last choice about a box that has no slot, whose level is read from
 * Medium.BoxNumLevel. Paying gold or the NullPosCallBack event closes the panel and hands that
 * level to BoxOpening.Open, which grants the cards and shows them. Giving up closes it and grants
 * nothing.
 */
namespace Vorlaxe.Game;

/// <summary>For a box won while every slot is full: open it now, for gold or a video, or give it up.</summary>
public sealed class UIGetNullBoxPanel : RewardPanel
{
    static readonly PanelTexts Texts = new("GetNull");
    static readonly Vector3 AddPos = new(170, 0, 0);

    // The gold that opens the box, by its level from 1.
    static readonly int[] MoneyPool = [10, 30, 80];

    public UiButton btn_Yes = null!;
    public UiButton btn_No = null!;
    public UiButton btn_Video = null!;
    public UiImage image_Box = null!;
    public UiText text_Money = null!;
    public UiText text_Title = null!;
    public UiText text_Content = null!;
    public UiText text_Yes = null!;
    public UiText text_No = null!;
    public UiText text_Open = null!;

    /// <summary>The gold that opens this box.</summary>
    public int money { get; private set; }

    protected override void OnStart()
    {
        Texts.WriteTo(text_Title, text_Content, text_Yes, text_No, text_Open);
        PlayClick();
        // Needs a level from 1 to 3; a level 2 box costs 30.
        money = MoneyPool[Medium.BoxNumLevel - 1];
        text_Money.Text = $"{money}";
        image_Box.Sprite = BoxOpening.SpriteOf(Medium.BoxNumLevel);
        // Only a level 1 box can be opened by video. The two other buttons move 170 outwards each,
        // to make room between them.
        if (Medium.BoxNumLevel == 1)
        {
            btn_Yes.Transform.LocalPosition -= AddPos;
            btn_No.Transform.LocalPosition += AddPos;
            btn_Video.Object.Active = true;
        }

        btn_Yes.BindDown(Yes);
        btn_No.BindDown(GiveUp);
        btn_Video.BindDown(() => Medium.ShowVideo(VideoPlacement.OpenSpareBox));
        this.Listen(EventTypeEnum.NullPosCallBack, NullPosCallBack);
    }

    void Yes()
    {
        PlayClick();
        // When the payment does not go through, the panel stays open and the other choices remain.
        if (!TryPayGold(money))
            return;

        Close();
        AttributionEventManager.Send(AttributionEventType.GoldOpenBox);
        BoxOpening.Open(Medium.BoxNumLevel);
    }

    void NullPosCallBack()
    {
        CloseWhenOnTop();
        LogEvent("广告_开启多余箱子");
        BoxOpening.Open(Medium.BoxNumLevel);
    }

    void GiveUp()
    {
        PlayClick();
        Close();
        UISuperGiftBox.PushIfDue();
        // Cleared here because no box opening follows; on the other two ways out, UIOpenBoxPanel
        // clears it after its last box.
        Medium.isOpenBoxPanel = false;
    }
}

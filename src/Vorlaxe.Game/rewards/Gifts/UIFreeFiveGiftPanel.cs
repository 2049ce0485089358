/*
 * Draws one gift when the panel starts and keeps it in the Single view, from which the payment is
 * later read. Both ways of claiming end in GetAward: ClaimOnce passes 1, and the
 * DoubleFiveFreeGift event passes the multiplier that it carries. Tripled only displays a product,
 * so it matches the payment when the event carries VideoMultiplier.
 */
namespace Vorlaxe.Game;

/// <summary>The gift for every five stages won: claimed once, or three times over after a video.</summary>
public sealed class UIFreeFiveGiftPanel : RewardPanel
{
    const int VideoMultiplier = 3;
    const int GiftGold = 4;
    const int GiftMoney = 400;
    const int GiftCards = 7;

    static readonly PanelTexts Texts = new("NewGift");

    public UiText text_Title = null!;
    public UiText text_Info = null!;
    public UiButton btn_Single = null!;
    public UiButton btn_AdDouble = null!;
    public PrizeView Single = null!;
    public PrizeView Tripled = null!;

    protected override void OnStart()
    {
        Texts.WriteTo(text_Title, text_Info, btn_Single.Label, btn_AdDouble.Label);
        btn_Single.BindDown(ClaimOnce);
        btn_AdDouble.BindDown(ShowAd);
        this.Listen<int>(EventTypeEnum.DoubleFiveFreeGift, GetAward);

        var gift = ComputeAward();
        Single.Show(gift, " X ");
        Tripled.Show(gift.Times(VideoMultiplier), " X ");
    }

    /// <summary>
    /// A card takes a second draw: below 0.4 a skill card, from 0.4 to below 0.8 a one-star gun
    /// card, else a two-star one.
    /// </summary>
    static Prize ComputeAward() => Rng.Int(1, 4) switch
    {
        1 => new(RewardType.Gold, GiftGold),
        2 => new(RewardType.Money, GiftMoney),
        _ => Rng.Value switch
        {
            < 0.4f => new(RewardType.Card1, GiftCards, IsSkill: true),
            < 0.8f => new(RewardType.Card1, GiftCards),
            _ => new(RewardType.Card2, GiftCards),
        },
    };

    static void ShowAd()
    {
        PlayClick();
        Medium.ShowVideo(VideoPlacement.TripleGift);
    }

    void ClaimOnce()
    {
        PlayClick();
        GetAward(1);
    }

    void GetAward(int multiplier)
    {
        CloseWhenOnTop();
        UIGetPrizePanel.Push().OpenShowPanel(Single.Prize.Times(multiplier));
        Profile.Show5Gift = 0;
        LogEvent("广告_5关间隔礼物");
    }
}

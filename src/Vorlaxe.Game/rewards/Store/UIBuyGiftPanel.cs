namespace Vorlaxe.Game;

/// <summary>The seven gift offers, or, for a player who has run out of gold in a level, the two gold offers.</summary>
public sealed class UIBuyGiftPanel : RewardPanel
{
    /// <summary>The value of <see cref="MediumManager.ShowWhitchBuyBox"/> that asks for the gold view.</summary>
    public const int GoldView = 1;

    const float DefaultAdImageX = 606;

    static readonly PanelTexts Texts = new("Gift");

    // Where the badge stands beside the tips line, by language.
    static readonly float[] PosX = [320, 486, 590, 320, 454, 568, 595, 548, 527, 595];

    /// <summary>The gold view.</summary>
    public SceneObject Bg1 = null!;

    /// <summary>The gift view.</summary>
    public SceneObject Bg2 = null!;

    /// <summary>Stands in for the lobby's top bar in other scenes.</summary>
    public SceneObject OwnTopBar = null!;

    public Transform AdImage = null!;
    public UiButton btn_Back = null!;
    public UiButton btn_Close = null!;
    public OfferCard[] BoxTransPool = [];
    public OfferCard[] GoldOffers = [];
    public UiText text_Title1 = null!;
    public UiText text_Title2 = null!;
    public UiText text_Tips = null!;

    public UiButton btn_GamingBuy1 => GoldOffers[0].ChoiceButton;

    public UiButton btn_GamingBuy2 => GoldOffers[1].ChoiceButton;

    public override void OnEnter()
    {
        base.OnEnter();
        SetItemOpen();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (Bg2.Active)
            RestoreTitle();
        Bg1.Active = Bg2.Active = false;
        Time.Scale = 1;
        Medium.OpenFirstPanel[0] = true;
    }

    protected override void OnCreate()
    {
        btn_Back.BindDown(ClosePanel);
        btn_Close.BindDown(ClosePanel);
        SetTextContent();
        this.Listen(EventTypeEnum.ChangeBuyGiftText, SetHaveBuyText);
    }

    void SetItemOpen()
    {
        Bg1.Active = Medium.ShowWhitchBuyBox == GoldView;
        Bg2.Active = !Bg1.Active;
        OwnTopBar.Active = !IsInLobby;
        if (Bg2.Active)
            SetTitle(Texts[2]);
    }

    void SetTextContent()
    {
        text_Title1.Text = text_Title2.Text = Texts[2];
        foreach (var offer in GoldOffers)
            offer.Describe(Texts[3], action: Texts[1]);
        foreach (var (index, gift) in BoxTransPool.Index())
            gift.Describe($"{Texts[0]} {index + 1}", action: Texts[1]);

        text_Tips.Text = Texts[4];
        SetAdImagePos();
        if (Profile.HaveBuyRemoveAd)
            SetHaveBuyText();
    }

    void SetAdImagePos()
    {
        var language = (int)Medium.GameLanguage;
        AdImage.LocalPosition = AdImage.LocalPosition.WithX(language >= 0 && language < PosX.Length ? PosX[language] : DefaultAdImageX);
    }

    void SetHaveBuyText()
    {
        AdImage.Object.Active = false;
        text_Tips.Text = Texts[5];
    }

    void ClosePanel()
    {
        PlayClick();
        Close();
    }
}

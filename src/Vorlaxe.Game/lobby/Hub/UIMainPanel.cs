/*
 * Sets the lobby up once in OnStart, then answers button presses, events from other panels and the
 * swipe followed in each frame. A press that leads to another UIManager panel goes through Open,
 * which plays the click and pushes that panel. OnPause and OnResume keep IsPause and the settings
 * button in step with whether a panel lies on top. Changes made elsewhere come back as the events
 * wired in ListenToPanels. What the rate-us button does is settled in OnStart from the profile and
 * holds until the lobby starts again.
 */
namespace Vorlaxe.Game;

/// <summary>The lobby: the stage map, and the hub from which every other panel between levels is opened.</summary>
public sealed partial class UIMainPanel : UIBase
{
    public UiButton btn_Weapon = null!;
    public UiButton btn_Money = null!;
    public UiButton btn_SignIn = null!;
    public UiButton btn_Prize = null!;
    public UiButton btn_Gift = null!;
    public UiButton btn_Rank = null!;
    public UiButton btn_NewPlayerGift = null!;
    public UiButton btn_SuperWeapon = null!;
    public UiButton btn_Setting = null!;

    /// <summary>Opens the skills list.</summary>
    public UiButton btn_Shop = null!;

    /// <summary>Opens the equipment panel.</summary>
    public UiButton btn_Challenge = null!;

    /// <summary>Opens the rate-us dialog and, once that has been answered, the gift of every fifth stage.</summary>
    public UiButton PriseButton = null!;

    public RateUsDialog ParisePanel = null!;
    public UiImage image_SuperWeaponBg = null!;

    /// <summary>Another panel is over the lobby.</summary>
    public bool IsPause { get; private set; }

    /// <summary>The lobby, while its scene is open.</summary>
    public static UIMainPanel? Current => UIManager.Instance.GetUI(UIPanelType.UIMainPanel) as UIMainPanel;

    /// <summary>The next stage of the mode in which the player has come further.</summary>
    static int FurthestStage => Math.Max(Profile.wave, Profile.wave_Hero);

    public override void OnEnter()
    {
        Show();
        ShowRank(Profile.LastRank);
        WaitToEnterScene();
    }

    public override void OnPause()
    {
        base.OnPause();
        IsPause = true;
        // The button stays unusable until OnResume turns it on again, so the two methods have to
        // be changed as a pair.
        btn_Setting.IsUsable = false;
    }

    public override void OnResume()
    {
        base.OnResume();
        IsPause = false;
        btn_Setting.IsUsable = true;
    }

    /// <summary>For a template that gives the lobby a close button.</summary>
    public void OnClosePanel() => Close();

    protected override void OnStart()
    {
        // Only Profile.wave counts here: a player on stage 1 of it still gets the guide, however
        // far wave_Hero has come, until isopenGuide is set.
        _guide_tran.Object.Active = !Profile.isopenGuide && Profile.wave == 1;
        btn_Gift.Object.Active = Purchaser.IsOpen;
        SetContent();
        OfferPriseButton();
        BindButtons();
        ListenToPanels();
        AudioMananger.Instance.BGMPlay("SelectBgm");
        // Puts the render scale back to 1, so the lobby starts at native resolution even if a
        // lower preset is saved. Profile.QualityLevel itself is not touched.
        ResolutionMananger._instance.ResetWH();
        Init();
        Run(waitToComputeRed());
        Run(waitToComputeRed2());
        if (FurthestStage <= LastStageWithTips)
            Run(waitToOpenTips());
        // When this returns true, the first direct ComputeRedPoint, the sign-in check, the mode
        // hint and the glow are skipped for this start. Whatever has to happen on every start
        // belongs above this line.
        if (TryEntryInterstitial())
            return;

        ComputeRedPoint();
        Run(waitToGetSignInRed());
        ShowModeHint();
        Glow(image_SuperWeaponBg, Tween.Forever);
    }

    protected override void OnFrame() => FollowSwipe();

    void Init()
    {
        SetShowBgAndLevel();
        ShowPlayer();
        GetItemListInfo();
        TakeOverMode();
    }

    void BindButtons()
    {
        btn_Weapon.BindDown(() => Open(UIPanelType.UIWeaponPanel));
        btn_Shop.BindDown(() => Open(UIPanelType.UIShopPanel));
        btn_Money.BindDown(() => Open(UIPanelType.UIMoneyPanel));
        btn_SignIn.BindDown(() => Open(UIPanelType.UISignInPanel));
        image_Avatar.BindDown(() => Open(UIPanelType.UIAvatarPanel));
        btn_Prize.BindDown(() => Open(UIPanelType.UIPrizePanel));
        btn_Rank.BindDown(() => Open(UIPanelType.UIRankListPanel));
        btn_Challenge.BindDown(() => Open(UIPanelType.UIEquipmentPanel));
        btn_SuperWeapon.BindDown(() => Open(UIPanelType.UISuperWeaponPanel));
        btn_Setting.BindDown(Setting);
        btn_Gift.BindDown(OpenGiftPack);
        btn_NewPlayerGift.BindDown(OpenNewPlayerGift);
        btn_Left.BindDown(Left);
        btn_Right.BindDown(Right);
        btn_Back.BindDown(Back);
        SelectPanel.Outside.BindClick(Back);
        btn_Play.BindDown(Play);
        btn_ModeL.BindDown(SwitchMode);
        btn_ModeR.BindDown(SwitchMode);
        // A second press handler for these five buttons, besides the one bound above: it stops
        // FailTipsPar as soon as the player goes on to something else.
        foreach (var button in (UiButton[])[btn_Weapon, btn_Shop, btn_Money, btn_Left, btn_Right])
            button.BindDown(FailTipsPar.Stop);
    }

    void ListenToPanels()
    {
        this.Listen<int>(EventTypeEnum.SetStage, OpenStage);
        this.Listen<string>(EventTypeEnum.SetTitleText, SetTitleText);
        this.Listen(EventTypeEnum.ShowMoney, ShowMoney);
        this.Listen(EventTypeEnum.ShowGold, FreshGold);
        this.Listen(EventTypeEnum.ShowPower, FreshPower);
        // UIAvatarPanel.ChangeAvatar sends the portrait it has just set, so the lobby's picture
        // follows without a look at the profile.
        this.Listen<Sprite>(EventTypeEnum.SetAvatar, avatar => image_Avatar.Sprite = avatar);
        this.Listen<int>(EventTypeEnum.ShowMoneyPurchasePar, LoadObjToShow);
        this.Listen<int, bool>(EventTypeEnum.UpdateCharacterTitleRank, UpdateCharacterRank);
        this.Listen(EventTypeEnum.HideNewPlayerGift, HideNewPlayerGift);
        this.Listen<int>(EventTypeEnum.OutSideCloseRed, ClosePointOutside);
        this.Listen(EventTypeEnum.NewSkillRedPoint, ComputeRedPoint);
        // SkillItem.RemoveNew sends false, false here after it has cleared a skill's new mark.
        this.Listen<bool, bool>(EventTypeEnum.SingleChangeRedPoint, ChangeRed);
        this.Listen(EventTypeEnum.FreshSignInRed, FreshSignInRedPoint);
        this.Listen<bool>(EventTypeEnum.FreshRotateRed, FreshRotateRedPoint);
        this.Listen<bool>(EventTypeEnum.FreshRankRed, FreshRankRedPoint);
        // The tutorial's events run the same code as the sign-in, play and weapon buttons, so a
        // guided step and a real press cannot drift apart.
        this.Listen(EventTypeEnum.TutorialOpenSignIn, () => Open(UIPanelType.UISignInPanel));
        this.Listen(EventTypeEnum.TutorialOutStartWave, Play);
        this.Listen(EventTypeEnum.TutorialOutOpenWeapon, () => Open(UIPanelType.UIWeaponPanel));
    }

    /// <summary>
    /// Chooses one of two jobs for the button. While needToShowMark is set it asks for a rating
    /// from stage 5 on; afterwards it offers the gift from stage 6 on, if Show5Gift is above zero.
    /// With wave 3 and wave_Hero 5 the furthest stage is 5, so the rating is offered but the gift
    /// would not be.
    /// </summary>
    void OfferPriseButton()
    {
        const int firstStageToRate = 5;
        const int firstStageWithGift = 6;
        var asksForRating = Profile.needToShowMark;
        PriseButton.Object.Active =
            asksForRating ? FurthestStage >= firstStageToRate : FurthestStage >= firstStageWithGift && Profile.Show5Gift > 0;
        PriseButton.BindClick(asksForRating ? ParisePanel.Open : OpenFiveStageGift);
        // This only hides the button. Its click handler was picked above and is not exchanged, so
        // the gift cannot take its place before the next OnStart.
        ParisePanel.Liked += () => PriseButton.Object.Active = false;
    }

    static void Open(UIPanelType panel)
    {
        PlayClick();
        UIManager.Instance.PushPanel(panel);
    }

    static void Setting() => Open(UIPanelType.UISettingPanel);

    static void OpenGiftPack()
    {
        // Set before the push, so that the value is in place when the gift panel opens.
        Medium.ShowWhitchBuyBox = 0;
        Open(UIPanelType.UIBuyGiftPanel);
    }

    void OpenNewPlayerGift()
    {
        // Hidden on the first press, whether or not the player takes anything; the
        // HideNewPlayerGift event has the same effect.
        HideNewPlayerGift();
        Open(UIPanelType.UISuperGiftBox);
    }

    void HideNewPlayerGift() => btn_NewPlayerGift.Object.Active = false;

    void OpenFiveStageGift()
    {
        PriseButton.Object.Active = false;
        Open(UIPanelType.UIFreeFiveGiftPanel);
    }
}

/*
 * Sets the gun screen up once and handles its opening and closing. OnStart writes the titles,
 * binds the buttons, listens for the tutorial's requests and fills the list through InitShow. On
 * later visits OnEnter only adds newly arrived guns and refreshes the cards, leaving the gun on
 * show as it was. The buttons and the tutorial both leave through ClosePanel.
 */
namespace Vorlaxe.Game;

/// <summary>The gun screen: it shows one gun at a time, levels it up, strengthens it and puts it into one of the two slots.</summary>
public sealed partial class UIWeaponPanel : UIBase
{
    const float FoldSeconds = 0.1f;
    const float BackArrowSway = 20;
    const float SweepToX = 412;
    const float SweepSeconds = 4;

    static readonly PanelTexts Texts = new("Weapon");
    static readonly Vector3 SweepFrom = new(-450, 45, 0);

    public UiButton btn_Back = null!;
    public UiButton btn_Bg = null!;

    /// <summary>The arrow of the back button.</summary>
    public Transform BackMoveRect = null!;

    public Emitter SlideParticle = null!;
    public UiText text_ReloadTitle = null!;
    public UiText text_RangeTitle = null!;
    public UiText text_DamageTitle = null!;
    public UiText text_ClipsizeTitle = null!;
    public UiText text_BonusTitle = null!;
    public UiText text_UpgradeTitle = null!;
    public UiText text_StrengthTitle = null!;
    public UiText text_KillTitle = null!;
    public UiText text_LevelTitle = null!;

    Vector3 InitRectPos;
    bool isSetUp;

    /// <summary>
    /// The order is that of the panel's texts, as Word uses the value as an index; a row put in
    /// between shifts those after it.
    /// </summary>
    enum Row { Title, Reload, FireRate, Damage, Clip, Upgrade, Strengthen, MainGun, SubGun, Change, Equip, Kills, Level, New }

    public override void OnEnter()
    {
        const int countedVisits = 5;
        Show(FoldSeconds);
        SlideParticle.Object.Active = true;
        // Stops counting at 5.
        if (Profile.EnterWeaponPanel < countedVisits)
            Profile.EnterWeaponPanel++;
        // Before the setup equipNum is still -1, and ShowCards would look up a gun that does not
        // exist.
        if (isSetUp)
        {
            AddWeapon();
            // Card counts may have changed since the last visit, and picking the same gun again
            // would not redraw them.
            ShowCards();
        }
        RectangleMove();
        SetTitle(Word(Row.Title));
    }

    public override void OnExit()
    {
        FoldAndPark(FoldSeconds);
        Tween.CancelAll(BackMoveRect);
    }

    protected override void OnCreate() => InitRectPos = BackMoveRect.LocalPosition;

    protected override void OnStart()
    {
        // The arguments line up with the first rows; null holds the place of Title, which OnEnter
        // sets.
        Texts.WriteTo(null, text_ReloadTitle, text_RangeTitle, text_DamageTitle, text_ClipsizeTitle, text_UpgradeTitle, text_StrengthTitle);
        text_BonusTitle.Text = text_DamageTitle.Text;
        text_KillTitle.Text = Word(Row.Kills);
        text_LevelTitle.Text = LobbyTexts.Level;

        btn_Back.BindDown(ClosePanel);
        btn_Bg.BindDown(ClosePanel);
        btn_Buy.BindDown(Upgrade);
        btn_AddStrong.BindDown(Strong);
        btn_MainWeapon.BindDown(() => WhitchWasSelect(MainSlot));
        btn_SubWeapon.BindDown(() => WhitchWasSelect(SubSlot));
        // The tutorial sends 1, the main slot, through the same method as a press, so nothing
        // happens if that slot is already selected.
        this.Listen<int>(EventTypeEnum.TutorialOutSelectSub, WhitchWasSelect);
        this.Listen(EventTypeEnum.TutorialOutSelectShotgun, OutSideUpAndDown);
        this.Listen(EventTypeEnum.TutorialOutCloseWeapon, ClosePanel);

        InitShow();
        SlideParticle.Transform.LocalPosition = SweepFrom;
        SlideParticle.Transform.SlideX(SweepToX, SweepSeconds).Eased(Ease.OutSine).Looped(Tween.Forever);
        isSetUp = true;
    }

    static string Word(Row row) => Texts[(int)row];

    void RectangleMove()
    {
        // Leaving cancels the sway wherever it is, so each visit starts from the saved place;
        // otherwise the arrow would drift.
        BackMoveRect.LocalPosition = InitRectPos;
        BackMoveRect.SlideX(InitRectPos.X - BackArrowSway, 1).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Yoyo);
    }

    void ClosePanel()
    {
        // A press or a tutorial request during a level-up is dropped, not kept for later.
        if (!CanUpdate)
            return;
        SlideParticle.Object.Active = false;
        PlayClick();
        RestoreTitle();
        Close();
    }
}

namespace Vorlaxe.Game;

/// <summary>The level's HUD. It is the bottom of the panel stack, and runs the level from its first frame to the result screen.</summary>
public sealed partial class UICharacterPanel : UIBase, IAimingSurface
{
    // Far enough for a banner to be out of sight beyond the edge that it rests against.
    const float OffScreen = 1000;
    const float NarrowOffScreen = 500;
    const float BannerSlideSeconds = 0.3f;

    static readonly Color mZero = Color.White.WithAlpha(0);

    CharacterControllerr character = null!;

    public GameEnum.ModeType Mode { get; private set; }

    public bool IsFighting => Medium.HaveSelectSkill && !HaveFail && !BuySkillPanel.Active && UIManager.Instance.GetTopObj() == this;

    public bool TakesLookDrag => IsPlaying;

    bool IsHeroMode => Mode == GameEnum.ModeType.Hero;

    /// <summary>While this is false the look drag and the HUD's own timers stand still.</summary>
    bool IsPlaying => !Medium.isSetting && character is { MoveComplete: true } && !HaveFail && Medium.HaveSelectSkill;

    public override void OnEnter() => Log.Info("进入个人界面");

    // The level goes on under a pop-up, and so do the HUD's buttons wherever the pop-up leaves them uncovered.
    public override void OnPause() { }

    public override void OnResume() { }

    protected override void OnCreate()
    {
        SetContent();
        SetBuySkillContent();
        SetBuyWeaponContent();
        SetReviveContent();
        AddUIMananger();
        LiftVeil();
        ComputeGameMode();
        Subscribe();
        Run(waitToAddListener());

        // A level that was quit never reached the result screen, which would have cleared what it earned.
        Medium.RecoverAward();
    }

    protected override void OnEnable() => World.Current.Get<ActiveSet<IAimingSurface>>().Add(this);

    protected override void OnStart()
    {
        character = CharacterControllerr.instance!;
        LevelFog.Choose(Mode);
        ShowAmmunition();
        Medium.isSetting = false;
        Medium.LastEnterTime = Clock.Now;
        SetUpSkillSlots();
        ParkBanners();
        Init();
        BeginLevel();
    }

    protected override void OnFrame()
    {
        if (IsPlaying)
            FollowLookDrag();
    }

    protected override void OnStep()
    {
        if (!IsPlaying)
            return;

        CountSupportDown();
        CountHeroWaitsDown();
    }

    protected override void OnDisable() => World.Current.Get<ActiveSet<IAimingSurface>>().Remove(this);

    protected override void OnDestroy()
    {
        UIManager.Instance.ClearStack();

        // A dialog that opened in the level's very last frame would leave the next scene frozen.
        Time.Scale = 1;
    }

    /// <summary>Before any other object starts, so that the player's first report of its ammunition is heard.</summary>
    void Subscribe()
    {
        this.Listen<int>(EventTypeEnum.ShowNowBullet, SetNowBullet);
        this.Listen<string>(EventTypeEnum.ShowNowBulletString, SetNowBullet);
        this.Listen<float>(EventTypeEnum.ShowHp, ShowReduceHp);
        this.Listen<float>(EventTypeEnum.ShowFortHp, ShowReduceFortHp);
        this.Listen<int>(EventTypeEnum.ShowTotalBullet, SetTotalBullet);
        this.Listen(EventTypeEnum.SetLimit, SetLimit);
        this.Listen<bool>(EventTypeEnum.CloseButtonPanel, CloseButtonPanel);
        this.Listen<bool>(EventTypeEnum.CallBackRevive, CallBackRevive);
        this.Listen(EventTypeEnum.HPSkill, NewMethod);
        this.Listen(EventTypeEnum.OpenHpSKill, OpenHpSkill);
        this.Listen(EventTypeEnum.DieBugWeapon, SetDiePanel);
        this.Listen(EventTypeEnum.M134SetWait, M134SetWait);
        this.Listen<int>(EventTypeEnum.SetFightSkill, SetSkillImage);
        this.Listen<int, int>(EventTypeEnum.ShowKilledShow, ShowKillInfo);
        if (!IsHeroMode)
            return;

        this.Listen<int, bool>(EventTypeEnum.HeroGetInfoMove, GetHeroInfoShow);
        this.Listen<int, int, int>(EventTypeEnum.FreshHeroInfoBullet, FreshHeroInfoBullet);
        this.Listen(EventTypeEnum.ShowHeroNoBullet, SetNobulletOpen);
    }

    void ParkBanners()
    {
        taskTipsPos = TaskTips.Transform.LocalPosition;
        SupportTimePos = Park(SupportTimeObj, -NarrowOffScreen);
        KillShowPos = Park(KilledShow, OffScreen);
        GetHeroInfoOriginalPos = Park(GetHeroInfo, -NarrowOffScreen);
    }

    /// <summary>Moves a banner sideways out of sight, and gives the place where it rests when shown.</summary>
    static Vector3 Park(SceneObject banner, float shift)
    {
        var rest = banner.Transform.LocalPosition;
        banner.Transform.LocalPosition = rest.WithX(rest.X + shift);
        return rest;
    }
}

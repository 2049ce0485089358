namespace Vorlaxe.Game;

/// <summary>The player of a level, who stands at a post behind the fort and does what the HUD asks.</summary>
public sealed partial class CharacterControllerr : Component
{
    /// <summary>The height of the intro camera under its parent when it has reached the player's eye.</summary>
    public const float IntroRestHeight = 0.255f;

    const float IntroSeconds = 3;

    static readonly RunLocal<CharacterControllerr?> current = new();

    public SceneObject MoveCamera = null!;

    /// <summary>The camera that draws the gun in hand. Throws and launcher grenades are aimed along it.</summary>
    public SceneObject TargetCamera = null!;

    /// <summary>The parent of everything in flight, and of holes and sparks.</summary>
    public SceneObject BulletPool = null!;

    /// <summary>The intro is over and the player has the view.</summary>
    public bool MoveComplete;

    PlayerInfo playerInfo = null!;
    GameEnum.ModeType Mode;

    /// <summary>The player of the level that was loaded last.</summary>
    public static CharacterControllerr instance => current.Value!;

    bool IsHeroMode => Mode == GameEnum.ModeType.Hero;

    protected override void OnCreate()
    {
        current.Value = this;
        playerInfo = Profile;
        Mode = Medium.now_Mode;
        if (IsHeroMode)
        {
            HeroWeaponPool.Active = true;
            heroweaponManager = HeroWeaponPool.Require<HeroWeaponManager>();
            HeroNowBulletNum.AddRange(Enumerable.Repeat(FullClip, playerInfo.WeaponLevelList.Count));
        }

        Medium.IsSlowCamera = false;

        // The last level may have ended while the skill ran.
        Medium.IsDoubleMoney = false;
    }

    protected override void OnStart()
    {
        SetUpView();
        SetUpWeapons();
        SetUpSkills();
        SetUpFort();
        if (ReadWave._readWave is { } spawner)
            TotalZombieCount = spawner.GetEenemyCount;

        this.Listen<float>(EventTypeEnum.FortBeHit, FortBeHit);
        this.Listen<float>(EventTypeEnum.PlayerAddHp, AddHp);
        this.Listen<int, bool, int>(EventTypeEnum.ShotAwared, SetShotWared);
        this.Listen(EventTypeEnum.BeFarHitImage, BeFarHit);
        this.Listen(EventTypeEnum.SendCharactorInfo, SendCharactorInfo);
        BeginIntro();
    }

    protected override void OnFrame()
    {
        if (Death)
            return;

        if (Collisions.Cast(new Ray(FirePoint.Transform.Position, FirePoint.Transform.Forward), out var aimed, mask: Layers.ShotMask))
        {
            hit = aimed;
            ShowZombiesHP(aimed);
        }
        else
        {
            HideZombiesHp();
        }

        if (waitTime < ShotSpeed)
            waitTime += Time.Delta;
    }

    protected override void OnDestroy()
    {
        // The air support can end the level while the kill camera runs.
        if (SlowPath)
            Time.Scale = 1;

        // Pooled enemies outlive the level, and would keep these for good.
        foreach (var hole in weaponHoles.Where(hole => hole.IsAlive()))
            hole.Destroy();
    }

    void BeginIntro()
    {
        TargetCamera.Active = false;
        MoveCamera.Transform.SlideY(IntroRestHeight, IntroSeconds).Eased(Ease.OutCirc);
        MoveCamera.Transform.Turn(Vector3.Zero, IntroSeconds).Eased(Ease.OutCirc).Then(EndIntro);
    }

    void EndIntro()
    {
        MoveCamera.Active = false;
        FpsCamera.Enabled = true;
        MoveComplete = true;
        TargetCamera.Active = true;
        targetCanvasCamera.Active = true;
    }
}

namespace Vorlaxe.Game;

// The slow-motion camera that follows the bullet which kills a level's last enemy.
public sealed partial class CharacterControllerr
{
    const float KillShotSeconds = 2;
    const float KillCameraDelay = 0.02f;

    // The look counts up by this each frame, and the picture slows to a crawl from where it reaches its mark: the 16th frame.
    const float LookStep = 0.04f;
    const float LookMark = 0.6f;
    const float TrailScale = 0.3f;

    static readonly Vector3 KillCameraOffset = new(-90, 30, 50);

    public Camera SlowCamera = null!;
    public Emitter BulletTrailPar = null!;
    public Emitter ZombieBloodBoomPar = null!;

    /// <summary>The kill camera has the view, and the guns launch nothing more.</summary>
    bool isSlow;

    /// <summary>The bullet is on its way, and damage waits for it.</summary>
    bool SlowPath;

    ZombiesBasic? lastEnemy;

    /// <summary>The blood burst's own size, which each kill camera shows doubled.</summary>
    Vector3? bloodBurstScale;

    /// <summary>Only a bullet ends the kill camera and only a kill ends the level, so the shot has to promise both.</summary>
    bool EarnsKillCamera(ZombiesBasic enemy, string tag, float damage) =>
        !SendsLauncherGrenade && !LaunchesNothing && enemy.GetIsDie(damage) && !Withstands(enemy, tag);

    static bool Withstands(ZombiesBasic enemy, string tag) =>
        (enemy.M_hit == GameEnum.ZombieState.Invincible && enemy.ResurgenceHp <= 0)
        || (tag == Tag.Weapon && enemy is WeaponZombies { weapon.GethP: > 0 });

    void SlowCameraMove(ZombiesBasic enemy, Transform tf, Vector3 pos)
    {
        lastEnemy = enemy;
        SlowPath = true;
        Medium.IsSlowCamera = true;
        GiveViewToKillCamera(true);
        PlaySound(DBMusic.LastShot);
        Time.Scale = 0.5f;

        var camera = SlowCamera.Transform;
        camera.SetParent(BulletPool.Transform, keepWorld: true);
        camera.Position = FpsCamera.Transform.Position;
        Run(waitToSeeTarget(tf), nameof(waitToSeeTarget));
        camera.Travel(pos + KillCameraOffset, KillShotSeconds).Eased(Ease.Linear).Delayed(KillCameraDelay).Unscaled();
    }

    void GiveViewToKillCamera(bool given)
    {
        SlowCamera.Object.Active = given;
        FpsCamera.Enabled = !given;
        TargetCamera.Active = !given;
        TargetCanvas.Active = !given && !IsZoom;
        targetCanvasCamera.Active = !given;
        EventCenter.Broadcast(EventTypeEnum.CloseButtonPanel, !given);
    }

    IEnumerable<Wait> waitToSeeTarget(Transform tf)
    {
        var looked = 0f;
        while (true)
        {
            SlowCamera.Transform.LookAt(tf.Position);
            looked += LookStep;

            // Every frame, so that whatever sets the time back meanwhile is undone; but a game that stands paused stays paused.
            if (looked >= LookMark && Time.Scale > 0)
                Time.Scale = 0.1f;
            yield return Wait.Frame;
        }
    }

    void FollowBullet(Tracer bullet, Vector3 pos)
    {
        DamaHpManager._instance?.CloseAllShow();
        Medium.IAmWinner = true;
        EventCenter.Broadcast(EventTypeEnum.HelpCanvas);
        UpHand();
        isSlow = true;
        BulletTrailPar.Transform.SetParent(bullet.Transform, keepWorld: false);
        BulletTrailPar.Transform.LocalPosition = Vector3.Zero;
        BulletTrailPar.Transform.LocalScale = new Vector3(TrailScale);
        BulletTrailPar.Show();
        bullet.FlySlowly(pos, KillShotSeconds, EndKillShot);
    }

    void EndKillShot(Tracer bullet)
    {
        MarkArrival(bullet);
        Stop(nameof(waitToSeeTarget));
        BulletTrailPar.Transform.SetParent(BulletPool.Transform, keepWorld: true);
        BulletTrailPar.Transform.LocalScale = new Vector3(TrailScale);
        BulletTrailPar.Stop();
        bloodBurstScale ??= ZombieBloodBoomPar.Transform.LocalScale;
        ZombieBloodBoomPar.Transform.LocalScale = 2 * bloodBurstScale.Value;
        ZombieBloodBoomPar.ShowAt(bullet.Transform.Position);
        Time.Scale = 1;
        PlaySound(DBMusic.LastShot);
        bullet.Object.Active = false;
        SlowPath = false;
        Run(ResumeIfAnythingLives(lastEnemy!));
    }

    /// <summary>The enemy may have turned invincible or summoned help while the bullet flew; then the fight goes on.</summary>
    IEnumerable<Wait> ResumeIfAnythingLives(ZombiesBasic target)
    {
        // The held damage lands within a frame.
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Until(() => EnemiesLeft > (target.IsDie || HasHitPoints(target) ? 0 : 1));

        isSlow = false;
        Medium.IsSlowCamera = false;
        Medium.IAmWinner = false;
        GiveViewToKillCamera(false);

        // A fort that fell meanwhile went unanswered, because the level looked won.
        if (Death)
            ShowFortHp();
    }
}

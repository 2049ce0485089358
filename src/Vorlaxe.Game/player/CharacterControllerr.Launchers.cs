namespace Vorlaxe.Game;

// The rocket, the launcher grenade and the flamethrower, which deal their own damage.
public sealed partial class CharacterControllerr
{
    const float RocketSpeed = 1000;
    const float FarRocketSeconds = 3;
    const float FarRocketSpeed = FarAway / 300;
    const float FlameConvergence = 300;
    const float LauncherPush = 12000;
    const float LauncherSteerSeconds = 3;

    /// <summary>Launched models lie along their x axis; this turns them down the barrel.</summary>
    public static readonly Vector3 LaunchAngles = new(0, -90, 180);

    /// <summary>What leaves the right hand is pushed a little towards the middle of the view.</summary>
    static readonly Vector3 LaunchDrift = new(0.08f, 0, 0);

    static readonly Color orangeColor = new(0.9607843f, 0.5764706f, 0.12156863f, 1);
    static readonly Color flameColor = new(0.7058824f, 0.6f, 0.4117647f, 1);

    public SceneObject Rocket = null!;
    public SceneObject LiuDan = null!;
    public Emitter BoomParticle = null!;
    public Emitter FireParticle = null!;

    Emitter? FlamePar;
    SoundSource? audioS;
    BoxCollider? FlameCube;

    float ChestDamage => BodyDamage * DamageData.Chest;

    float BlastDamage => ChestDamage * (IAmFireDouble ? 2 : 1);

    void CloneRocket(Vector3 pos, bool haveTarget)
    {
        var rocket = ObjectPool.Instance.CreateObject(haveTarget ? "rocket" : "farrocket", Rocket, 0, false).Require<RocketBomb>();
        Launch(rocket.Object);

        var RocketDamage = haveTarget ? BlastDamage : ChestDamage;
        var flyTime = Math.Clamp(Vector3.Distance(Rocket.Transform.Position, pos) / RocketSpeed, 0.2f, 3);
        var end = haveTarget ? pos : clone.Position + FirePoint.Transform.Forward * (FarRocketSpeed * FarRocketSeconds);
        rocket.Transform.Travel(end, haveTarget ? flyTime : FarRocketSeconds).Eased(Ease.Linear)
            .Then(() => rocket.Boom(BoomParticle, RocketDamage));
    }

    void CloneLiuDan()
    {
        PlaySound(DBMusic.LiuDan);
        var body = LiuDan.Require<Body>();
        body.Velocity = Vector3.Zero;
        Launch(LiuDan);
        body.Push((TargetCamera.Transform.Forward + LaunchDrift) * LauncherPush);
        Restart(LiuDanDown(body), nameof(LiuDanDown));
        LiuDan.Require<Grenade>().Boom(BoomParticle, BlastDamage);
    }

    /// <summary>Drives the grenade on for a second, and ever harder down.</summary>
    IEnumerable<Wait> LiuDanDown(Body body)
    {
        var lforw = new Glide(2000, -100, 1);
        var ldown = new Glide(100, 500, LauncherSteerSeconds);
        while (!ldown.IsDone && body.Object.Active)
        {
            Steer(body, TargetCamera.Transform.Forward * (int)lforw.EasedOut - TargetCamera.Transform.Up * (int)ldown.EasedOut);
            yield return Wait.Frame;
            lforw.Advance(Time.Delta);
            ldown.Advance(Time.Delta);
        }
    }

    /// <summary>Frames go on during a pause, and their pushes would pile up and be taken all at once.</summary>
    static void Steer(Body body, Vector3 force)
    {
        if (Time.Delta > 0)
            body.Push(force);
    }

    void Launch(SceneObject projectile)
    {
        projectile.Active = false;
        projectile.Transform.StartFrom(clone, BulletPool.Transform, LaunchAngles);
        projectile.Transform.Require(GunNodes.Exhaust).Object.Require<Emitter>().Tint(IAmFireDouble ? BuleColor : orangeColor);
        projectile.Active = true;
    }

    void FlameFire()
    {
        var nozzle = clone.Parent!;
        FlamePar ??= nozzle.Require(GunNodes.FlameJet).Object.Require<Emitter>();
        audioS ??= FlamePar.Transform.Children[0].Object.Require<SoundSource>();
        FlameCube ??= nozzle.Require(GunNodes.FlameVolume).Object.Require<BoxCollider>();

        // Held at the hip the nozzle points a little across the aim, which at full reach would miss what the crosshair is on.
        var farOnTheAim = FirePoint.Transform.Position + FirePoint.Transform.Forward * FlameConvergence;
        FlamePar.Transform.LookAt(farOnTheAim);
        FlameCube.Transform.LookAt(farOnTheAim);

        FlamePar.Tint(IAmFireDouble ? BuleColor : flameColor);
        if (!FlamePar.IsPlaying)
        {
            FlamePar.Play();
            gunLight.Enabled = true;
            if (!AudioMananger.EffectsMuted)
                audioS.Play();
        }

        FlameCube.Object.Require<FlameCollision>().SetInfo(BlastDamage, NowGun.ShotSpeed);
        Run(waitToCloseFlameCube(FlameCube));
    }

    static IEnumerable<Wait> waitToCloseFlameCube(BoxCollider volume)
    {
        volume.Enabled = true;
        yield return Wait.Seconds(0.02f);
        volume.Enabled = false;
    }

    void CloseFlame()
    {
        ani.SetFlag(GunAnimator.Wait, false);
        gunLight.Enabled = false;
        FlamePar?.Stop();
        audioS?.Stop();
        FlameCube?.Enabled = false;
    }
}

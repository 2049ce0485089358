namespace Vorlaxe.Game;

// Tracers, and the holes and sparks that they leave.
public sealed partial class CharacterControllerr
{
    const float BulletSpeed = 2400;
    const float FarAway = 400000;
    const float HoleSeconds = 2;
    const float SparkSeconds = 0.5f;

    static readonly Color YellowTrail = new(1, 0.78431374f, 0, 1);

    public SceneObject Bullet = null!;
    public Emitter EarthBulletHole = null!;
    public Emitter IronBulletHole = null!;
    public Emitter WoodenBulletHole = null!;
    public Emitter M4A1Par = null!;
    public Emitter M3S90Par = null!;
    public Emitter AK47Par = null!;
    public Emitter AWMPar = null!;

    readonly HashSet<SceneObject> weaponHoles = [];
    Action<Tracer>? markArrival;

    bool LaunchesNothing => isSlow || Death;

    void SendProjectile(Vector3 pos, bool isZombie, bool haveTarget)
    {
        if (weaponType == WeaponType.Flame)
            FlameFire();
        else if (LaunchesNothing)
            return;
        else if (SendsLauncherGrenade)
            CloneLiuDan();
        else if (weaponType == WeaponType.RPG7)
            CloneRocket(pos, haveTarget);
        else
            CloneBullet(pos, isZombie, haveTarget);
    }

    void CloneBullet(Vector3 pos, bool isZombie, bool haveTarget)
    {
        var (key, seconds) = haveTarget ? ("bullet", 0.2f) : ("farbullet", 2);

        // The kill camera frees its own bullet. A timed return would outlast that, and could end a later kill shot in mid-air.
        var bullet = ObjectPool.Instance.CreateObject(key, Bullet, seconds, needCollet: !SlowPath).Require<Tracer>();
        bullet.Transform.StartFrom(clone, BulletPool.Transform);
        bullet.bulletTrail.StartColor = IAmFireDouble ? BuleColor : YellowTrail;
        bullet.HitsBody = isZombie;
        bullet.Object.Active = true;

        var flyTime = Math.Clamp(Vector3.Distance(clone.Position, pos) / BulletSpeed, 0.02f, 0.1f);
        if (SlowPath)
            FollowBullet(bullet, pos);
        else if (haveTarget)
            bullet.Fly(pos, flyTime, markArrival ??= MarkArrival);
        else
            bullet.Fly(FirePoint.Transform.Forward * FarAway, flyTime * 10, null);
    }

    void MarkArrival(Tracer bullet)
    {
        if (bullet.HitsBody)
            CloneFourStarPar(bullet.Transform.Position);
        else
            CloneGameobject(bullet.Transform.Position);
    }

    /// <summary>The spark with which a four-star gun marks a hit on an enemy.</summary>
    void CloneFourStarPar(Vector3 Pos)
    {
        var (key, template) = weaponType switch
        {
            WeaponType.M3S90PRO => ("M3S90", M3S90Par),
            WeaponType.M4A1PRO => ("M4A1", M4A1Par),
            WeaponType.AK47PRO => ("AK47", AK47Par),
            WeaponType.AWMPRO => ("AWM", AWMPar),
            _ => ("", null),
        };
        if (template is not null)
            TakeEffect(key, template, SparkSeconds).ShowAt(Pos);
    }

    /// <summary>Leaves a hole in the surface that was shot last, if there is one to mark.</summary>
    void CloneGameobject(Vector3 pos)
    {
        var (template, sound) = NowTag switch
        {
            Tag.Earth => (EarthBulletHole, DBMusic.hit_rock),
            Tag.Wooden or Tag.Weapon => (WoodenBulletHole, DBMusic.hit_wood),
            Tag.Iron => (IronBulletHole, DBMusic.hit_metal),
            OtherSurface => (EarthBulletHole, (DBMusic?)null),
            _ => (null, null),
        };
        var inWeapon = NowTag == Tag.Weapon;
        if (template is null || !hit.Collider.IsAlive() || (inWeapon && hit.Collider.Object.Tag != Tag.Weapon))
            return;

        var HoleName = inWeapon ? "weapon" : template.Object.Name;
        var hole = TakeEffect(HoleName, template, HoleSeconds);
        hole.Transform.Position = pos;
        hole.Transform.Rotation = Rotations.Facing(hit.Normal);
        if (inWeapon)
        {
            hole.Transform.SetParent(hit.Transform, keepWorld: true);
            weaponHoles.Add(hole.Object);
        }

        hole.Show();

        // The hole is the speaker's place: the origin of a collider as large as the ground is nowhere near the hit.
        if (sound is { } impact)
            PlaySound(impact, at: hole.Transform);
    }

    /// <summary>A pooled copy of an effect, under the pool's object at the template's size and not yet shown.</summary>
    Emitter TakeEffect(string key, Emitter template, float seconds)
    {
        var effect = ObjectPool.Instance.CreateObject(key, template.Object, seconds, true);
        effect.Active = false;
        effect.Transform.SetParent(BulletPool.Transform, keepWorld: false);
        effect.Transform.LocalScale = template.Transform.LocalScale;
        return effect.Require<Emitter>();
    }
}

namespace Vorlaxe.Game;

// What a ray does where it lands.
public sealed partial class CharacterControllerr
{
    public const string SkyTag = "Sky";
    public const string FireBottleTag = "FireBottle";

    const string OtherSurface = "Deauflt";
    const float DamageDelay = 0.06f;

    /// <summary>The latest ray that hit something, be it a shot or the aim.</summary>
    RayHit hit;

    /// <summary>Where the latest shot landed.</summary>
    Vector3 pointer;

    /// <summary>The kind of surface that was shot last.</summary>
    string? NowTag;

    bool SendsLauncherGrenade => weaponType == WeaponType.FNF2000 && nowbullet == 1;

    /// <summary>Casts one ray, this far off the aim, and sends the gun's projectile after it.</summary>
    void Infinity(Vector3 offset)
    {
        var forward = FirePoint.Transform.Forward;
        if (!Collisions.Cast(
            new Ray(FirePoint.Transform.Position, Vector3.Normalize(forward + offset)), out var struck, mask: Layers.ShotMask))
        {
            SendProjectile(forward, isZombie: false, haveTarget: false);
            return;
        }

        hit = struck;
        pointer = struck.Point;
        var target = struck.Collider.Object;
        var isZombie = false;
        if (BodyPart(target.Tag) is var (part, multiplier))
        {
            isZombie = part != Tag.Weapon;
            if (!isZombie)
                NowTag = Tag.Weapon;
            SetHitInfo(struck.Collider, part, BodyDamage * multiplier);
        }
        else if (target.Tag == FireBottleTag)
            target.GetOrAdd<FireBottle>().BeHit(BodyDamage, BoomParticle, FireParticle);
        else if (target.Tag != SkyTag)
            NowTag = target.Tag is Tag.Wooden or Tag.Iron or Tag.Earth ? target.Tag : OtherSurface;

        SendProjectile(pointer, isZombie, haveTarget: target.Tag != SkyTag);
    }

    /// <summary>The name under which a hit-box is reported to its enemy, and what a hit on it is worth.</summary>
    (string Part, float Multiplier)? BodyPart(string? tag) => tag switch
    {
        Tag.Head => (tag, DamageData.Head),
        Tag.left or Tag.right => (tag, DamageData.Chest),
        Tag.middle => (tag, DamageData.Abdomen),
        Tag.ArmL or Tag.ArmR or Tag.Weapon => (tag, DamageData.Arm),
        Tag.LegL => (Tag.left, DamageData.Leg),
        Tag.LegR => (Tag.right, DamageData.Leg),
        _ => null,
    };

    void SetHitInfo(Collider hitBox, string tag, float damage)
    {
        // The rocket's burst and the flame's volume deal these guns' damage.
        if (weaponType is WeaponType.RPG7 or WeaponType.Flame || ColliderTriggle.EnemyOf(hitBox) is not { } enemy)
            return;

        if (IAmFireDouble)
            damage *= 2;

        if (!weaponType.IsShotgun() && EnemiesLeft == 1)
        {
            if (!HasHitPoints(enemy))
                return;
            if (EarnsKillCamera(enemy, tag, damage))
                SlowCameraMove(enemy, hitBox.Transform, pointer);
        }

        Run(waitToSetDamage(enemy, tag, damage));
    }

    IEnumerable<Wait> waitToSetDamage(ZombiesBasic enemy, string tag, float damage)
    {
        if (!SlowPath)
            yield return Wait.Seconds(DamageDelay);
        else
        {
            while (SlowPath)
                yield return Wait.Frame;
        }

        enemy.Hit(tag, damage, pointer, IAmMoneyDouble, 0);
    }

    static void ShowZombiesHP(in RayHit aimed)
    {
        if (aimed.Collider.Get<ColliderTriggle>() is { } hitBox)
            hitBox.zombiesBasic?.ShowHp(aimed.Distance, true);
        else
            HideZombiesHp();
    }

    static void HideZombiesHp() => EventCenter.Broadcast<ZombiesBasic?, Vector3, float>(EventTypeEnum.ShowZombiesHp, null, Vector3.Zero, 0);

    static bool HasHitPoints(ZombiesBasic enemy) => enemy.m_Hp > 0 || enemy.ResurgenceHp > 0;
}

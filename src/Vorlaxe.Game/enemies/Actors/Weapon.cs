using System.Globalization;

namespace Vorlaxe.Game;

/// <summary>An armed enemy's weapon for one life: its hit points, and the roles that the enemy plays with and without it.</summary>
public sealed class Weapon
{
    /// <summary>A weapon's hit points as a multiple of its owner's. One that is not listed cannot be broken and shields nothing.</summary>
    static readonly Dictionary<int, float> Toughness = new() { [500001] = 2, [500002] = 3, [500003] = 5, [500004] = 5 };

    readonly ZombiesBasic zombies;
    readonly SceneObject? weaponL;
    readonly SceneObject? weaponR;
    readonly BoxCollider? hitBox;
    readonly Emitter? weaponExplode;
    float hP;

    public Weapon(Transform leftMount, Transform rightMount, ZombiesBasic owner)
    {
        zombies = owner;
        var id = owner.heroesData.WeaponID;
        weaponL = ShowOnly(leftMount, id);
        weaponR = ShowOnly(rightMount, id);
        hitBox = (FirstChild(weaponR) ?? FirstChild(weaponL))?.Get<BoxCollider>();
        hitBox?.Enabled = true;
        weaponExplode = BurstOf(leftMount) ?? BurstOf(rightMount);
        hP = GetWeaponHp(id, owner.heroesData.Hp);
    }

    public float GethP => hP;

    public AnimatorType WeaponIdel => hP > 0 ? Bank.weaponIdel : Bank.idel;
    public AnimatorType WeaponWalk => hP > 0 ? Bank.weaponWalk : Bank.walk;
    public AnimatorType WeaponRun => hP > 0 ? Bank.weaponRun : Bank.run;
    public AnimatorType WeaponAttack => hP > 0 ? Bank.weaponAttack : Bank.Attack;

    AniBank Bank => zombies.aniBank;

    /// <summary>What is left of the blow that breaks it is lost.</summary>
    public void SufferDamage(float damage)
    {
        if (hP <= 0)
            return;
        hP = MathF.Max(0, hP - damage);
        if (hP > 0)
            return;

        weaponExplode?.Play();
        weaponL?.Active = false;
        weaponR?.Active = false;
        hitBox?.Enabled = false;
        if (zombies.m_Hp <= 0 || zombies.m_ZombieState == GameEnum.ZombieState.die)
            return;
        zombies.currentState = GameEnum.ZombieState.One;
        zombies.AniCut();
    }

    /// <summary>Takes away what the arm of that tag holds, with its hit-box.</summary>
    public void ArmBroken(string tag)
    {
        var held = tag switch
        {
            Tag.ArmL => weaponL,
            Tag.ArmR => weaponR,
            _ => null,
        };
        held?.Active = false;
        FirstChild(held)?.Get<BoxCollider>()?.Enabled = false;
    }

    static float GetWeaponHp(int id, float Hp) => Toughness.GetValueOrDefault(id) * Hp;

    static SceneObject? ShowOnly(Transform mount, int id)
    {
        var name = id.ToString(CultureInfo.InvariantCulture);
        foreach (var child in mount.Children.Where(child => child.Object.Name != EnemyNodes.WeaponBurst))
            child.Object.Active = child.Object.Name == name;
        return mount.Find(name)?.Object;
    }

    static SceneObject? FirstChild(SceneObject? weapon) => weapon?.Transform.Children is [var first, ..] ? first.Object : null;

    static Emitter? BurstOf(Transform mount) => mount.Find(EnemyNodes.WeaponBurst)?.Object.Get<Emitter>();
}

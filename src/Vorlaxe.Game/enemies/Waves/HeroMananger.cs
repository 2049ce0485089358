namespace Vorlaxe.Game;

/// <summary>The level's attack slots, ranged targets and flight path.</summary>
/// <remarks>It hands slots out in turn, and freed ones to whoever waits.</remarks>
public sealed class HeroMananger : Component
{
    const float FarthestOffer = 10000;

    static readonly RunLocal<HeroMananger> running = new();

    /// <summary>The melee slots.</summary>
    public List<AttackPoint> AttackPointDic = [];

    /// <summary>Where ranged enemies stand.</summary>
    public List<AttackPoint> longAttackPoint = [];

    /// <summary>The points of the fort that ranged attacks fly to.</summary>
    public List<AttackPoint> longAttackTarget = [];

    public Transform[] flightList = [];

    /// <summary>The enemies that gave up a slot, in the order they began to wait.</summary>
    public readonly List<ZombiesBasic> ShotSatateZombies = [];

    int pointindex;
    int LongAttackIndex;

    /// <summary>A place in the level, and whether an enemy attacks from it.</summary>
    public sealed class AttackPoint(Transform transform)
    {
        public Transform Transform = transform;
        public bool IsUse;
    }

    public static HeroMananger _HeroMananger => running.Value;

    public Transform GetFilghtPos => flightList[0];

    /// <summary>The next melee slot in turn, held or not: whoever arrives first takes it.</summary>
    public Transform LoadActionPoint() => NextInTurn(AttackPointDic, ref pointindex);

    public Transform LoadLongActionPoint() => NextInTurn(longAttackPoint, ref LongAttackIndex);

    public void AddPoint(Transform point) => AttackPointDic.Add(new AttackPoint(point));

    public bool GetPointIsUse(Transform point) => SlotAt(AttackPointDic, point) is { IsUse: true };

    public bool GetLoadLongPointIsUse(Transform point) => SlotAt(longAttackPoint, point) is { IsUse: true };

    /// <summary>Holds or frees a melee slot. Given none, it marks nothing and draws a slot at random.</summary>
    public Transform? GetSetAttackPoint(bool m_isUse, Transform? Settransform)
    {
        if (Settransform == null)
            return Draw(AttackPointDic);
        SlotAt(AttackPointDic, Settransform)?.IsUse = m_isUse;
        if (!m_isUse)
            AllocationAttackPoint(Settransform, AttackType.Near);
        return null;
    }

    /// <summary>Marks a ranged slot, and offers it to a waiting enemy either way.</summary>
    public void SetLongPoint(Transform point, bool isuse)
    {
        foreach (var slot in longAttackPoint)
        {
            if (slot.Transform == point)
                slot.IsUse = isuse;
        }
        AllocationAttackPoint(point, AttackType.Long);
    }

    public void ShotStateZombiessAdd(ZombiesBasic enemy)
    {
        if (!ShotSatateZombies.Contains(enemy))
            ShotSatateZombies.Add(enemy);
    }

    /// <summary>The ranged target nearest to a point; the first of equals.</summary>
    public Transform? LongAttckTarget(Vector3 vector3) => longAttackTarget
        .Select(target => target.Transform)
        .Where(target => target.IsAlive() && Vector3.Distance(target.Position, vector3) < FarthestOffer)
        .MinBy(target => Vector3.Distance(target.Position, vector3));

    public Transform? LoadLongRandomPoint() => Draw(longAttackTarget) is { IsDestroyed: false } target ? target : null;

    protected override void OnCreate() => running.Value = this;

    protected override void OnDestroy() => ShotSatateZombies.Clear();

    /// <summary>Gives a slot to the nearest enemy that waits for one of its kind; the last of equals.</summary>
    void AllocationAttackPoint(Transform attackpoint, AttackType attackType)
    {
        ZombiesBasic? chosen = null;
        var nearest = FarthestOffer;
        foreach (var enemy in ShotSatateZombies)
        {
            var distance = Vector3.Distance(enemy.Transform.Position, attackpoint.Position);
            if (distance <= nearest && enemy.heroesData.AttackType == attackType && enemy.m_ZombieState == GameEnum.ZombieState.Shout)
                (chosen, nearest) = (enemy, distance);
        }
        if (chosen == null)
            return;
        chosen.GetPoint(attackpoint);
        ShotSatateZombies.Remove(chosen);
    }

    static Transform NextInTurn(List<AttackPoint> slots, ref int position)
    {
        position %= slots.Count;
        return slots[position++].Transform;
    }

    static Transform Draw(List<AttackPoint> points) => points[Rng.Int(0, points.Count)].Transform;

    static AttackPoint? SlotAt(List<AttackPoint> slots, Transform point)
    {
        foreach (var slot in slots)
        {
            if (slot.Transform == point)
                return slot;
        }
        return null;
    }
}

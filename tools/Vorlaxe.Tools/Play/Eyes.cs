namespace Vorlaxe.Tools;

/// <summary>A part of an enemy that a shot from the post would hit.</summary>
sealed record Mark(ZombiesBasic Enemy, Collider Part)
{
    public bool IsAlive => Eyes.IsThreat(Enemy);

    public Vector3 Point
    {
        get
        {
            Enemy.m_Animator.UpdatePose();
            return Part.Bounds.Centre;
        }
    }
}

/// <summary>What a scripted player sees of a fight. It only looks: nothing here changes the game.</summary>
static class Eyes
{
    const float PitchReach = 40;
    const float YawReach = 60;

    /// <summary>A healer undoes the work on all round it and a summoner brings more, so each counts as this much nearer than it is.</summary>
    const float Urgency = 0.6f;

    static readonly string[] HeadFirst = [Tag.Head, Tag.middle, Tag.left, Tag.right, Tag.npc, Tag.LegL, Tag.LegR, Tag.ArmL, Tag.ArmR];
    static readonly string[] BodyFirst = [Tag.middle, Tag.left, Tag.right, Tag.npc, Tag.Head, Tag.LegL, Tag.LegR, Tag.ArmL, Tag.ArmR];

    public static CharacterControllerr Player => CharacterControllerr.instance;

    public static Vector3 Position => Player.FirePoint.Transform.Position;

    public static IEnumerable<ZombiesBasic> Threats => ReadWave._readWave!.UpdatezombiesBasics.Where(IsThreat);

    public static bool IsThreat(ZombiesBasic enemy) =>
        enemy.Object.ActiveInScene && enemy.IsActiva && !enemy.IsDie && enemy.m_Hp + enemy.ResurgenceHp > 0;

    public static float DistanceTo(ZombiesBasic enemy) => Vector3.Distance(Position, enemy.Transform.Position);

    /// <summary>The nearest enemy that is not behind cover, by its head or its body. Failing that, the nearest at all.</summary>
    public static Mark? FindMark(bool goesForHead)
    {
        Mark? covered = null;
        foreach (var enemy in Threats.OrderBy(FeltDistanceTo))
        {
            var boxes = enemy.Object.GetAllInChildren<Collider>();
            foreach (var part in (goesForHead ? HeadFirst : BodyFirst).SelectMany(tag => boxes.Where(box => box.Object.Tag == tag)))
            {
                var mark = new Mark(enemy, part);
                if (!IsWithinReach(mark.Point))
                    continue;
                if (HasClearShot(mark.Point))
                    return mark;
                covered ??= mark;
            }
        }
        return covered;
    }

    /// <summary>The degrees to the right and upwards from the crosshair to a point.</summary>
    public static Vector2 TurnTo(Vector3 point) => Turn(Player.FirePoint.Transform.Forward, point - Position);

    static float FeltDistanceTo(ZombiesBasic enemy) =>
        DistanceTo(enemy) * (enemy.heroesData.Special == SpecialEnemy.Cure || enemy.heroesData.CommonID != 0 ? Urgency : 1);

    static bool IsWithinReach(Vector3 point) =>
        Vector2.Abs(Turn(Player.Transform.Parent!.Forward, point - Position)) is { X: <= YawReach, Y: <= PitchReach };

    static bool HasClearShot(Vector3 point) =>
        Collisions.Cast(new Ray(Position, (point - Position).Direction()), out var hit, mask: Layers.ShotMask)
        && hit.Collider.Get<ColliderTriggle>() is not null
        && hit.Collider.Object.Tag != Tag.Weapon;

    static Vector2 Turn(Vector3 from, Vector3 to)
    {
        var start = Rotations.Facing(from).ToAngles();
        var end = Rotations.Facing(to).ToAngles();
        return new Vector2(Maths.AngleBetween(start.Y, end.Y), -Maths.AngleBetween(start.X, end.X));
    }
}

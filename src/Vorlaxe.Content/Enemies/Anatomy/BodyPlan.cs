namespace Vorlaxe.Content;

/// <summary>How a kind of enemy is put together: its bones, where it can be hit, and how it moves.</summary>
/// <remarks>Lengths are metres; it faces +z.</remarks>
public abstract class BodyPlan
{
    /// <summary>The share of a melee clip after which the blow lands.</summary>
    protected const double Impact = 0.45;

    /// <summary>A bone is hidden by shrinking it to this, which still leaves it a direction.</summary>
    protected const double Vanished = 0.01;

    /// <summary>The scale of a level's root, under which an enemy is scaled by its row.</summary>
    const double LevelScale = 0.1;

    public Skeleton Skeleton { get; } = new();

    public Bone Head { get; protected init; } = null!;

    /// <summary>The middle of the body, where auras hang.</summary>
    public Bone Heart { get; protected init; } = null!;

    public List<HitBox> HitBoxes { get; } = [];

    public double Height { get; protected init; }

    /// <summary>Half the width of the ground that it covers.</summary>
    public double Radius { get; protected init; }

    /// <summary>Where a missile or a flame leaves it, at rest, and which way.</summary>
    public (Bone Bone, Xyz At, Xyz Direction) Muzzle { get; protected init; }

    /// <summary>Every clip that an enemy of this row can be asked for, paced to the row's speeds.</summary>
    public abstract IEnumerable<Clip> ClipsFor(ZombiesData row);

    /// <summary>World units to one metre of the model.</summary>
    public static double UnitsPerMetre(ZombiesData row) => row.Scale * LevelScale;

    protected static double MeleeSeconds(ZombiesData row) => row.AttackEventTime / Impact;

    protected static bool IsBoss(ZombiesData row) => row.boos_Critters == GameEnum.Boos_Critters.Boss;

    protected static string SideLetter(int side) => side < 0 ? "L" : "R";
}

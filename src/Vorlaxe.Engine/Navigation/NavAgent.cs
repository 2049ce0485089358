namespace Vorlaxe.Engine;

/// <summary>Walks its object to a destination: upright, on the ground, facing the way it goes, round obstacles and other agents.</summary>
public sealed class NavAgent : Component
{
    const float ReplanSeconds = 0.3f;
    const float Arrival = 0.5f;

    /// <summary>How fast an agent that was put off the walkable ground slides back on to it.</summary>
    const float ReturnSpeed = 150;

    // After this long without getting any nearer it shoulders past whoever is standing still, until it is clear of them.
    const float PatienceSeconds = 1.5f;

    Vector2 velocity;
    Vector2 corner;
    float sincePlanned;
    float sinceHeadway;
    float nearestYet;
    bool isAmongStanding;

    /// <summary>World units a second. At 0 the agent stands and keeps its destination.</summary>
    public float Speed { get; set; }

    public float Acceleration { get; set; } = 600;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 120;

    public float StoppingDistance { get; set; }

    /// <summary>The room it takes among other agents, in world units.</summary>
    public float Radius { get; set; } = 7;

    public Vector3? Destination { get; private set; }

    internal bool IsStanding => Speed <= 0 || Destination == null;
    internal bool IsShouldering => sinceHeadway > PatienceSeconds;

    /// <summary>A destination off the walkable ground is walked to as nearly as can be.</summary>
    public void WalkTo(Vector3 point)
    {
        Destination = float.IsFinite(point.LengthSquared()) ? point : null;
        sincePlanned = ReplanSeconds;
        sinceHeadway = 0;
        nearestYet = float.PositiveInfinity;
    }

    public void Halt() => Destination = null;

    internal void Move(Crowd crowd, NavGrid? grid, float seconds)
    {
        var position = Transform.Position;
        var place = position.Flat();
        if (grid != null && !grid.IsWalkable(place))
        {
            place = Maths.Approach(place, grid.NearestWalkable(place), ReturnSpeed * seconds);
            velocity = default;
        }
        else if (Speed > 0 && Destination is { } destination)
        {
            var wanted = crowd.Avoiding(this, place, WantedVelocity(place, destination.Flat(), grid, seconds), out isAmongStanding);
            velocity = Maths.Approach(velocity, wanted, Acceleration * seconds);
            place = Slide(place, velocity * seconds, grid);
        }
        else
        {
            velocity = default;
        }

        var moved = place.AtHeight(grid?.HeightAt(place, position.Y) ?? position.Y);
        if (moved != position)
            Transform.Position = moved;
        Turn(seconds);
    }

    protected override void OnEnable() => World.Current.Get<Crowd>().Agents.Add(this);

    protected override void OnDisable()
    {
        World.Current.Get<Crowd>().Agents.Remove(this);
        velocity = default;
        Destination = null;
    }

    Vector2 WantedVelocity(Vector2 place, Vector2 destination, NavGrid? grid, float seconds)
    {
        var goal = grid?.NearestWalkable(destination) ?? destination;
        var left = Vector2.Distance(place, goal) - StoppingDistance;
        if (left <= Arrival)
            return default;

        NoteHeadway(left, seconds);
        sincePlanned += seconds;
        if (sincePlanned >= ReplanSeconds || Vector2.Distance(place, corner) < GridLayout.CellSize / 2)
        {
            corner = grid?.NextCorner(place, goal) ?? goal;
            sincePlanned = 0;
        }
        var speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * left), left / seconds));
        return corner == place ? default : Vector2.Normalize(corner - place) * speed;
    }

    void NoteHeadway(float left, float seconds)
    {
        sinceHeadway += seconds;
        if (IsShouldering ? !isAmongStanding : left < nearestYet - Radius / 2)
            (nearestYet, sinceHeadway) = (left, 0);
    }

    static Vector2 Slide(Vector2 place, Vector2 step, NavGrid? grid)
    {
        if (grid == null || grid.IsWalkable(place + step))
            return place + step;
        var alongX = place + step with { Y = 0 };
        var alongZ = place + step with { X = 0 };
        var (first, second) = MathF.Abs(step.X) > MathF.Abs(step.Y) ? (alongX, alongZ) : (alongZ, alongX);
        return grid.IsWalkable(first) ? first : grid.IsWalkable(second) ? second : place;
    }

    void Turn(float seconds)
    {
        const float Level = 1e-4f;
        var forward = Transform.Forward;
        var up = Transform.Up;
        if (velocity == default && up.Y > 1 - Level)
            return;

        // An object that lies on its back or its face gets up the way its feet or its head point.
        var heading = forward.Flat().LengthSquared() > Level ? forward.Flat() : up.Flat() * -forward.Y;
        var yaw = MathF.Atan2(heading.X, heading.Y);
        if (velocity != default)
        {
            var turn = MathF.IEEERemainder(MathF.Atan2(velocity.X, velocity.Y) - yaw, MathF.Tau);
            var most = float.DegreesToRadians(TurnSpeed) * seconds;
            yaw += Math.Clamp(turn, -most, most);
        }
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}

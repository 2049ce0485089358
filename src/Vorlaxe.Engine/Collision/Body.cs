namespace Vorlaxe.Engine;

/// <summary>Flies its object under gravity and forces, as a ball the size of its collider that cannot pass through solid things.</summary>
public sealed class Body : Component
{
    const float Skin = 0.01f;
    const float Friction = 0.3f;

    Vector3 force;
    [NotCopied] Collider? touching;

    public float Mass { get; set; } = 1;
    public Vector3 Gravity { get; set; } = new(0, -196, 0);

    /// <summary>The share of its speed into a surface with which it leaves it.</summary>
    public float Bounce { get; set; } = 0.3f;

    /// <summary>A kinematic body is left where the game puts it.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void Push(Vector3 amount) => force += amount;

    internal void Move(CollisionSystem system)
    {
        var push = force;
        force = default;
        if (IsKinematic || !IsRunning)
            return;

        var seconds = Time.StepLength;
        Velocity += (Gravity + (Mass > 0 ? push / Mass : default)) * seconds;
        if (Spin != default)
            Transform.Rotate(Spin * seconds);

        var motion = Velocity * seconds;
        if (Get<ConvexCollider>() is { Enabled: true } shape && Sweep(system, shape, motion, out var hit))
        {
            Transform.Position += hit.Point - shape.Solid.Centre + hit.Normal * Skin;
            Rebound(hit);
            return;
        }
        Transform.Position += motion;
        touching = null;
    }

    protected override void OnEnable() => World.Current.Get<CollisionSystem>().Bodies.Add(this);

    protected override void OnDisable()
    {
        World.Current.Get<CollisionSystem>().Bodies.Remove(this);
        force = default;
        touching = null;
    }

    bool Sweep(CollisionSystem system, ConvexCollider shape, Vector3 motion, out RayHit hit)
    {
        var solid = shape.Solid;
        var radius = solid.Radius + MathF.Min(solid.Half.X, MathF.Min(solid.Half.Y, solid.Half.Z));
        return system.Sweep(new Ray(solid.Centre, motion), motion.Length(), radius, Collisions.AllLayers, shape, out hit);
    }

    void Rebound(RayHit hit)
    {
        var into = hit.Normal * Vector3.Dot(Velocity, hit.Normal);
        Velocity = (Velocity - into) * (1 - Friction) - into * Bounce;
        Spin *= 1 - Friction;
        if (touching == hit.Collider)
            return;
        touching = hit.Collider;
        Contacts.Tell(Object, hit.Collider, static (listener, other) => listener.OnContact(other));
    }
}

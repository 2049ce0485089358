namespace Vorlaxe.Engine;

/// <summary>A shape that rays, overlaps, bodies and triggers can meet. Its layer and tag are its object's.</summary>
public abstract class Collider : Component
{
    const int Never = -1;

    [NotCopied] int placedVersion = Never;
    Bounds bounds;

    /// <summary>A trigger stops nothing; it tells its object's <see cref="IContactListener"/>s what is inside it.</summary>
    /// <remarks>Set before enabling.</remarks>
    public bool IsTrigger { get; set; }

    /// <summary>The layers that a trigger notices.</summary>
    public int TriggerMask { get; set; } = Collisions.AllLayers;

    /// <summary>Agents walk on this collider instead of round it.</summary>
    public bool IsGround { get; set; }

    /// <summary>The box round the shape, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>The group that this collider is listed in while it is enabled and solid.</summary>
    [field: NotCopied]
    internal ColliderGroup? Group { get; set; }

    /// <summary>How far the shape reaches from its object's origin, before scaling.</summary>
    internal abstract float LocalReach { get; }

    internal bool IsIn(int mask) => (mask & (1 << Object.Layer)) != 0;

    /// <summary>Where a ball of radius <paramref name="padding"/>, moving along the ray, first touches the shape.</summary>
    internal abstract bool Cast(in Ray ray, float length, float padding, out float distance, out Vector3 normal);

    internal abstract bool Touches(in Solid solid);

    protected override void OnEnable() => World.Current.Get<CollisionSystem>().Add(this);

    protected override void OnDisable() => World.Current.Get<CollisionSystem>().Remove(this);

    /// <summary>Works out the shape in the world and returns its bounds.</summary>
    private protected abstract Bounds Place(in Matrix4x4 matrix);

    private protected void Place()
    {
        if (placedVersion == Transform.Version)
            return;
        placedVersion = Transform.Version;
        bounds = Place(Transform.WorldMatrix);
    }

    private protected T Reshaped<T>(T value)
    {
        placedVersion = Never;
        return value;
    }
}

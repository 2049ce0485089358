namespace Vorlaxe.Engine;

/// <summary>Where a scene object is: its place in the hierarchy, and its position, rotation and scale.</summary>
public sealed partial class Transform : IDestructible
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // Angles are kept as they were set, so that adding to them neither drifts nor flips at the poles.
    Vector3? localAngles = Vector3.Zero;

    // Whenever a transform is stale, so are all below it.
    bool stale = true;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int version;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public bool IsDestroyed => Object.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localAngles = null;
            MarkStale();
        }
    }

    /// <summary>Degrees, read back in [0, 360).</summary>
    public Vector3 LocalAngles
    {
        get => localAngles ??= localRotation.ToAngles();
        set
        {
            LocalRotation = Rotations.FromAngles(value);
            localAngles = Rotations.Wrap(value);
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Fresh().worldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The length in the world of each local axis.</summary>
    public Vector3 WorldScale
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(),
                new Vector3(m.M31, m.M32, m.M33).Length());
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix => ref Fresh().worldMatrix;

    /// <summary>Differs from an earlier reading if this transform or one above it has been set since.</summary>
    public int Version => Fresh().version;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a zero scale every point is the local origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetLocal(Vector3 position, Quaternion rotation)
    {
        localPosition = position;
        LocalRotation = rotation;
    }

    /// <summary>Turns upright towards a point; a point at the own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Direction();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Facing(direction);
    }

    /// <summary>Turns about the own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromAngles(angles));

    public override string ToString() => Path;

    internal void TakeLocalsFrom(Transform source)
    {
        SetLocal(source.localPosition, source.localRotation);
        localAngles = source.localAngles;
        localScale = source.localScale;
    }

    void MarkStale()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    Transform Fresh()
    {
        if (stale)
            Recompute();
        return this;
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        version++;
    }
}

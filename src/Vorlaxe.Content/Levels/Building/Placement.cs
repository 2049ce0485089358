namespace Vorlaxe.Content;

/// <summary>A fixture at its place on the field.</summary>
sealed record Placement(Fixture Fixture, Xyz At, Quaternion Rotation, float Scale)
{
    public Matrix4x4 Matrix { get; } =
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(At);

    /// <summary>How far a point is from the nearest hull; 0 inside one.</summary>
    public float DistanceTo(Xyz point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - At) / Scale;
        var nearest = float.MaxValue;
        foreach (var hull in Fixture.Hulls)
            nearest = MathF.Min(nearest, Vector3.Max(Vector3.Abs(local - hull.Centre) - hull.Size / 2, Vector3.Zero).Length() * Scale);
        return nearest;
    }

    /// <summary>A new, empty object that stands here.</summary>
    public SceneObject Node(string name, Transform parent)
    {
        var node = Field.Node(name, parent, At);
        node.Transform.LocalRotation *= Rotation;
        node.Transform.LocalScale *= Scale;
        return node;
    }
}

namespace Vorlaxe.Engine;

/// <summary>The solid colliders of one animated figure, or all those that belong to none.</summary>
/// <remarks>A figure has bounds that hold it in any pose, so a query that stays clear of them never makes it work out its pose.</remarks>
sealed class ColliderGroup(Poser? figure)
{
    // Clips also fling a whole body about, which the length of the chain does not foresee.
    const float ReachMargin = 1.5f;

    float reach;

    public Poser? Figure => figure;
    public List<Collider> Colliders { get; } = [];

    public void Add(Collider collider)
    {
        Colliders.Add(collider);
        if (figure != null)
            reach = MathF.Max(reach, ChainLength(collider) * ReachMargin);
    }

    public bool MayMeet(in Ray ray, float length, float padding)
    {
        if (figure == null)
            return true;
        var ball = BallRound(figure);
        var closest = ray.At(Math.Clamp(Vector3.Dot(ball.Centre - ray.Origin, ray.Direction), 0, length));
        return Vector3.Distance(closest, ball.Centre) <= ball.Radius + padding;
    }

    public bool MayMeet(in Solid solid) => figure == null || solid.Touches(BallRound(figure));

    Solid BallRound(Poser owner)
    {
        var matrix = owner.Transform.WorldMatrix;
        var scale = MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared()));
        return Solid.Ball(matrix.Translation, reach * MathF.Sqrt(scale));
    }

    /// <summary>How far the collider could reach from the figure's origin with every bone between them pulled straight.</summary>
    float ChainLength(Collider collider)
    {
        var length = collider.LocalReach;
        for (var node = collider.Transform; node != figure!.Transform; node = node.Parent!)
        {
            var scale = Vector3.Abs(node.LocalScale);
            length = length * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) + node.LocalPosition.Length();
        }
        return length;
    }
}

namespace Vorlaxe.Engine;

/// <summary>Tweens of a transform, which owns them. To slide is to move in local space; to travel, in the world.</summary>
public static class TransformTweens
{
    public static Tween Slide(this Transform t, Vector3 to, float seconds) =>
        Tween.Value(t, () => t.LocalPosition, value => t.LocalPosition = value, to, seconds);

    public static Tween SlideX(this Transform t, float to, float seconds) =>
        Tween.Value(t, () => t.LocalPosition.X, value => t.LocalPosition = t.LocalPosition.WithX(value), to, seconds);

    public static Tween SlideY(this Transform t, float to, float seconds) =>
        Tween.Value(t, () => t.LocalPosition.Y, value => t.LocalPosition = t.LocalPosition.WithY(value), to, seconds);

    public static Tween Travel(this Transform t, Vector3 to, float seconds) =>
        Tween.Value(t, () => t.Position, value => t.Position = value, to, seconds);

    public static Tween ScaleTo(this Transform t, Vector3 to, float seconds) =>
        Tween.Value(t, () => t.LocalScale, value => t.LocalScale = value, to, seconds);

    public static Tween ScaleTo(this Transform t, float to, float seconds) => t.ScaleTo(new Vector3(to), seconds);

    public static Tween ScaleXTo(this Transform t, float to, float seconds) =>
        Tween.Value(t, () => t.LocalScale.X, value => t.LocalScale = t.LocalScale.WithX(value), to, seconds);

    public static Tween ScaleYTo(this Transform t, float to, float seconds) =>
        Tween.Value(t, () => t.LocalScale.Y, value => t.LocalScale = t.LocalScale.WithY(value), to, seconds);

    /// <summary>To local angles, each by the shortest way.</summary>
    public static Tween Turn(this Transform t, Vector3 angles, float seconds) =>
        Tween.Value(t, () => t.LocalAngles, value => t.LocalAngles = value, angles, seconds, MixAngles);

    /// <summary>To angles in the world, each by the shortest way.</summary>
    public static Tween TurnInWorld(this Transform t, Vector3 angles, float seconds) =>
        Tween.Value(t, () => t.Angles, value => t.Angles = value, angles, seconds, MixAngles);

    /// <summary>To local angles as they are written, through as many full turns as that takes.</summary>
    public static Tween Spin(this Transform t, Vector3 angles, float seconds) =>
        Tween.Value(t, () => t.LocalAngles, value => t.LocalAngles = value, angles, seconds);

    /// <summary>To a point in the world in arcs of the given height.</summary>
    public static Tween Jump(this Transform t, Vector3 to, float height, int jumps, float seconds) =>
        Tween.Value(t, () => t.Position, value => t.Position = value, to, seconds, Arcs(height, jumps)).Eased(Ease.Linear);

    /// <summary>Like <see cref="Jump"/>, in local space.</summary>
    public static Tween Hop(this Transform t, Vector3 to, float height, int jumps, float seconds) =>
        Tween.Value(t, () => t.LocalPosition, value => t.LocalPosition = value, to, seconds, Arcs(height, jumps)).Eased(Ease.Linear);

    static Func<Vector3, Vector3, float, Vector3> Arcs(float height, int jumps) => (from, to, share) =>
    {
        var arc = share * jumps % 1;
        return Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    };

    static Vector3 MixAngles(Vector3 from, Vector3 to, float share) =>
        from + share * new Vector3(Maths.AngleBetween(from.X, to.X), Maths.AngleBetween(from.Y, to.Y), Maths.AngleBetween(from.Z, to.Z));
}

namespace Vorlaxe.Engine;

/// <summary>Conversions between interface objects and the screen.</summary>
public static class UiTransforms
{
    /// <summary>The middle of the object's rectangle on the screen, or its position if it has no rectangle.</summary>
    public static Vector2 ScreenPoint(this Transform transform) =>
        transform.RequireCanvas().WorldToScreen(transform.Object.Get<UiRect>()?.WorldPoint(0.5f, 0.5f) ?? transform.Position);

    public static void PlaceAtScreen(this Transform transform, Vector2 screenPoint) =>
        transform.Position = transform.RequireCanvas().ScreenToWorld(screenPoint);

    internal static Canvas RequireCanvas(this Transform transform) =>
        transform.Object.GetInParents<Canvas>() ?? throw new InvalidOperationException($"'{transform.Object.Name}' is not on a canvas.");

    /// <summary>From the object's space to its parent's, as seen flat on the canvas.</summary>
    internal static Matrix3x2 FlatMatrix(this Transform transform)
    {
        var position = transform.LocalPosition;
        var scale = transform.LocalScale;
        var rotation = transform.LocalRotation;
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}

namespace Vorlaxe.Content;

/// <summary>
/// The space that battlefields are drawn up in: metres from the foot of the player's post, x to the right and z towards the enemy.
/// </summary>
public static class Field
{
    public const float UnitsPerMetre = PlayerPost.UnitsPerMetre;

    /// <summary>The world's yaw of straight ahead.</summary>
    public const float Bearing = PlayerPost.Bearing;

    public static readonly Xyz Eye = (0, 2.55, 0);

    public static readonly Matrix4x4 Matrix = Matrix4x4.CreateScale(UnitsPerMetre) * Matrix4x4.CreateFromQuaternion(Heading(0));

    public static Vector3 ToWorld(Xyz place) => Vector3.Transform(place, Matrix);

    public static Quaternion Heading(double yaw) => Xyz.Rotation(0, Bearing + yaw, 0);

    /// <summary>The place at a distance along a bearing, in degrees to the right of straight ahead.</summary>
    public static Xyz At(double bearing, double distance, double height = 0) => new Xyz(0, height, distance).Turned(0, bearing, 0);

    /// <summary>The world's direction of a point in the sky.</summary>
    public static Vector3 Towards(double bearing, double elevation) => Xyz.Rotation(-elevation, Bearing + bearing, 0).Rotate(Vector3.UnitZ);

    /// <summary>A new object at a place on the field, inside which a unit is a metre.</summary>
    public static SceneObject Node(string name, Transform? parent, Xyz place, double yaw = 0)
    {
        var node = new SceneObject(name, parent);
        node.Transform.Position = ToWorld(place);
        node.Transform.Rotation = Heading(yaw);
        node.Transform.LocalScale = new Vector3(UnitsPerMetre / (parent?.WorldScale.X ?? 1));
        return node;
    }

    /// <summary>A new object at an offset inside another.</summary>
    public static SceneObject Part(string name, SceneObject whole, Xyz offset = default, Xyz angles = default) =>
        new(name, whole.Transform) { Transform = { LocalPosition = offset, LocalAngles = angles } };
}

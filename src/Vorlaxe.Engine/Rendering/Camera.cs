namespace Vorlaxe.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClear
{
    Sky,
    Color,

    /// <summary>Draws over the cameras before it, as the gun in hand does.</summary>
    Depth,
}

/// <summary>A view of the scene along its object's forward axis. Enabled cameras draw in rising order.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "Eye";

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public float Near = 1;
    public float Far = 12000;
    public int Order;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask = ~0;

    public CameraClear Clear = CameraClear.Sky;
    public Color Background = Color.Black;

    /// <summary>The enabled camera tagged as the main one, or failing that the first to draw.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = World.Current.Get<ActiveSet<Camera>>();
            Camera? first = null;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Object.Tag == MainTag)
                    return cameras[i];
                if (first is null || cameras[i].Order < first.Order)
                    first = cameras[i];
            }
            return first;
        }
    }

    /// <summary>From the world into the camera's space. The object's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the height of the view at a distance of 1.</summary>
    public float HalfHeight => MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 0.5f, 175)) / 2);

    static Vector2 Screen => World.Current.Device.ScreenSize;

    /// <summary>Screen pixels from the bottom left corner; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        var pixels = Screen / 2 + new Vector2(local.X, local.Y) * (Screen.Y / 2 / (depth * HalfHeight));
        return new Vector3(pixels, local.Z);
    }

    /// <summary>The unit direction from the camera through a screen pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var slope = (pixel - Screen / 2) * (HalfHeight / (Screen.Y / 2));
        return Vector3.Transform(Vector3.Normalize(new Vector3(slope, 1)), Transform.Rotation);
    }

    protected override void OnEnable() => World.Current.Get<ActiveSet<Camera>>().Add(this);

    protected override void OnDisable() => World.Current.Get<ActiveSet<Camera>>().Remove(this);
}

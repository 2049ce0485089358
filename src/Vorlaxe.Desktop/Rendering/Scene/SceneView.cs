namespace Vorlaxe.Desktop;

/// <summary>One way of looking at the world: through a camera, or straight on at the interface.</summary>
readonly record struct SceneView(Matrix4x4 WorldToClip, Vector3 Eye, Quaternion Rotation, SceneLight Light)
{
    /// <summary>So far back that the interface's rays are as good as parallel.</summary>
    const float InterfaceDistance = 20000;

    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    public static SceneView Through(Camera camera, float aspect, Atmosphere atmosphere)
    {
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / (camera.HalfHeight * aspect),
            M22 = 1 / camera.HalfHeight,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        var rotation = camera.Transform.Rotation;
        var lighting = SceneLight.Of(atmosphere, rotation, closeUp: camera.Clear == CameraClear.Depth);
        return new SceneView(camera.View * projection, camera.Transform.Position, rotation, lighting);
    }

    public static SceneView OfInterface(Matrix4x4 worldToClip) =>
        new(worldToClip, -InterfaceDistance * Vector3.UnitZ, Quaternion.Identity, SceneLight.Studio);

    /// <summary>False when the box lies wholly beyond one side of the view.</summary>
    public bool Sees(Bounds bounds)
    {
        var columns = Matrix4x4.Transpose(WorldToClip);
        return Inside(columns.W + columns.X) && Inside(columns.W - columns.X) && Inside(columns.W + columns.Y)
            && Inside(columns.W - columns.Y) && Inside(columns.W + columns.Z);

        bool Inside(Vector4 plane) =>
            Vector3.Dot(plane.AsVector3(), bounds.Centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Size / 2) + plane.W >= 0;
    }
}

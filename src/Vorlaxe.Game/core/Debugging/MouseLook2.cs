namespace Vorlaxe.Game;

/// <summary>Turns its object with the mouse, to look round a test scene.</summary>
public sealed class MouseLook2 : Component
{
    const float PitchLimit = 22;

    public float sensitivityHor = 9;
    public float SensitivityVert = 9;

    float _rotationX;

    // Nothing but its own spin ever turns a body.
    protected override void OnStart() => Get<Body>()?.Spin = Vector3.Zero;

    protected override void OnFrame()
    {
        var motion = RawInput.Current.Motion;
        _rotationX = Math.Clamp(_rotationX - motion.Y * SensitivityVert, -PitchLimit, PitchLimit);
        Transform.LocalAngles = new Vector3(_rotationX, Transform.LocalAngles.Y + motion.X * sensitivityHor, 0);
        Log.Info($"{Transform.LocalAngles}        transform.localEulerAngles.y");
    }
}

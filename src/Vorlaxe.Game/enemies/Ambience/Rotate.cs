namespace Vorlaxe.Game;

/// <summary>Spins its object about the world's upright axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 angle;

    protected override void OnStart() => angle = Transform.Angles;

    protected override void OnFrame()
    {
        angle.Y = Maths.Wrap(angle.Y + Time.Delta * DegreesPerSecond, 360);
        Transform.Angles = angle;
    }
}

namespace Vorlaxe.Engine;

/// <summary>Keeps a decoration turning or breathing, also while the game's time stands still.</summary>
public sealed class UiMotion : Component
{
    const float PulseSeconds = 1.2f;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>How far the scale swings either side of 1.</summary>
    public float Pulse { get; set; }

    protected override void OnFrame()
    {
        if (Spin != 0)
            Transform.LocalAngles = new Vector3(0, 0, -Spin * Time.RealNow % 360);
        if (Pulse != 0)
            Transform.LocalScale = new Vector3(1 + Pulse * MathF.Sin(Time.RealNow * MathF.Tau / PulseSeconds));
    }
}

namespace Vorlaxe.Game;

/// <summary>Sweeps the image on its object from left to right, again and again, for as long as it is active.</summary>
public sealed class ShineSweep : Component
{
    const float FadeInSeconds = 0.1f;

    public float FromX;
    public float ToX;
    public float Brightest = 1;

    // The seconds before a sweep, of the sweep itself, of the fade at its end, and after it.
    public float Delay;
    public float Seconds;
    public float FadeOutSeconds;
    public float Rest;

    float clock;

    protected override void OnEnable()
    {
        clock = 0;
        Place();
    }

    protected override void OnFrame()
    {
        clock = (clock + Time.Delta) % (Delay + Seconds + Rest);
        Place();
    }

    void Place()
    {
        var swept = Math.Clamp(clock - Delay, 0, Seconds);
        Transform.LocalPosition = Transform.LocalPosition.WithX(float.Lerp(FromX, ToX, swept / Seconds));
        Require<UiImage>().Alpha = Brightest * MathF.Min(1, MathF.Min(swept / FadeInSeconds, (Seconds - swept) / FadeOutSeconds));
    }
}

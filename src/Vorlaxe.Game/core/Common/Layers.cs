namespace Vorlaxe.Game;

/// <summary>The collision layers that enemies are on.</summary>
public static class Layers
{
    /// <summary>The box round a whole enemy: it stops what is thrown, and shots pass it to reach the hit-boxes.</summary>
    public const int Enemy = 8;

    /// <summary>One hit-box of each enemy, so that an area query finds every enemy once.</summary>
    public const int Foot = 12;

    public const int FootMask = 1 << Foot;
    public const int ShotMask = ~(1 << Enemy);
}

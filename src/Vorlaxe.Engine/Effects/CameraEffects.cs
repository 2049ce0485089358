namespace Vorlaxe.Engine;

/// <summary>On a camera's object: drains the colour from the picture.</summary>
public sealed class GreyScaleEffect : Component
{
    /// <summary>From 0, full colour, to 1.</summary>
    public float Amount;
}

/// <summary>On a camera's object: smears the picture towards its edges, as a rush of speed.</summary>
public sealed class LensBlurEffect : Component
{
    /// <summary>How far the edges are also bent; negative pulls them outwards.</summary>
    public float CubicDistortion;
}

/// <summary>On a camera's object: scales the picture's colours so that <see cref="White"/> becomes mid grey.</summary>
public sealed class WhiteBalanceEffect : Component
{
    public static readonly Color MidGrey = Color.Bytes(128, 128, 128);

    /// <summary>Mid grey changes nothing; black blinds.</summary>
    public Color White = MidGrey;
}

namespace Vorlaxe.Engine;

/// <summary>How a positioned sound fades beyond its minimum distance.</summary>
public enum RollOff
{
    /// <summary>Half as loud at twice the distance, and no quieter beyond the maximum distance.</summary>
    Inverse,

    /// <summary>Evenly down to silence at the maximum distance.</summary>
    Linear,
}

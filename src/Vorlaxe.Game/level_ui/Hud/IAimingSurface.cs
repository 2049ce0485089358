namespace Vorlaxe.Game;

/// <summary>
/// What a host with a mouse must know of the HUD, which keeps itself in the run's <c>ActiveSet</c> of these while enabled.
/// </summary>
public interface IAimingSurface
{
    /// <summary>Whether the fight is on, with the HUD on top and no dialog open: the player has no use for a pointer.</summary>
    bool IsFighting { get; }

    /// <summary>Whether a drag would turn the player in this frame.</summary>
    bool TakesLookDrag { get; }
}

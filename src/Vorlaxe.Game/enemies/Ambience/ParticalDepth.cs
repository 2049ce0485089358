namespace Vorlaxe.Game;

/// <summary>Puts everything that is drawn on and under its object at one place in the order of drawing.</summary>
public sealed class ParticalDepth : Component
{
    public int order;

    protected override void OnEnable()
    {
        foreach (var drawn in Object.GetAllInChildren<ISorted>(includeInactive: true))
            drawn.DrawOrder = order;
    }
}

namespace Vorlaxe.Game;

/// <summary>Puts everything that is drawn on and under its object at one sorting order.</summary>
public sealed class ParticalDepth : Component
{
    public int order;

    protected override void OnEnable()
    {
        foreach (var drawn in Object.GetAllInChildren<ISorted>(includeInactive: true))
            drawn.SortingOrder = order;
    }
}

namespace Vorlaxe.Engine;

/// <summary>Keeps the active canvases in drawing order, fitted to the screen, with their layouts arranged.</summary>
public sealed class UiSystem : WorldSystem
{
    const int MaxLayoutPasses = 4;

    readonly List<Canvas> canvases = [];

    /// <summary>The active canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    protected internal override void Late() => Settle();

    /// <summary>Brings every canvas and layout up to date. Runs by itself at the end of each frame.</summary>
    public void Settle()
    {
        SortCanvases();
        foreach (var canvas in canvases)
            canvas.FitScreen();

        // A layout that changes size unsettles the one around it.
        var changed = true;
        for (var pass = 0; changed && pass < MaxLayoutPasses; pass++)
        {
            changed = false;
            foreach (var layout in World.Current.Get<ActiveSet<UiLayout>>())
                changed |= layout.ArrangeIfChanged();
        }
    }

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    // An insertion sort, because canvases of equal order must keep the order in which they came.
    void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].Order > canvases[j].Order; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }
}

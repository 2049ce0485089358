namespace Vorlaxe.Engine;

/// <summary>
/// Places the active children of its object. It acts only when they, their sizes or its own size have changed,
/// so in between a child can be moved or tweened.
/// </summary>
public abstract class UiLayout : UiComponent
{
    int arrangedFor;

    public Vector2 Padding { get; set; }

    /// <summary>Takes the width of what it holds.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Takes the height of what it holds.</summary>
    public bool FitHeight { get; set; }

    public void Arrange()
    {
        var items = new List<UiRect>();
        foreach (var child in Transform.Children)
        {
            if (ItemOf(child) is not { } item)
                continue;
            item.Get<UiLayout>()?.ArrangeIfChanged();
            items.Add(item);
        }

        var wanted = Measure(items) + 2 * Padding;
        if (FitWidth || FitHeight)
            Rect.Size = new Vector2(FitWidth ? wanted.X : Rect.Width, FitHeight ? wanted.Y : Rect.Height);
        Place(items, new UiBox(Rect.Area.Min + Padding, Rect.Area.Max - Padding));
        arrangedFor = Fingerprint();
    }

    public bool ArrangeIfChanged()
    {
        if (Fingerprint() == arrangedFor)
            return false;
        Arrange();
        return true;
    }

    /// <summary>The room that the items need, without the padding.</summary>
    protected abstract Vector2 Measure(List<UiRect> items);

    protected abstract void Place(List<UiRect> items, UiBox room);

    /// <summary>The part of an item's rectangle that takes up room.</summary>
    protected static UiBox Footprint(UiRect item)
    {
        if (item.Get<UiText>() is not { FitWidth: true } text)
            return item.Area;
        var width = text.Text.Length == 0 ? 0 : text.Layout.Size.X;
        var left = item.Area.Min.X + (item.Width - width) * ((int)text.Align % 3) / 2;
        return new UiBox(item.Area.Min with { X = left }, item.Area.Max with { X = left + width });
    }

    protected static void CentreOn(UiRect item, Vector2 point) =>
        item.Transform.LocalPosition = new Vector3(point - Footprint(item).Centre, item.Transform.LocalPosition.Z);

    protected override void OnEnable()
    {
        World.Current.Get<ActiveSet<UiLayout>>().Add(this);
        ArrangeIfChanged();
    }

    protected override void OnDisable() => World.Current.Get<ActiveSet<UiLayout>>().Remove(this);

    static UiRect? ItemOf(Transform child) =>
        child.Object.Active && child.Object.Get<UiRect>() is { IgnoresLayout: false } item ? item : null;

    int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Rect.Area);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (ItemOf(children[i]) is not { } item)
                continue;
            hash.Add(item);
            hash.Add(Footprint(item));
        }
        return hash.ToHashCode();
    }
}

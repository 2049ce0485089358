namespace Vorlaxe.Engine;

/// <summary>
/// The rectangle of an interface object, anchored to its parent's. The transform's local position is where its pivot stands,
/// and may be set or tweened freely; when the parent changes size, that position moves along with the anchor.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);
    static readonly UiBox DesignArea = UiBox.Around(Vector2.Zero, Canvas.DesignSize);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 extraSize = new(100);
    Vector2 anchorPoint;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public UiBox Area { get; private set; } = UiBox.Around(Vector2.Zero, new Vector2(100));

    /// <summary>Stops presses here even though nothing on the object handles them.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Pivot => pivot;
    public Vector2 AnchorMin => anchorMin;
    public Vector2 AnchorMax => anchorMax;
    public bool FillsParent => anchorMin == Vector2.Zero && anchorMax == Vector2.One;

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set
        {
            if (extraSize == value)
                return;
            extraSize = value;
            Refresh();
        }
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => ExtraSize = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Where the pivot stands, measured from the anchor.</summary>
    public Vector2 Offset
    {
        get => Transform.LocalPosition.AsVector2() - anchorPoint;
        set => Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>The upright box that the rectangle covers on the screen.</summary>
    public UiBox ScreenBox
    {
        get
        {
            var canvas = Transform.RequireCanvas();
            var corners = Array.ConvertAll(WorldCorners(), canvas.WorldToScreen);
            return new UiBox(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    // A panel is built before it has a canvas; until then it is laid out for the design size.
    UiBox ParentArea => Transform.Parent?.Object.Get<UiRect>()?.Area ?? DesignArea;

    /// <summary>Sets the anchors and the pivot, as fractions of the parent and of this rectangle. The offset is kept.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 newPivot)
    {
        anchorMin = min;
        anchorMax = max;
        pivot = newPivot;
        Refresh();
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Transform.ToLocal(Transform.RequireCanvas().ScreenToWorld(screenPoint)).AsVector2();

    public bool ContainsScreenPoint(Vector2 screenPoint) => Area.Contains(ScreenToLocal(screenPoint));

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners() => [WorldPoint(0, 0), WorldPoint(0, 1), WorldPoint(1, 1), WorldPoint(1, 0)];

    internal Vector3 WorldPoint(float x, float y) => Transform.ToWorld(new Vector3(Area.At(new Vector2(x, y)), 0));

    protected override void OnCreate() => Refresh();

    protected internal override void OnParentChanged(bool keptWorld)
    {
        if (keptWorld)
            anchorPoint = AnchorPointIn(ParentArea);
        Refresh();
    }

    Vector2 AnchorPointIn(UiBox parent) => parent.At(anchorMin + (anchorMax - anchorMin) * pivot);

    void Refresh() => Refresh(ParentArea);

    void Refresh(UiBox parent)
    {
        var newAnchorPoint = AnchorPointIn(parent);
        if (newAnchorPoint != anchorPoint)
        {
            Transform.LocalPosition += new Vector3(newAnchorPoint - anchorPoint, 0);
            anchorPoint = newAnchorPoint;
        }

        var size = parent.Size * (anchorMax - anchorMin) + extraSize;
        var area = new UiBox(-size * pivot, size * (Vector2.One - pivot));
        if (area == Area)
            return;
        Area = area;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Object.Get<UiRect>()?.Refresh(area);
    }
}

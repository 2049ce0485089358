namespace Vorlaxe.Engine;

/// <summary>What an object inherits from those above it. Coordinates are screen pixels.</summary>
public record struct UiDrawState(Canvas Canvas, Matrix3x2 ToScreen, UiBox Clip, float Alpha = 1, float Brightness = 1, bool Greyed = false);

/// <summary>An image, a text or something embedded, ready to be drawn.</summary>
public readonly record struct UiDrawItem(Component Source, UiDrawState State);

/// <summary>Everything of the interface that can be seen, bottom first.</summary>
public sealed class UiDrawList
{
    const float Invisible = 0.004f;

    // Shadows, outlines and overflowing text reach a little past their rectangles.
    const float Overhang = 48;

    readonly List<UiDrawItem> items = [];
    UiBox viewport;

    public IReadOnlyList<UiDrawItem> Items => items;

    /// <summary>True when an opaque image fills the screen, so that nothing beneath the interface shows.</summary>
    public bool CoversScreen { get; private set; }

    public void Collect()
    {
        items.Clear();
        CoversScreen = false;
        viewport = Canvas.Viewport;
        var canvases = World.Current.Get<UiSystem>().Canvases;
        for (var i = 0; i < canvases.Count; i++)
            Visit(canvases[i].Transform, new UiDrawState(canvases[i], canvases[i].ToScreen, viewport));
    }

    void Visit(Transform transform, UiDrawState state)
    {
        var owner = transform.Object;
        if (!Inherit(owner, ref state))
            return;

        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
                Add(graphic, state);
            else if (components[i] is IUiEmbedded && components[i].Enabled)
                items.Add(new UiDrawItem(components[i], state));
        }

        if (owner.Get<UiClip>() is { Enabled: true } clip)
            state.Clip = state.Clip.Intersect(clip.Rect.Area.Transformed(state.ToScreen));
        if (state.Clip.IsEmpty)
            return;

        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Active)
                Visit(children[i], state with { ToScreen = children[i].FlatMatrix() * state.ToScreen });
        }
    }

    /// <summary>Applies the object's group and button to the state, and returns false if nothing of it can be seen.</summary>
    bool Inherit(SceneObject owner, ref UiDrawState state)
    {
        if (owner.Get<UiGroup>() is { Enabled: true } group)
        {
            state.Alpha *= Math.Clamp(group.Alpha, 0, 1);
            state.Greyed |= group.Greyed;
            if (state.Alpha < Invisible || group.IsParked(state.ToScreen, viewport))
                return false;
        }
        if (owner.Get<UiButton>() is { } button)
        {
            state.Brightness *= button.Brightness;
            state.Greyed |= !button.IsUsable && button.ShowsFeedback;
            state.ToScreen = Matrix3x2.CreateScale(button.DrawnScale, button.Rect.Area.Centre) * state.ToScreen;
        }
        return MathF.Abs(state.ToScreen.GetDeterminant()) > 0;
    }

    void Add(UiGraphic graphic, in UiDrawState state)
    {
        var alpha = graphic.Alpha * state.Alpha;
        if (alpha < Invisible || graphic is UiText { Text: "" })
            return;
        if (!state.Clip.Overlaps(graphic.Rect.Area.Grown(Overhang).Transformed(state.ToScreen)))
            return;
        if (alpha >= 1 && graphic is UiImage image && IsSolid(image, state))
            Cover(state.Clip.Intersect(image.PictureArea.Transformed(state.ToScreen)));
        items.Add(new UiDrawItem(graphic, state));
    }

    static bool IsSolid(UiImage image, in UiDrawState state) =>
        image is { Sprite: null or { Opaque: true }, Material: null, Additive: false, Fill: UiFill.None }
        && state.ToScreen is { M12: 0, M21: 0 };

    /// <summary>Under a solid page that spans the screen from its bottom edge, only the strip above the page is left to draw.</summary>
    void Cover(UiBox solid)
    {
        var reach = solid.Grown(0.5f);
        if (!reach.Contains(viewport.Min) || reach.Max.X < viewport.Max.X)
            return;
        if (reach.Contains(viewport))
        {
            items.Clear();
            CoversScreen = true;
        }

        var strip = viewport with { Min = viewport.Min with { Y = solid.Max.Y - 1 } };
        for (var i = 0; i < items.Count; i++)
            items[i] = items[i] with { State = items[i].State with { Clip = items[i].State.Clip.Intersect(strip) } };
    }
}

namespace Vorlaxe.Content;

/// <summary>
/// Builders for the shared pieces of the interface. Each makes one object and returns its main component, so that a template
/// nests as its screen does and wires its fields as it goes.
/// </summary>
public static partial class UiKit
{
    public const float TopBarHeight = 104;

    const float HeaderHeight = 104;
    const float DialogPadding = 40;
    const float DialogGap = 24;

    public static Canvas NewCanvas(string name = UIManager.CanvasName, int order = 0, params IEnumerable<Component> children) =>
        Piece(name, new Canvas { Order = order }, Canvas.DesignSize.X, Canvas.DesignSize.Y).Holding(children);

    /// <summary>Makes an object a panel: as large as its canvas, with a group, holding the children.</summary>
    public static UiGroup Panel(SceneObject root, params IEnumerable<Component> children) =>
        root.GetOrAdd<UiRect>().Fill().AsGroup().Holding(children);

    /// <summary>An unseen holder that fills its parent unless it is given a size and a place.</summary>
    public static UiRect Layer(string name, params IEnumerable<Component> children) => Box(name, 0, 0).Fill().Holding(children);

    /// <summary>An unseen holder of a fixed size.</summary>
    public static UiRect Box(string name, float width, float height, params IEnumerable<Component> children) =>
        new SceneObject(name).Add<UiRect>().Sized(width, height).Holding(children);

    /// <summary>Dims and blocks everything behind a dialog. It is a button, for dialogs that close on a press outside.</summary>
    public static UiButton Shade(float alpha = 0.74f) =>
        Flat(Palette.Night.WithAlpha(alpha)).Named("Shade").Fill().AsButton().With(button => button.ShowsFeedback = false);

    /// <summary>The opaque ground of a full screen.</summary>
    public static UiImage Backdrop(params IEnumerable<Component> children) =>
        Stretched(Skin.Backdrop, 0, 0).Fill().Blocking().Holding(children);

    /// <summary>A backdrop that leaves the lobby's top bar, with its title and counters, in view.</summary>
    public static UiImage Page(params IEnumerable<Component> children) =>
        Backdrop().Named("Page").Fill(0, TopBarHeight, 0, 0).Holding(children);

    public static UiImage TopBar(params IEnumerable<Component> children) =>
        Stretched(Skin.TopBar, 0, TopBarHeight).Along(Spot.Top).Blocking().Holding(children);

    /// <summary>A plate with a heading, whose other children stand in a column. It grows to hold them.</summary>
    public static UiImage Dialog(string name, float width, UiText heading, params IEnumerable<Component> children)
    {
        var dialog = Window(name, width, 0, heading, Spacer(HeaderHeight - DialogPadding + 8));
        dialog.Object.Add(new UiStack { Vertical = true, Gap = DialogGap, Padding = new Vector2(DialogPadding), FitHeight = true });
        return dialog.Holding(children);
    }

    /// <summary>A plate with a heading in its top 104 units, whose other children are placed freely.</summary>
    public static UiImage Window(string name, float width, float height, UiText heading, params IEnumerable<Component> children) =>
        Plate(width, height,
            Stretched(Skin.Header, 0, HeaderHeight).Along(Spot.Top, margin: 4, ends: 4),
            heading.Wrapped(64).Along(Spot.Top, margin: 20, ends: 104)).Named(name).Holding(children);

    public static UiImage Plate(float width, float height, params IEnumerable<Component> children) =>
        Stretched(Skin.Plate, width, height, children).Blocking();

    public static UiImage Tile(float width, float height, params IEnumerable<Component> children) =>
        Stretched(Skin.Tile, width, height, children);

    public static UiImage Well(float width, float height, params IEnumerable<Component> children) =>
        Stretched(Skin.Well, width, height, children);

    public static UiImage Glass(float width, float height, params IEnumerable<Component> children) =>
        Stretched(Skin.Glass, width, height, children);

    public static UiImage Banner(float width, float height, params IEnumerable<Component> children) =>
        Stretched(Skin.Banner, width, height, children);

    public static UiImage Card(Rarity rarity, float width, float height, params IEnumerable<Component> children) =>
        Stretched(Skin.Card(rarity), width, height, children).Named("Card");

    static T Piece<T>(string name, T component, float width, float height) where T : Component =>
        Box(name, width, height).Object.Add(component);
}

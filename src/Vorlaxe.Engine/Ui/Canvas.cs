namespace Vorlaxe.Engine;

/// <summary>The root of an interface. Its children are measured in canvas units, with the origin in the middle of the screen.</summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    const float NarrowestAspect = 4f / 3;
    const float WidestAspect = 21f / 9;

    Vector2 referenceSize = DesignSize;

    /// <summary>A canvas of higher order is drawn over, and pressed before, one of lower order.</summary>
    public int Order { get; set; }

    public bool TakesInput { get; set; } = true;

    /// <summary>The area that always fits the screen. The canvas grows past it one way to take the screen's shape.</summary>
    public Vector2 ReferenceSize
    {
        get => referenceSize;
        set
        {
            referenceSize = Vector2.Max(value, Vector2.One);
            FitScreen();
        }
    }

    /// <summary>The part of the screen that canvases use: all of it, unless it is so wide or narrow that it needs bars.</summary>
    public static UiBox Viewport
    {
        get
        {
            var screen = Vector2.Max(World.Current.Device.ScreenSize, Vector2.One);
            return UiBox.Around(screen / 2, Vector2.Min(screen, new Vector2(screen.Y * WidestAspect, screen.X / NarrowestAspect)));
        }
    }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => ScaleToFit(referenceSize);

    public Vector2 Size => Viewport.Size / Scale;

    internal Matrix3x2 ToScreen => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Viewport.Centre);

    public static Canvas? Of(Component component) => component.Object.GetInParents<Canvas>();

    /// <summary>Pixels to a unit on a canvas with this reference size.</summary>
    public static float ScaleToFit(Vector2 reference)
    {
        var ratio = Viewport.Size / reference;
        return MathF.Min(ratio.X, ratio.Y);
    }

    public Vector3 ScreenToWorld(Vector2 screenPoint) => Transform.ToWorld(new Vector3((screenPoint - Viewport.Centre) / Scale, 0));

    public Vector2 WorldToScreen(Vector3 worldPoint) => Vector2.Transform(Transform.ToLocal(worldPoint).AsVector2(), ToScreen);

    internal void FitScreen() => Rect.Size = Size;

    protected override void OnEnable()
    {
        World.Current.Get<UiSystem>().Add(this);
        FitScreen();
    }

    protected override void OnDisable() => World.Current.Get<UiSystem>().Remove(this);
}

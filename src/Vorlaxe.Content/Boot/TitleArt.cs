using static Vorlaxe.Content.UiKit;

namespace Vorlaxe.Content;

/// <summary>The logo, the key picture and the progress bar that the waiting screens share.</summary>
public static class TitleArt
{
    const float BarWidth = 1200;

    // The picture is drawn larger than the design canvas, so that it fills every screen from 4:3 to 21:9.
    static readonly Vector2 KeyPictureSize = new(2520, 1440);

    static readonly ParticleStyle Embers = new()
    {
        Shape = SpriteShape.Glow,
        Blend = Blend.Additive,
        Rate = 14,
        Duration = 1,
        Loop = true,
        StartsFull = true,
        Unscaled = true,
        Flat = true,
        Box = new Vector3(2400, 400, 0),
        Direction = Vector3.Normalize(new Vector3(1, 1.4f, 0)),
        Cone = 20,
        Speed = (50, 130),
        Wander = 24,
        Lifetime = (2, 4),
        Size = (8, 20),
        FadeIn = 0.2f,
        Colors = [Palette.Gold, Palette.Orange, Palette.Red],
    };

    public static Sprite KeyPicture => Pictures.Get("Title/LastStand");

    /// <summary>The emblem's shield without its wings, which a task bar has no room for.</summary>
    public static Sprite WindowIcon => Pictures.Get("Title/Icon");

    public static UiImage Logo(float width) => Picture(Pictures.Get("Title/Logo"), width, width * 2 / 7).Named("Logo");

    /// <summary>The key picture over the whole screen, with embers drifting up from its ground.</summary>
    public static UiImage LastStand() => Stretched(KeyPicture, KeyPictureSize.X, KeyPictureSize.Y,
        Box("Embers", 0, 0).At(0, -300).Object.Add(new Emitter { Style = Embers, PlayOnEnable = true }));

    /// <summary>The bar at the foot of a waiting screen, with its word over the left end and its percentage over the right.</summary>
    public static UiRect Progress(out UiSlider bar, out UiText word, out UiText percentage) => Box("Progress", BarWidth, 80,
        word = Label(size: 32, width: 600).Aligned(TextAlign.Left).Outlined().Pin(Spot.TopLeft, 4),
        percentage = Number("0%", 36).Aligned(TextAlign.Right).Tinted(Palette.Amber).Pin(Spot.TopRight, 4, -2),
        bar = Bar(Tone.Main, BarWidth).Pin(Spot.Bottom)).Pin(Spot.Bottom, 0, 56);
}

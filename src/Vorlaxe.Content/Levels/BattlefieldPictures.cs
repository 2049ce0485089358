using SkiaSharp;

namespace Vorlaxe.Content;

/// <summary>
/// The battlefields as the stage map shows them. The pictures are made by <c>scripts/tool postcards</c>, so the lobby models nothing.
/// </summary>
public static class BattlefieldPictures
{
    public const int Width = 1920;
    public const int Height = 1080;

    const float Softness = 3.5f;

    static readonly AssetCache<int, Sprite> Sharp = new(waveType =>
        new Sprite(PathOf(waveType), new Vector2(Width, Height), canvas => Draw(canvas, waveType, blur: 0))
        {
            Opaque = true,
            MaxDetail = 1,
        });

    static readonly AssetCache<int, Sprite> Soft = new(waveType =>
        new Sprite($"{PathOf(waveType)} soft", new Vector2(Width, Height), canvas => Draw(canvas, waveType, Softness))
        {
            Opaque = true,
            MaxDetail = 0.5f,
        });

    public static Sprite Of(int waveType) => Sharp[waveType];

    /// <summary>Out of focus, so that its signs and lettering do not compete with what stands in front of it.</summary>
    public static Sprite BackdropOf(int waveType) => Soft[waveType];

    public static string PathOf(int waveType) => $"Pictures/Battlefields/{Battlefield.All[waveType - 1].Name}.jpg";

    static void Draw(SKCanvas canvas, int waveType, float blur)
    {
        using var file = ResourceFiles.Open(PathOf(waveType));

        // Decoded here, because an image that decodes itself leaves its pixels in a cache.
        using var bitmap = SKBitmap.Decode(file);
        using var picture = SKImage.FromPixels(bitmap.PeekPixels());
        using var filter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp, null, SKRect.Create(Width, Height));
        using var paint = new SKPaint { ImageFilter = blur > 0 ? filter : null };
        canvas.DrawImage(picture, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}

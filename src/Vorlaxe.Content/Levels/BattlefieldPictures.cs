using SkiaSharp;

namespace Vorlaxe.Content;

/// <summary>
/// The battlefields as the stage map shows them. The pictures are made by <c>scripts/tool postcards</c>, so the lobby models nothing.
/// </summary>
public static class BattlefieldPictures
{
    public const int Width = 1920;
    public const int Height = 1080;

    static readonly AssetCache<int, Sprite> Loaded = new(waveType =>
        new Sprite(PathOf(waveType), new Vector2(Width, Height), canvas => Draw(canvas, waveType)) { Opaque = true, MaxDetail = 1 });

    public static Sprite Of(int waveType) => Loaded[waveType];

    public static string PathOf(int waveType) => $"Pictures/Battlefields/{Battlefield.All[waveType - 1].Name}.jpg";

    static void Draw(SKCanvas canvas, int waveType)
    {
        using var file = ResourceFiles.Open(PathOf(waveType));
        using var picture = SKImage.FromEncodedData(file);
        canvas.DrawImage(picture, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }
}

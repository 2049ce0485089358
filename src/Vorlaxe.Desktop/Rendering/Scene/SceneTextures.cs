namespace Vorlaxe.Desktop;

/// <summary>
/// The pictures that scenes are drawn with. They are painted in the background, one after another, while the first screens show.
/// </summary>
static class SceneTextures
{
    public const int CloudSize = 1024;
    public const int GrainSize = 512;

    public static readonly Task<uint[]> Sprites = Task.Run(SpriteAtlas.Paint);

    public static readonly Task<uint[]> Clouds = Sprites.ContinueWith(_ => PaintClouds(), TaskScheduler.Default);

    public static readonly Task<uint[]> Grain = Clouds.ContinueWith(_ => Texels.Paint(GrainSize, GrainSize, GrainAt), TaskScheduler.Default);

    /// <summary>The density in red, and in green the density a step along x, by which the sky finds the clouds' lit sides.</summary>
    static uint[] PaintClouds()
    {
        const int Step = 14;
        var densities = Texels.Paint(CloudSize, CloudSize, (x, y) => new(TilingNoise.Fractal(new Vector2(x, y) / CloudSize, 5, 7, 0.54f)));
        return [.. densities.Select((texel, i) => texel & 0xFFFF00FF | densities[i - i % CloudSize + (i + Step) % CloudSize] & 0xFF00)];
    }

    /// <summary>Stains with definite edges, under a fine grit.</summary>
    static Vector4 GrainAt(int x, int y)
    {
        var place = new Vector2(x, y) / GrainSize;
        var stain = Math.Clamp((TilingNoise.Fractal(place, 5, 6, 0.66f) - 0.5f) * 9, -1, 1);
        var grit = TilingNoise.Fractal(place, 32, 4, 0.95f) - 0.5f;
        return new Vector4(0.5f + 0.1f * stain + 0.42f * grit);
    }
}

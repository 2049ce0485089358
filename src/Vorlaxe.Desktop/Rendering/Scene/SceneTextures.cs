using Silk.NET.OpenGL;

namespace Vorlaxe.Desktop;

/// <summary>The pictures that scenes are drawn with. Each is painted in the background, and kept only as a texture.</summary>
sealed class SceneTextures(GL gl) : IDisposable
{
    const int CloudSize = 1024;
    const int GrainSize = 512;

    public PaintedTexture Sprites { get; } = new(gl, SpriteAtlas.Width, SpriteAtlas.Paint);

    public PaintedTexture Clouds { get; } = new(gl, CloudSize, PaintClouds);

    public PaintedTexture Grain { get; } = new(gl, GrainSize, () => Texels.Paint(GrainSize, GrainSize, GrainAt));

    public void Dispose()
    {
        Sprites.Dispose();
        Clouds.Dispose();
        Grain.Dispose();
    }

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

/*
 * Sums layers of gradient noise, each with a slope hashed for every corner of a grid. The cell
 * count stays whole as it doubles, so every layer, and hence the sum, repeats over the unit
 * square. Nothing is random between runs, and the sum is not clamped to 0 to 1.
 */
namespace Vorlaxe.Desktop;

/// <summary>Noise that repeats over the unit square, for textures.</summary>
static class TilingNoise
{
    /// <summary>Layers of ever finer noise, centred on 0.5. The coarsest has <paramref name="cells"/> bumps a side.</summary>
    public static float Fractal(Vector2 place, int cells, int layers, float roughness = 0.5f)
    {
        var (sum, weight) = (0.5f, 0.62f);
        for (var layer = 0; layer < layers; layer++, cells *= 2, weight *= roughness)
            sum += weight * Slopes(place * cells, cells);
        return sum;
    }

    public static float Hash(int x, int y)
    {
        // Relies on integer overflow wrapping round; checked arithmetic would throw.
        var bits = (uint)(x * 374761393 + y * 668265263 + 1013904223);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }

    static float Slopes(Vector2 place, int period)
    {
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var within = place - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);
        return float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), eased.X), float.Lerp(Corner(0, 1), Corner(1, 1), eased.X), eased.Y);

        float Corner(int right, int up)
        {
            // Wrapping makes opposite edges share slopes: with period 5, column 5 becomes 0. The
            // added 4 * period keeps the operand positive for places down to -4, and SpritePainter
            // does pass negative ones.
            var column = (x + right + 4 * period) % period;
            var row = (y + up + 4 * period) % period;
            var slope = new Vector2(Hash(column + period, row), Hash(column, row + 977 + period)) * 2 - Vector2.One;
            return Vector2.Dot(slope, within - new Vector2(right, up));
        }
    }
}

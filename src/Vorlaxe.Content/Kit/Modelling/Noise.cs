namespace Vorlaxe.Content;

/// <summary>Repeatable noise over space, so that a model comes out the same on every run.</summary>
public static class Noise
{
    /// <summary>Smooth noise from -1 to 1 that changes over about one unit.</summary>
    public static float At(Xyz point, int seed = 0)
    {
        var x = (int)MathF.Floor(point.X);
        var y = (int)MathF.Floor(point.Y);
        var z = (int)MathF.Floor(point.Z);
        var inCell = point.Vector - new Vector3(x, y, z);
        var t = inCell * inCell * (new Vector3(3) - 2 * inCell);
        return float.Lerp(Slice(z), Slice(z + 1), t.Z) * 2 - 1;

        float Slice(int k) => float.Lerp(Edge(y, k), Edge(y + 1, k), t.Y);
        float Edge(int j, int k) => float.Lerp(Hash(x, j, k, seed), Hash(x + 1, j, k, seed), t.X);
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the last; from -1 to 1.</summary>
    public static float Layered(Xyz point, int layers = 3, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        for (var layer = 0; layer < layers; layer++)
        {
            float fineness = 1 << layer;
            sum += At(point * fineness, seed + layer * 31) / fineness;
            total += 1 / fineness;
        }
        return sum / total;
    }

    public static Xyz Direction(Xyz point, int seed = 0) => (At(point, seed), At(point, seed + 101), At(point, seed + 202));

    /// <summary>A number from 0 to 1 with no likeness between neighbouring points.</summary>
    public static float Scatter(Xyz point) =>
        Hash((int)MathF.Round(point.X * 2048), (int)MathF.Round(point.Y * 2048), (int)MathF.Round(point.Z * 2048), seed: 0);

    /// <summary>A number from 0 to 1 for the given item of a series.</summary>
    public static float Of(int index, int seed = 0) => Hash(index, 17, 43, seed);

    static float Hash(int x, int y, int z, int seed)
    {
        var bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + (uint)seed * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }
}

namespace Vorlaxe.Engine;

/// <summary>A seeded stream of random numbers that is the same on every machine and runtime.</summary>
public sealed class RandomSource(int seed)
{
    const uint Steps = (1 << 24) - 1;

    ulong state = (ulong)seed;

    /// <summary>In [0, 1].</summary>
    public float Value => (Next() >> 40) / (float)Steps;

    /// <summary>Both ends can be drawn.</summary>
    public float Float(float min, float max) => Maths.Mix(min, max, Value);

    /// <summary>The maximum is never drawn; an empty range gives its minimum.</summary>
    public int Int(int min, int maxExclusive) => (int)(min + (long)((Next() >> 11) / (double)(1UL << 53) * ((long)maxExclusive - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    public Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Float(-1, 1), Float(-1, 1), Float(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    // SplitMix64: neighbouring seeds give unrelated streams.
    ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}

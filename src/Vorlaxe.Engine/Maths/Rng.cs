namespace Vorlaxe.Engine;

/// <summary>Draws from the run's seeded <see cref="RandomSource"/>.</summary>
public static class Rng
{
    public static RandomSource Source => World.Current.Random;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Float"/>
    public static float Float(float min, float max) => Source.Float(min, max);

    /// <inheritdoc cref="RandomSource.Int"/>
    public static int Int(int min, int maxExclusive) => Source.Int(min, maxExclusive);
}

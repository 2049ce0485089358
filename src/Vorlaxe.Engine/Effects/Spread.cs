namespace Vorlaxe.Engine;

/// <summary>A range that a value is drawn from. Write one as a single number or as (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => Min == Max ? Min : random.Float(Min, Max);
}

namespace Vorlaxe.Content;

/// <summary>One moment of a movement that is keyed with whole records, read one channel at a time.</summary>
public readonly struct Keyframes<T>(double moment, (double Moment, T Key)[] keys)
{
    public double Value(Func<T, double> channel) => Keys.At(moment, Array.ConvertAll(keys, key => (key.Moment, channel(key.Key))));

    public Xyz Path(Func<T, Xyz> channel) => Keys.Path(moment, Array.ConvertAll(keys, key => (key.Moment, channel(key.Key))));
}

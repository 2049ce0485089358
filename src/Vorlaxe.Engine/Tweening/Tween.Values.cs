/*
 * The overloads that read a start value differ only in their mix function; the generic one turns
 * getter and setter into a Tween's begin and apply callbacks.
 */
namespace Vorlaxe.Engine;

public sealed partial class Tween
{
    /// <summary>From whatever <paramref name="get"/> gives when the delay ends.</summary>
    public static Tween Value(IDestructible owner, Func<float> get, Action<float> set, float to, float seconds) =>
        Value(owner, get, set, to, seconds, float.Lerp);

    /// <summary>
    /// A tie rounds to the even number: halfway from 0 to 5 is 2.5, which sets 2.
    /// </summary>
    public static Tween Value(IDestructible owner, Func<int> get, Action<int> set, int to, float seconds) =>
        Value(owner, get, set, to, seconds, static (a, b, share) => (int)Math.Round(double.Lerp(a, b, share)));

    public static Tween Value(IDestructible owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Value(owner, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(IDestructible owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Value(owner, get, set, to, seconds, Color.Mix);

    public static Tween Value<T>(IDestructible owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
    {
        // Both lambdas share this variable; begin overwrites it once, before the first apply, so
        // mix never sees this initial value.
        var from = to;
        return new Tween(owner, seconds, share => set(mix(from, to, share)), () => from = get());
    }

    public static Tween Between(IDestructible owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, share => set(float.Lerp(from, to, share)));
}

namespace Vorlaxe.Engine;

/// <summary>The everyday arithmetic that <see cref="MathF"/> and the vector types lack.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Not clamped: an amount beyond 0..1 overshoots.</summary>
    public static float Mix(float from, float to, float amount) => from + (to - from) * amount;

    /// <summary>How far <paramref name="value"/> has come from one end to the other, clamped to 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary><see cref="Progress"/> with a soft start and end.</summary>
    public static float SmoothProgress(float from, float to, float value)
    {
        var t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180) degrees.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float Approach(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    public static Vector2 Approach(Vector2 value, Vector2 target, float maxStep)
    {
        var distance = Vector2.Distance(value, target);
        return distance <= maxStep ? target : value + (target - value) * (maxStep / distance);
    }

    /// <summary>One step of a critically damped spring that reaches the target in about <paramref name="settleTime"/>.</summary>
    public static float Settle(float value, float target, ref float velocity, float settleTime, float delta)
    {
        var stiffness = 2 / MathF.Max(settleTime, 1e-4f);
        var offset = value - target;
        var drift = (velocity + stiffness * offset) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > 1e-9f ? vector / length : Vector3.Zero;
    }

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };
}

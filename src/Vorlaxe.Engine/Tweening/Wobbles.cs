namespace Vorlaxe.Engine;

/// <summary>Tweens that swing about a transform's local value, ever less, and end where they began.</summary>
/// <remarks>A punch swings along one line; a shake goes in random directions. <c>swings</c> counts per second.</remarks>
public static class Wobbles
{
    public static Tween PunchPosition(this Transform t, Vector3 punch, float seconds, int swings = 10, float recoil = 1) =>
        Wobble(t, () => t.LocalPosition, value => t.LocalPosition = value, Punch(punch, seconds, swings, recoil), seconds);

    public static Tween PunchAngles(this Transform t, Vector3 punch, float seconds, int swings = 10, float recoil = 1) =>
        Wobble(t, () => t.LocalAngles, value => t.LocalAngles = value, Punch(punch, seconds, swings, recoil), seconds);

    public static Tween PunchScale(this Transform t, Vector3 punch, float seconds, int swings = 10, float recoil = 1) =>
        Wobble(t, () => t.LocalScale, value => t.LocalScale = value, Punch(punch, seconds, swings, recoil), seconds);

    public static Tween ShakePosition(this Transform t, Vector3 strength, float seconds, int swings = 10) =>
        Wobble(t, () => t.LocalPosition, value => t.LocalPosition = value, Shake(strength, seconds, swings), seconds);

    public static Tween ShakeAngles(this Transform t, Vector3 strength, float seconds, int swings = 10) =>
        Wobble(t, () => t.LocalAngles, value => t.LocalAngles = value, Shake(strength, seconds, swings), seconds);

    public static Tween ShakeScale(this Transform t, Vector3 strength, float seconds, int swings = 10) =>
        Wobble(t, () => t.LocalScale, value => t.LocalScale = value, Shake(strength, seconds, swings), seconds);

    static Vector3[] Punch(Vector3 punch, float seconds, int swings, float recoil) =>
        FadingOffsets(seconds, swings, swing => swing % 2 == 0 ? punch : -punch * recoil);

    static Vector3[] Shake(Vector3 strength, float seconds, int swings) =>
        FadingOffsets(seconds, swings, _ => Rng.Source.InUnitSphere().Direction() * strength);

    /// <summary>The turning points of a wobble; the first and the last are zero.</summary>
    static Vector3[] FadingOffsets(float seconds, int swings, Func<int, Vector3> offset)
    {
        var count = Math.Max(2, (int)(seconds * swings));
        var offsets = new Vector3[count + 1];
        for (var swing = 0; swing < count - 1; swing++)
            offsets[swing + 1] = offset(swing) * (1 - swing / (float)count);
        return offsets;
    }

    static Tween Wobble(Transform owner, Func<Vector3> get, Action<Vector3> set, Vector3[] offsets, float seconds) =>
        Tween.Value(owner, get, set, Vector3.Zero, seconds, (rest, _, share) =>
        {
            var place = Maths.Clamp01(share) * (offsets.Length - 1);
            var swing = Math.Min((int)place, offsets.Length - 2);
            return rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(place - swing));
        }).Eased(Ease.Linear);
}

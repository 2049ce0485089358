namespace Vorlaxe.Engine;

/// <summary>Tweens that swing about a transform's local value, ever less, and end where they began.</summary>
/// <remarks><c>swings</c> counts per second.</remarks>
public static class Wobbles
{
    /// <summary>Knocks its local position to and fro along one line.</summary>
    public static Tween Punch(this Transform t, Vector3 punch, float seconds, int swings)
    {
        var offsets = FadingOffsets(seconds, swings, swing => swing % 2 == 0 ? punch : -punch);
        return Wobble(t, () => t.LocalPosition, value => t.LocalPosition = value, offsets, seconds);
    }

    /// <summary>Rocks its local angles in random directions.</summary>
    public static Tween Shake(this Transform t, Vector3 strength, float seconds, int swings)
    {
        var offsets = FadingOffsets(seconds, swings, _ => Rng.Source.InUnitSphere().Direction() * strength);
        return Wobble(t, () => t.LocalAngles, value => t.LocalAngles = value, offsets, seconds);
    }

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
            var place = Maths.Saturate(share) * (offsets.Length - 1);
            var swing = Math.Min((int)place, offsets.Length - 2);
            return rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(place - swing));
        }).Eased(Ease.Linear);
}

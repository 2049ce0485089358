namespace Vorlaxe.Game;

/// <summary>The small motions that the reward screens share.</summary>
static class Flourishes
{
    /// <summary>Grows it from nothing, a little too far and back.</summary>
    public static Tween PopIn(this Transform piece, float seconds = 0.5f)
    {
        piece.LocalScale = Vector3.Zero;
        return piece.ScaleTo(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>Turns it about its middle, from upright, until the tween is cancelled.</summary>
    public static Tween Whirl(this Transform piece, float degreesPerSecond)
    {
        piece.LocalAngles = Vector3.Zero;
        return piece.Spin(new Vector3(0, 0, degreesPerSecond), 1).Eased(Ease.Linear).Looped(Tween.Forever, Loop.Incremental);
    }
}

namespace Vorlaxe.Engine;

/// <summary>What a looping tween does each time it arrives.</summary>
public enum Loop
{
    /// <summary>Jumps back to its start.</summary>
    Restart,

    /// <summary>Goes back the way it came; each direction counts as one loop.</summary>
    Yoyo,

    /// <summary>Goes the same way again from where it arrived.</summary>
    Incremental,
}

/// <summary>Drives a value over time. It runs from the moment it is made, and dies silently with its owner.</summary>
public sealed partial class Tween
{
    public const int Forever = -1;

    readonly float length;
    readonly Action<float> apply;
    Action? begin;
    Action? updated;
    Action? completed;
    Ease ease = Ease.OutQuad;
    Loop loop;
    int loops = 1;
    bool isUnscaled;
    double delay;
    double elapsed;

    /// <param name="owner">The tween survives its owner's deactivation, but not its destruction.</param>
    /// <param name="seconds">The length of one loop; a tween of length 0 completes at the next update.</param>
    /// <param name="apply">Takes the eased share of the way, which may leave 0..1.</param>
    /// <param name="begin">Reads the start value, when the delay has ended.</param>
    public Tween(IDestructible owner, float seconds, Action<float> apply, Action? begin = null)
    {
        Owner = owner;
        length = seconds;
        this.apply = apply;
        this.begin = begin;
        World.Current.Tweens.Add(this);
    }

    /// <summary>False once it has completed, was cancelled or has lost its owner.</summary>
    public bool IsActive => !IsEnded && !Owner.IsDestroyed;

    internal IDestructible Owner { get; }

    bool IsEnded { get; set; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs on real time, also while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Looped(int count, Loop kind = Loop.Restart)
    {
        loops = count;
        loop = kind;
        return this;
    }

    /// <summary>Calls back each time the value has been set.</summary>
    public Tween EachUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Calls back when the tween completes, not when it is cancelled.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is.</summary>
    public void Cancel() => IsEnded = true;

    /// <summary>Cancels the tweens of exactly this owner.</summary>
    public static void CancelAll(IDestructible owner) => World.Current.Tweens.Cancel(tween => tween.Owner == owner);

    internal void Advance(float gameDelta)
    {
        var delta = isUnscaled ? Time.RealDelta : gameDelta;
        if (delta == 0 && length + delay > 0)
            return;

        elapsed += delta;
        if (elapsed >= delay - FrameClock.Tolerance)
            Update();
    }

    void Update()
    {
        begin?.Invoke();
        begin = null;

        var time = Math.Max(0, elapsed - delay);
        var isComplete = length <= 0 || loops != Forever && time >= (double)length * loops - FrameClock.Tolerance;
        var lap = isComplete ? Math.Max(loops - 1, 0) : (int)(time / length);
        var t = isComplete ? 1 : (float)(time / length - lap);

        apply(loop switch
        {
            Loop.Yoyo when lap % 2 == 1 => ease.At(1 - t),
            Loop.Incremental => lap + ease.At(t),
            _ => ease.At(t),
        });
        updated?.Invoke();

        if (isComplete && !IsEnded)
        {
            IsEnded = true;
            completed?.Invoke();
        }
    }
}

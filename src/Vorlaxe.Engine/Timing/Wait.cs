namespace Vorlaxe.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float length = 0, object? subject = null)
    {
        Kind = kind;
        Length = length;
        Subject = subject;
    }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(WaitKind.Seconds);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    /// <summary>For some game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>For some time that ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until a condition holds, which is tested at once and then in every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another sequence to its end, as part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> sequence) => new(WaitKind.Sequence, subject: sequence);
}

/// <summary>What a <see cref="Wait"/> waits for.</summary>
enum WaitKind
{
    Seconds,
    RealSeconds,
    Condition,
    Sequence,
}

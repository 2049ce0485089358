namespace Vorlaxe.Engine;

/// <summary>A timed sequence under way on a component.</summary>
public sealed class Routine
{
    readonly Component owner;
    IEnumerator<Wait> sequence;
    Stack<IEnumerator<Wait>>? callers;
    double due;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> sequence, string? name)
    {
        this.owner = owner;
        this.sequence = sequence.GetEnumerator();
        Name = name;
    }

    public bool IsDone { get; private set; }

    internal string? Name { get; }

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    /// <summary>Runs on to the next wait; with <paramref name="onlyIfDue"/>, only if the present one is over.</summary>
    internal void Resume(World world, bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsWaitOver(world.Time))
                RunToNextWait(world.Time);
        }
        catch (Exception exception)
        {
            Stop();
            world.Report(exception, $"a routine of {owner}");
        }
    }

    bool IsWaitOver(FrameClock time) => time.FrameCount > waitingSinceFrame && sequence.Current.Kind switch
    {
        WaitKind.Seconds => time.HasReached(due),
        WaitKind.RealSeconds => time.RealNow >= due - FrameClock.Tolerance,
        WaitKind.Condition => ConditionHolds(),
        _ => false,
    };

    bool ConditionHolds() => ((Func<bool>)sequence.Current.Subject!)();

    void RunToNextWait(FrameClock time)
    {
        while (!IsDone)
        {
            if (!sequence.MoveNext())
            {
                if (callers is { Count: > 0 })
                    sequence = callers.Pop();
                else
                    Stop();
                continue;
            }

            var wait = sequence.Current;
            if (wait.Kind == WaitKind.Sequence)
            {
                (callers ??= []).Push(sequence);
                sequence = ((IEnumerable<Wait>)wait.Subject!).GetEnumerator();
            }
            else if (wait.Kind != WaitKind.Condition || !ConditionHolds())
            {
                due = wait.Length + (wait.Kind == WaitKind.RealSeconds ? time.RealNow : time.Now);
                waitingSinceFrame = time.FrameCount;
                return;
            }
        }
    }
}

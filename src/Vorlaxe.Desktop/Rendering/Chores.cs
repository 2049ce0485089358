using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vorlaxe.Desktop;

/// <summary>Work that other threads leave for the one that may use OpenGL, which does a little of it after each picture.</summary>
sealed class Chores
{
    static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(8);

    readonly ConcurrentQueue<Action> waiting = [];

    /// <summary>Ends when the chore has been done, and what it started has ended too.</summary>
    public Task Add(Func<Task> chore)
    {
        var done = new TaskCompletionSource<Task>(TaskCreationOptions.RunContinuationsAsynchronously);
        waiting.Enqueue(() => done.SetResult(chore()));
        return done.Task.Unwrap();
    }

    public Task Add(Action chore) => Add(() =>
    {
        chore();
        return Task.CompletedTask;
    });

    public void DoSome()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < Allowance && waiting.TryDequeue(out var chore))
            chore();
    }
}

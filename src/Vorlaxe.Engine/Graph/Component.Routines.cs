namespace Vorlaxe.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs a timed sequence to its first wait. On an inactive object nothing runs.</summary>
    public Routine Run(IEnumerable<Wait> sequence, string? name = null)
    {
        var routine = new Routine(this, sequence, name);
        if (!Object.ActiveInScene || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Object.World!.Routines.Begin(routine);
        return routine;
    }

    /// <summary>Ends the routines that run under this name and starts a new one in their place.</summary>
    public Routine Restart(IEnumerable<Wait> sequence, string name)
    {
        Stop(name);
        return Run(sequence, name);
    }

    /// <summary>A routine that does one thing after some game time.</summary>
    public Routine After(float seconds, Action action, string? name = null)
    {
        return Run(Later(seconds, action), name);

        static IEnumerable<Wait> Later(float seconds, Action action)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Ends every routine that was started under this name on this component.</summary>
    public void Stop(string name)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAll()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}

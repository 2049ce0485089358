namespace Vorlaxe.Engine;

/// <summary>Resumes a run's waiting routines, oldest first.</summary>
sealed class RoutineRunner(World world)
{
    readonly List<Routine> waiting = [];

    public int Count => waiting.Count(routine => !routine.IsDone);

    public void Begin(Routine routine)
    {
        routine.Resume(world, onlyIfDue: false);
        if (!routine.IsDone)
            waiting.Add(routine);
    }

    public void Resume()
    {
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (!waiting[i].IsDone)
                waiting[i].Resume(world, onlyIfDue: true);
        }
        waiting.RemoveAll(static routine => routine.IsDone);
    }
}

namespace Vorlaxe.Engine;

/// <summary>One animator's playback of one clip.</summary>
public sealed class ClipState
{
    readonly List<ClipEvent> addedEvents = [];
    bool atStart;

    internal ClipState(Clip clip)
    {
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public float Length => Clip.Length;
    public Wrap Wrap { get; set; }

    /// <summary>Clip seconds for each second of game time; never backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; internal set; }

    /// <summary>How many times the clip has been played through since it started, with the fraction of the present pass.</summary>
    internal float Passes { get; private set; }

    internal float Weight { get; set; }

    /// <summary>The animator's joint for each of the clip's tracks.</summary>
    internal int[]? Joints { get; set; }

    /// <summary>Adds an event for this animator alone; others that play the same clip do not get it.</summary>
    public void AddEvent(ClipEvent clipEvent) => addedEvents.Add(clipEvent);

    public void ClearAddedEvents() => addedEvents.Clear();

    /// <summary>Whether the clip, or this animator's playback of it, has an event of that name.</summary>
    public bool HasEvent(string name) => Clip.Events.Any(each => each.Name == name) || addedEvents.Exists(each => each.Name == name);

    internal void Rewind()
    {
        Time = 0;
        Passes = 0;
        atStart = true;
        IsPlaying = true;
    }

    /// <summary>Moves playback on and lists the events that it passes.</summary>
    internal void Advance(float seconds, List<ClipEvent> passed)
    {
        var left = seconds * Speed;
        if (!IsPlaying || !(left > 0))
            return;

        Passes += left / Length;
        while (Time + left >= Length)
        {
            left -= Length - Time;
            MoveTo(Length, passed);
            if (Wrap == Wrap.Once)
            {
                Passes = 1;
                IsPlaying = false;
                return;
            }
            Time = 0;
            atStart = true;
        }
        MoveTo(Time + left, passed);
    }

    void MoveTo(float time, List<ClipEvent> passed)
    {
        Collect(Clip.Events, time, passed);
        Collect(addedEvents, time, passed);
        Time = time;
        atStart = false;
    }

    void Collect(IReadOnlyList<ClipEvent> events, float until, List<ClipEvent> passed)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var time = events[i].Time;
            if (time <= until && (time > Time || (atStart && time == Time)))
                passed.Add(events[i]);
        }
    }
}

namespace Vorlaxe.Game;

/// <summary>A bullet in flight. It is only for show: the shot's ray has already decided what is hit.</summary>
public sealed class Tracer : Component
{
    const float Streak = 0.04f;
    const float SlowStreak = 0.2f;

    public Trail bulletTrail = null!;

    Vector3 start;
    Vector3 end;
    Glide flight;
    bool slow;
    bool flying;
    Action<Tracer>? arrived;

    /// <summary>Whether the ray that this bullet follows hit a body part.</summary>
    public bool HitsBody { get; set; }

    public void Fly(Vector3 target, float seconds, Action<Tracer>? onArrival) => Launch(target, seconds, false, onArrival);

    /// <summary>The kill camera's flight, which brakes towards the target and ignores the time scale.</summary>
    public void FlySlowly(Vector3 target, float realSeconds, Action<Tracer> onArrival) => Launch(target, realSeconds, true, onArrival);

    protected override void OnFrame()
    {
        if (!flying)
        {
            // The streak outlives the flight by a frame, so that it is seen to reach the target.
            bulletTrail.Enabled = false;
            return;
        }

        flight.Advance(slow ? Time.RealDelta : Time.Delta);
        Transform.Position = Vector3.Lerp(start, end, slow ? flight.EasedOut : flight.Linear);
        if (!flight.IsDone)
            return;

        flying = false;
        arrived?.Invoke(this);
    }

    void Launch(Vector3 target, float seconds, bool slowly, Action<Tracer>? onArrival)
    {
        start = Transform.Position;
        end = target;
        flight = new Glide(0, 1, seconds);
        slow = slowly;
        flying = true;
        arrived = onArrival;
        waitToSetTrailTime();
    }

    /// <summary>Starts the streak, which lasts until the flight is over.</summary>
    void waitToSetTrailTime()
    {
        bulletTrail.Seconds = slow ? SlowStreak : Streak;
        bulletTrail.Enabled = true;
        bulletTrail.BeginHere();
    }
}

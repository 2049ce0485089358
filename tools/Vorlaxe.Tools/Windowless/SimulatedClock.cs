namespace Vorlaxe.Tools;

/// <summary>A wall clock that moves only when told to, and that can be set back.</summary>
public sealed class SimulatedClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

namespace Vorlaxe.Engine;

/// <summary>The device's date and time, as the run's host supplies them.</summary>
public static class Clock
{
    public static DateTime Now => World.Current.WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => World.Current.WallClock.GetUtcNow().UtcDateTime;
}

namespace Vorlaxe.Game;

/// <summary>How the countdowns write what is left of a wait.</summary>
public static class TimeLeft
{
    /// <summary>Hours, minutes and seconds: "00h04m09s".</summary>
    public static string InFull(long seconds) => $"{seconds / 3600:D2}h{seconds / 60 % 60:D2}m{seconds % 60:D2}s";

    /// <summary>Without the leading units that are zero: "04m09s".</summary>
    public static string InShort(long seconds) => seconds switch
    {
        >= 3600 => InFull(seconds),
        >= 60 => $"{seconds / 60:D2}m{seconds % 60:D2}s",
        _ => $"{seconds:D2}s",
    };
}

namespace Vorlaxe.Game;

/// <summary>How the countdowns write what is left of a wait.</summary>
public static class TimeLeft
{
    /// <summary>Hours, minutes and seconds: "00h04m09s".</summary>
    public static string InFull(long seconds)
    {
        var hour = seconds / 3600;
        var minute = seconds / 60 % 60;
        var second = seconds % 60;
        return $"{hour:D2}h{minute:D2}m{second:D2}s";
    }

    /// <summary>Without the leading units that are zero: "04m09s".</summary>
    public static string InShort(long seconds) => seconds switch
    {
        >= 3600 => InFull(seconds),
        >= 60 => $"{seconds / 60:D2}m{seconds % 60:D2}s",
        _ => $"{seconds:D2}s",
    };
}

using System.Globalization;
using System.Runtime.InteropServices;

namespace Vorlaxe.Game;

/// <summary>The profile's times: local time as text in the format of the device's culture.</summary>
public static class StoredTime
{
    public static string Now => Write(Clock.Now);

    public static string Write(DateTime time) => time.ToString(CultureInfo.CurrentCulture);

    /// <summary>The time in the text. One that cannot be read, perhaps written under another culture, is stamped anew.</summary>
    public static DateTime Read(ref string text)
    {
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, out var time) && !IsMisread(text, time))
            return time;
        text = Now;
        return Clock.Now;
    }

    /// <summary>How long ago the time was; negative when the clock has been set back.</summary>
    public static TimeSpan Since(ref string text)
    {
        var then = Read(ref text);
        return Clock.Now - then;
    }

    public static TimeSpan Since(List<string> texts, int index) => Since(ref CollectionsMarshal.AsSpan(texts)[index]);

    public static int WholeHoursSince(ref string text) => (int)Since(ref text).TotalHours;

    public static int WholeDaysSince(ref string text) => Since(ref text).Days;

    // Another culture's text may still parse, with day and month swapped, and would then lock a reward for months.
    static bool IsMisread(string text, DateTime time) => time > Clock.Now && Write(time) != text;
}

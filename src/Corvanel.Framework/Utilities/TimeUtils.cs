/*
 * Converts between dates and counts of seconds, and writes durations as text. The current time
 * comes from WallClock, and each stamp is the distance from DEFAULT_DATE_UNIX. Nothing here
 * converts time zones, so a stamp must be read back on the same basis on which it was made.
 */
namespace Corvanel;

/// <summary>Time stamps in seconds since 1970 on the local clock, and durations as text.</summary>
public static class TimeUtils
{
    public const string FORMAT_FULL = "d/M/yyyy HH:mm:ss";
    public const string FORMAT_SHORT = "t";

    public static DateTime DEFAULT_DATE_UNIX => new(1970, 1, 1);

    public static double GetCurrentUnixTimestamp() => GetUnixTimestampFromDateTime(WallClock.Now);

    /// <summary>
    /// Units may exceed their usual limits: 1 week and 2 days make 9 days, and 90 minutes carry
    /// into an hour and a half.
    /// </summary>
    public static double GetCurrentUnixTimestampWithExtraTime(
        int weeks = 0,
        int days = 0,
        int hours = 0,
        int minutes = 0,
        int seconds = 0
    ) => GetUnixTimestampFromDateTime(WallClock.Now + new TimeSpan(7 * weeks + days, hours, minutes, seconds));

    public static double GetCurrentDayUnixTimestamp() => GetUnixTimestampFromDateTime(WallClock.Now.Date);

    public static double GetUnixTimestampFromDateTime(DateTime target) => (target - DEFAULT_DATE_UNIX).TotalSeconds;

    public static DateTime GetDateTimeFromUnixTime(double seconds) => DEFAULT_DATE_UNIX.AddSeconds(seconds);

    public static string GetCurrentDateString(string format) => WallClock.Now.ToString(format);

    /// <summary>Fills in {hh}, {mm} and {ss} with the totals, and {h}, {m} and {s} with a clock's fields.</summary>
    public static string GetFormatedTime(double durationInMinutes, string formatRule)
    {
        // For 90.5 minutes, {hh}, {mm} and {ss} give 1, 90 and 5430, while {h}, {m} and {s} give
        // 1, 30 and 30. Whole days drop out of {h}: 1500 minutes show 1 there and 25 in {hh}.
        var span = TimeSpan.FromMinutes(durationInMinutes);
        return formatRule
            .Replace("{ss}", $"{(long)span.TotalSeconds}")
            .Replace("{mm}", $"{(long)span.TotalMinutes}")
            .Replace("{hh}", $"{(long)span.TotalHours}")
            .Replace("{s}", $"{span.Seconds}")
            .Replace("{m}", $"{span.Minutes}")
            .Replace("{h}", $"{span.Hours}");
    }
}

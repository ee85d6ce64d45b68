/*
 * Reads the local clock and time zone from Runtime.Options.Calendar, and converts to and from Unix
 * seconds.
 */
namespace Brastel.Assembly.Tools;

public static class TimeTools
{
    public static DateTimeOffset GetCurrentLocalTime() => Runtime.Options.Calendar.GetLocalNow();

    public static DateTimeOffset LongToLocalTime(long unixTimestampSeconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixTimestampSeconds), Runtime.Options.Calendar.LocalTimeZone);

    /// <summary>
    /// Counts from UTC, so the date's offset does not matter; fractions of a second are lost.
    /// </summary>
    public static long LocalTimeToLong(DateTimeOffset date) => date.ToUnixTimeSeconds();
}

using System.Globalization;

namespace Spirel;

/// <summary>Tells a visit on the next day from one on the same day or after a gap.</summary>
public static class DayStreak
{
    /// <summary>A day of the year that has fallen back by this much or more means that the year has turned.</summary>
    private const int NewYearDrop = -301;

    /// <summary>Notes this visit, and answers the days since the last: 0 for the same day, 1 for a streak that goes on.</summary>
    public static int Visit()
    {
        DateTime now = Time.Now;
        string stored = Settings.GetString(SPIREL_DATE_INITIALIZED);
        int days = DateTime.TryParse(stored, CultureInfo.InvariantCulture, out DateTime last) ? now.DayOfYear - last.DayOfYear : 0;
        Settings.SetString(SPIREL_DATE_INITIALIZED, now.ToString(CultureInfo.InvariantCulture));
        return days <= NewYearDrop ? 1 : days;
    }
}

using System.Globalization;

namespace Mournvale.Game;

/// <summary>Time stamps for the save file, and the dates and durations that the Office writes on its forms.</summary>
public static class DateTimeUtils
{
    private const int PellBornDay = 11;
    private const int PellBornMonth = 11;
    private const int PellAge = 27;

    private static DateTime UtcNow => World.Current.Clock.UtcNow;

    /// <summary>Now, in milliseconds since 1970.</summary>
    public static long GetUnixTime() => (long)((UtcNow - DateTime.UnixEpoch).TotalMilliseconds + 0.5);

    /// <summary>A time stamp as a date in UTC. One that no calendar can show reads as the start of 1970.</summary>
    public static DateTime FromUnixTime(long unixTime) =>
        unixTime >= 0 && unixTime < (DateTime.MaxValue - DateTime.UnixEpoch).TotalMilliseconds - 1
            ? DateTime.UnixEpoch.AddMilliseconds(unixTime)
            : DateTime.UnixEpoch;

    public static string GetDateString(DateTime date) => date.ToString("d", CultureInfo.InvariantCulture);

    public static string GetTodayDateString() => GetDateString(UtcNow.ToLocalTime());

    public static string GetPellBornDateString() => GetPellBornDateString(UtcNow.ToLocalTime());

    /// <summary>The birth date that makes Pell 27 at the given moment.</summary>
    public static string GetPellBornDateString(DateTime now)
    {
        var birthday = new DateTime(now.Year, PellBornMonth, PellBornDay);
        return GetDateString(birthday.AddYears(now < birthday ? -PellAge - 1 : -PellAge));
    }

    /// <summary>A time of day as the words on either side of its colon: "11" and "52 p.m.".</summary>
    public static (string Hour, string Minute) TimeOfDay(int hour, int minute) =>
        ($"{(hour == 12 ? 12 : hour % 12):00}", $"{minute:00} {(hour < 12 ? "a.m." : "p.m.")}");

    /// <summary>A duration such as 01:05 or 25:02:05.500; the hours run on past a day.</summary>
    public static string TimeSpanToString(float seconds, bool withMilis, bool forceHours)
    {
        long millis = (long)Math.Round(float.IsFinite(seconds) ? Math.Clamp(seconds, 0, int.MaxValue) * 1000.0 : 0);
        long hours = millis / 3_600_000;
        return (hours > 0 || forceHours ? $"{hours}:" : "")
            + $"{millis / 60_000 % 60:00}:{millis / 1000 % 60:00}"
            + (withMilis ? $".{millis % 1000:000}" : "");
    }
}

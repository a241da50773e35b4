namespace Wyldhollow.Game.Framework.Utilities;

public static partial class Utils
{
    private const int SecondsPerMinute = 60;
    private const int MinutesPerHour = 60;
    private const int HoursPerDay = 24;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;

    private static readonly double FirstDate = ConvertToUnixTime(DateTime.MinValue);
    private static readonly double LastDate = Math.Floor(ConvertToUnixTime(DateTime.MaxValue));

    public static double ConvertToUnixTime(DateTime time) => (time - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The time, or the first or last that a date can hold for a saved time beyond them.</summary>
    public static DateTime ConvertFromUnixTime(double timeStamp) =>
        DateTime.UnixEpoch.AddSeconds(Math.Clamp(timeStamp, FirstDate, LastDate));

    public static int GetDays(float totalSeconds) => (int)(totalSeconds / SecondsPerDay);

    public static int GetHours(float totalSeconds) => (int)(totalSeconds / SecondsPerHour);

    public static int GetHoursInDay(float totalSeconds) => GetHours(totalSeconds) % HoursPerDay;

    public static int GetMinutes(float totalSeconds) => (int)(totalSeconds / SecondsPerMinute) % MinutesPerHour;

    public static int GetSeconds(float totalSeconds) => (int)(totalSeconds % SecondsPerMinute);

    /// <summary>The next 00:00 UTC after the given time.</summary>
    public static long GetNextDayUnixTime(long unixTimeNow) =>
        (long)ConvertToUnixTime(ConvertFromUnixTime(unixTimeNow).Date.AddDays(1));

    /// <summary>"1h 02m 03s", or "02m 03s" under an hour.</summary>
    public static string FormatTimeSecond(int timeSecond)
    {
        var (hours, minutes, seconds) = Split(timeSecond);
        return hours != 0 ? $"{hours:0}h {minutes:00}m {seconds:00}s" : $"{minutes:00}m {seconds:00}s";
    }

    /// <summary>"1:02:03", or "02:03" under an hour.</summary>
    public static string FormatTimeSecondShort(int timeSecond)
    {
        var (hours, minutes, seconds) = Split(timeSecond);
        return hours != 0 ? $"{hours:0}:{minutes:00}:{seconds:00}" : $"{minutes:00}:{seconds:00}";
    }

    /// <summary>"01:02:03", always with the hours.</summary>
    public static string FormatClock(int timeSecond)
    {
        var (hours, minutes, seconds) = Split(timeSecond);
        return $"{hours:00}:{minutes:00}:{seconds:00}";
    }

    /// <summary>Seconds as "1d 02h 03m", or "02h 03m 04s" under a day.</summary>
    public static string FormatTimeDay(int timeDay)
    {
        var (hours, minutes, seconds) = Split(timeDay);
        var days = hours / HoursPerDay;
        return days != 0
            ? $"{days:0}d {hours % HoursPerDay:00}h {minutes:00}m"
            : $"{hours:00}h {minutes:00}m {seconds:00}s";
    }

    public static string FormatTimeSingle(int timeDay) => FormatTimeDay(timeDay);

    public static string FormatTime(int timeMinute) => FormatTimeSecond(timeMinute * SecondsPerMinute);

    /// <summary>"x2h" for two or more whole hours, otherwise "x90m".</summary>
    public static string FormatTimeBuff(int timeMinute) =>
        timeMinute > MinutesPerHour && timeMinute % MinutesPerHour == 0
            ? $"x{timeMinute / MinutesPerHour}h"
            : $"x{timeMinute}m";

    private static (int Hours, int Minutes, int Seconds) Split(int seconds) =>
        (seconds / SecondsPerHour, seconds / SecondsPerMinute % MinutesPerHour, seconds % SecondsPerMinute);
}

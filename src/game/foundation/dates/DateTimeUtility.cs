using System.Globalization;

namespace Flickdisc.Foundation.Dates;

/// <summary>Converts Unix time to and from calendar dates, and writes the countdowns to the game's deadlines.</summary>
public static partial class DateTimeUtility
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;
    const int Month = 30 * Day;
    const int Year = 12 * Month;

    /// <summary>From the smallest up, each with the seconds after which a countdown in that unit is due again.</summary>
    static readonly Unit[] Units =
    [
        new(1, RefreshRate: 1, nameof(TranslateHelper.Seconds)),
        new(Minute, RefreshRate: 1, nameof(TranslateHelper.Minutes)),
        new(Hour, RefreshRate: Minute / 2, nameof(TranslateHelper.Hour)),
        new(Day, RefreshRate: Hour / 2, nameof(TranslateHelper.Day)),
        new(Month, RefreshRate: Day / 2, nameof(TranslateHelper.Month)),
        new(Year, RefreshRate: 6 * Day, nameof(TranslateHelper.Year)),
    ];

    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        DateTime.UnixEpoch.AddMilliseconds(Math.Round(seconds * 1000));

    /// <summary>Reads the date as UTC, whatever its kind says.</summary>
    public static double DateTimeToUnixTimeStamp(DateTime date) => (date - DateTime.UnixEpoch).TotalSeconds;

    public static double PersianDateToUnixTimeStamp(int year, int month, int day) =>
        DateTimeToUnixTimeStamp(new DateTime(year, month, day, new PersianCalendar()));

    /// <summary>The weekday's name in the interface language.</summary>
    public static string GetPersianDay(DayOfWeek day) => day switch
    {
        DayOfWeek.Sunday => TranslateHelper.Sunday,
        DayOfWeek.Monday => TranslateHelper.Monday,
        DayOfWeek.Tuesday => TranslateHelper.Tuesday,
        DayOfWeek.Wednesday => TranslateHelper.Wednesday,
        DayOfWeek.Thursday => TranslateHelper.Thursday,
        DayOfWeek.Friday => TranslateHelper.Friday,
        DayOfWeek.Saturday => TranslateHelper.Saturday,
        _ => throw new ArgumentOutOfRangeException(nameof(day), day, "illegal day of week"),
    };

    /// <summary>A duration in its largest unit, as " 3 hours "; extended adds the next smaller unit unless that is 0.</summary>
    public static string BeautifulDiff(long diff, out int RefreshRate, bool extended = false)
    {
        var (rank, first, second) = Split(diff);
        RefreshRate = Units[rank].RefreshRate;
        return Units[rank].Write(first) + (extended && second != 0 ? Units[rank - 1].Write(second) : "");
    }

    /// <summary>A duration in numbers alone, with marks for minutes and seconds.</summary>
    public static string BeautifulDiffWithSins(long diff, bool extended = false)
    {
        var (_, first, second) = Split(diff);
        return diff switch
        {
            < Minute => $"0': {first}\" ",
            < Hour => $" {first}': {second}\" ",
            < Day => $" {first} : {second}'",
            _ when !extended || second == 0 => $" {first} ",
            < Year => $" {first} : {second} ",
            _ => $" {first} : {second}",
        };
    }

    /// <summary>A clock of minutes and seconds below an hour, and <see cref="BeautifulDiff"/> from there on.</summary>
    public static string BeautifulDiffWithoutSins(long diff, bool extended = false) =>
        diff < Hour ? $" {Math.Max(diff, 0) / Minute:00} : {diff % Minute:00} " : BeautifulDiff(diff, out _, extended);

    /// <summary>The largest unit that fits, how many of it, and how many of the next smaller one remain.</summary>
    static (int Rank, long First, long Second) Split(long diff)
    {
        if (diff < Minute)
            return (0, diff % Minute, 0);

        int rank = Array.FindLastIndex(Units, unit => unit.Seconds <= diff);
        var (first, rest) = Math.DivRem(diff, Units[rank].Seconds);
        return (rank, first, rest / Units[rank - 1].Seconds);
    }

    /// <param name="Key">The unit word's text key, whose form follows the count.</param>
    sealed record Unit(int Seconds, int RefreshRate, string Key)
    {
        public string Write(long count) => $" {Localization.Counted(Key, count, $"{count}")} ";
    }
}

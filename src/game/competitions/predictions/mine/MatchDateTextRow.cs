/*
 * Turns Unix seconds into a weekday name and a full date line, which Show puts beside a caption
 * that can change.
 */
using System.Globalization;

namespace Flickdisc.Competitions.Predictions.Mine;

/// <summary>A match's kick-off in UTC and the Persian calendar, under a caption.</summary>
public sealed class MatchDateTextRow
{
    static readonly PersianCalendar Calendar = new();

    public Label MatchDateFix = null!;
    public Label MatchDateFloat = null!;

    public static string Weekday(long seconds) =>
        DateTimeUtility.GetPersianDay(DateTimeUtility.UnixTimeStampToDateTime(seconds).DayOfWeek);

    /// <summary>
    /// Hours and minutes are padded to two digits but month and day are not, so five past nine on
    /// day 3 of month 4 ends in 09:05 and /4/3.
    /// </summary>
    public static string Format(long seconds)
    {
        var date = DateTimeUtility.UnixTimeStampToDateTime(seconds);
        return $"{Weekday(seconds)}  {date.Hour:D2}:{date.Minute:D2}  "
            + $"{Calendar.GetYear(date)}/{Calendar.GetMonth(date)}/{Calendar.GetDayOfMonth(date)}  ";
    }

    public void Show(string captionKey, long seconds) => (MatchDateFix.Key, MatchDateFloat.Text) = (captionKey, Format(seconds));
}

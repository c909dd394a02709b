/*
 * Builds a culture on the invariant one and replaces its date names and calendar, so no Persian
 * system data is needed. With it, 20 March 2024 formatted as "d MMMM yyyy" gives day 1 of the
 * first month of 1403.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Flickdisc.Foundation.Dates;

/// <summary>Formats dates in the Persian calendar with Persian names, whatever culture data the system has.</summary>
public sealed class PersianCulture : CultureInfo
{
    /// <summary>
    /// DateTimeFormatInfo demands thirteen names; the Persian year has twelve months, so the last
    /// stays empty.
    /// </summary>
    static readonly string[] Months =
        ["فروردین", "اردیبهشت", "خرداد", "تیر", "مرداد", "شهریور", "مهر", "آبان", "آذر", "دی", "بهمن", "اسفند", ""];

    /// <summary>
    /// Indexed by DayOfWeek, so Sunday comes first; DayLetters keeps the same order.
    /// </summary>
    static readonly string[] Days = ["یکشنبه", "دوشنبه", "\uFEB3\uFEEAشنبه", "چهارشنبه", "پنجشنبه", "جمعه", "شنبه"];
    static readonly string[] DayLetters = ["ی", "د", "س", "چ", "پ", "ج", "ش"];

    public PersianCulture() : base("")
    {
        var format = new DateTimeFormatInfo
        {
            MonthNames = Months,
            MonthGenitiveNames = Months,
            AbbreviatedMonthNames = Months,
            AbbreviatedMonthGenitiveNames = Months,
            DayNames = Days,
            AbbreviatedDayNames = DayLetters,
            ShortestDayNames = DayLetters,
            AMDesignator = "ق.ظ",
            PMDesignator = "ب.ظ",
        };
        // Writes the runtime's private field by name; a runtime without that field throws here.
        CalendarOf(format) = Calendar;
        DateTimeFormat = format;
    }

    public override string Name => "fa-IR";

    public override Calendar Calendar { get; } = new PersianCalendar();

    public override Calendar[] OptionalCalendars => [Calendar, .. base.OptionalCalendars];

    // The public setter refuses every calendar that the invariant culture does not list.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "calendar")]
    static extern ref Calendar CalendarOf(DateTimeFormatInfo format);
}

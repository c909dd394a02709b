/*
 * Checks how durations and dates are worded. The constructor loads the localization folder and
 * selects English before each test, since the texts come from the static Localization, and the
 * Arabic test then switches the language for itself.
 */
using Flickdisc.Engine.Text;

namespace Flickdisc.Tests.Foundation;

public sealed class DateTimeUtilityTests
{
    public DateTimeUtilityTests()
    {
        Localization.LoadFolder(ContentFolder.Data("localization"));
        Localization.Language = "English";
    }

    /// <summary>
    /// A month counts 30 days (2,592,000 s) and a year twelve of those. 90,061 s is a day, an hour,
    /// a minute and a second, of which the last two are dropped. For -65 only the remainder of -5
    /// seconds is shown. The last column is the refresh rate given back through the out parameter.
    /// </summary>
    [Theory]
    [InlineData(-65, " -5 s ", 1)]
    [InlineData(59, " 59 s ", 1)]
    [InlineData(3599, " 59 min  59 s ", 1)]
    [InlineData(3600, " 1 h ", 30)]
    [InlineData(90_061, " 1 d  1 h ", 1800)]
    [InlineData(2_592_000, " 1 mo ", 43_200)]
    [InlineData(31_104_000 + 2 * 2_592_000, " 1 yr  2 mo ", 518_400)]
    public void A_countdown_shows_its_two_largest_units(long seconds, string text, int refresh) =>
        Assert.Equal((text, refresh), (DateTimeUtility.BeautifulDiff(seconds, out int rate, extended: true), rate));

    /// <summary>Arabic gives the noun a form for each of these counts, and the dual says the number itself.</summary>
    [Theory]
    [InlineData(1, 3600, " 1 ساعة ", "1 عملة")]
    [InlineData(2, 2 * 86_400, " يومان ", "عملتان")]
    [InlineData(3, 3 * 60, " 3 دقائق ", "3 عملات")]
    [InlineData(11, 11, " 11 ثانيةً ", "11 عملةً")]
    [InlineData(100, 100 * 31_104_000L, " 100 سنة ", "100 عملة")]
    public void An_arabic_count_takes_its_form_and_a_dual_stands_alone(long count, long seconds, string countdown, string coins)
    {
        // Each row gives the time unit and the coins the same count, so both must choose the same
        // form; for 2 the numeral is left out.
        Localization.Language = "Arabic";

        Assert.Equal((countdown, coins), (DateTimeUtility.BeautifulDiff(seconds, out _), Localization.Counted("COIN", count, $"{count}")));
    }

    /// <summary>
    /// 90,000 s is 25 hours: extended adds the hour to the day in both styles. Only the style
    /// without marks pads minutes and seconds to two digits.
    /// </summary>
    [Theory]
    [InlineData(5, true, "0': 5\" ", " 00 : 05 ")]
    [InlineData(125, false, " 2': 5\" ", " 02 : 05 ")]
    [InlineData(3660, false, " 1 : 1'", " 1 h ")]
    [InlineData(90_000, true, " 1 : 1 ", " 1 d  1 h ")]
    [InlineData(90_000, false, " 1 ", " 1 d ")]
    public void Short_forms(long seconds, bool extended, string withMarks, string withoutMarks)
    {
        Assert.Equal(withMarks, DateTimeUtility.BeautifulDiffWithSins(seconds, extended));
        Assert.Equal(withoutMarks, DateTimeUtility.BeautifulDiffWithoutSins(seconds, extended));
    }

    [Fact]
    public void The_persian_new_year_converts_both_ways()
    {
        // The first day of 1403 is 20 March 2024. The comparison also demands midnight, so a shift
        // by a time zone would fail.
        var date = DateTimeUtility.UnixTimeStampToDateTime(DateTimeUtility.PersianDateToUnixTimeStamp(1403, 1, 1));

        Assert.Equal(new DateTime(2024, 3, 20), date);
        Assert.Equal("چهارشنبه 1 فروردین 1403", date.ToString("dddd d MMMM yyyy", new PersianCulture()));
    }
}

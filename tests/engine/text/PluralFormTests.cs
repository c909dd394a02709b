/*
 * Loads a one-noun CSV table and checks that FormatCount picks the wording by the count and the
 * current language, with the plain Days row as the fallback.
 */
namespace Flickdisc.Engine.Tests.Text;

public sealed class PluralFormTests : EngineTest
{
    const string Table = "KEY,English,Farsi,Arabic\r\n"
        + "Days,{0} days,{0} روز,{0} يوم\r\n"
        + "Days#one,{0} day,,\r\n"
        + "Days#two,,,يومان\r\n"
        + "Days#few,,,{0} أيام\r\n"
        + "Days#many,,,{0} يومًا\r\n";

    /// <summary>
    /// Arabic 1 meets an empty Days#one cell and 100 a form without a row, so both take the plain
    /// Days text; 103 takes the few form as 6 does.
    /// </summary>
    [Theory]
    [InlineData("English", 1, "1 day")]
    [InlineData("English", 6, "6 days")]
    [InlineData("Farsi", 6, "6 روز")]
    [InlineData("Arabic", 1, "1 يوم")]
    [InlineData("Arabic", 2, "يومان")]
    [InlineData("Arabic", 6, "6 أيام")]
    [InlineData("Arabic", 11, "11 يومًا")]
    [InlineData("Arabic", 100, "100 يوم")]
    [InlineData("Arabic", 103, "103 أيام")]
    public void A_count_takes_the_form_that_its_language_gives_the_noun(string language, long count, string text)
    {
        Assert.True(Localization.LoadCsv(Table));
        Localization.Language = language;
        Assert.Equal(text, Localization.FormatCount("Days", count));
    }
}

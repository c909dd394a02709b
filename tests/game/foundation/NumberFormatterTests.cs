/*
 * Checks how numbers are shortened with a unit and how prices are grouped by language.
 */
namespace Flickdisc.Tests.Foundation;

public sealed class NumberFormatterTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000 K and not 1 M. Zero and -9999
    /// leave the caller's unit untouched, while 9999 clears it.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999", "")]
    [InlineData(10_000, "10", "K")]
    [InlineData(-12_345, "-12.3", "K")]
    [InlineData(999_999, "1000", "K")]
    [InlineData(1_000_000, "1", "M")]
    [InlineData(1_250_000, "1.2", "M")]
    [InlineData(0, "0", "earlier")]
    [InlineData(-9999, "-9999", "earlier")]
    public void Large_numbers_are_shortened(long number, string text, string unit)
    {
        string chosen = "earlier";
        Assert.Equal((text, unit), (NumberFormatter.GetHumanReadableNumber(number, false, ref chosen), chosen));
    }

    /// <summary>
    /// Null counts as zero. A negative price gets no separators, and a count below the limit for
    /// shortening gets no unit.
    /// </summary>
    [Theory]
    [InlineData(null, "0", "0")]
    [InlineData(1005, "1005", "1,005")]
    [InlineData(3_456_789, "3.5 M", "3,456,789")]
    [InlineData(-5000, "-5000", "-5000")]
    public void Counts_carry_their_unit_and_prices_their_separators(int? number, string count, string price) =>
        Assert.Equal((count, price), (NumberFormatter.getHumanReadableInt(number), NumberFormatter.BeautifullPrice(number)));

    [Theory]
    [InlineData("English", "20,000")]
    [InlineData("Arabic", "20,000")]
    [InlineData("Farsi", "20\u066C000")]
    public void Each_language_groups_thousands_with_its_own_separator(string language, string price)
    {
        Localization.Language = language;
        try
        {
            Assert.Equal(price, NumberFormatter.BeautifullPrice(20_000));
        }
        finally
        {
            // The language is static, so it is put back even when the assertion fails, or later
            // tests would format in it.
            Localization.Language = Localization.DefaultLanguage;
        }
    }
}

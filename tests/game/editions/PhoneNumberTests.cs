/*
 * Checks how phone numbers are recognised as typed. OfflineOperatorLookup names an operator from
 * the prefix of a whole number, while GulfNumbers brings spellings to one international form and
 * says how many characters may be typed.
 */
using Flickdisc.Editions.Phone;
using Flickdisc.Platform.Device;

namespace Flickdisc.Tests.Editions;

public sealed class PhoneNumberTests
{
    [Theory]
    [InlineData("935", "zeb")]
    [InlineData("941", "zeb")]
    [InlineData("902", "zeb")]
    [InlineData("912", "ruv")]
    [InlineData("990", "ruv")]
    [InlineData("932", "taliya")]
    [InlineData("920", "rightel")]
    [InlineData("922", "rightel prepaid")]
    [InlineData("942", null)]
    [InlineData("934", null)]
    public void AWholeNumberNamesItsOperatorWithOrWithoutItsZero(string prefix, string? expected)
    {
        var lookup = new OfflineOperatorLookup();

        Assert.Equal(expected, lookup.OperatorOf($"0{prefix}1234567"));
        Assert.Equal(expected, lookup.OperatorOf($"{prefix}1234567"));
        // One digit is missing. With its zero this has ten characters, as many as a whole number
        // without one, so length alone cannot decide.
        Assert.Null(lookup.OperatorOf($"0{prefix}123456"));
    }

    /// <summary>
    /// The double space in the QA leads and the space at the end of the IR leads yield an empty
    /// lead, the number without any prefix. IR gets the 00974 form and accepts a leading 5, which
    /// QA refuses below.
    /// </summary>
    [Theory]
    [InlineData("AE", "01234567", "00971501234567", "009715 09715 9715 +9715 05 5 +5")]
    [InlineData("QA", "33123456", "0097433123456", "00974 0974 974 +974 0  +")]
    [InlineData("IR", "50123456", "0097450123456", "0974 974 +974 0 ")]
    public void EverySpellingOfAGulfNumberIsCompleteAtItsLimit(string country, string digits, string expected, string leads)
    {
        var numbers = GulfNumbers.Of(country);

        Assert.All(leads.Split(' ').Select(lead => lead + digits), typed =>
        {
            Assert.Equal(expected, numbers.Normalise(typed));
            // The limit follows the spelling: "05" before eight digits allows 10 characters,
            // "009715" allows 14.
            Assert.Equal(typed.Length, numbers.InputLimit(typed));
            Assert.True(numbers.IsComplete(numbers.Normalise(typed)));
            Assert.False(numbers.IsComplete(numbers.Normalise(typed[..^1])));
        });
    }

    /// <summary>
    /// AE falls back to its bare prefix and QA to an empty text. The limits are the lengths of the
    /// full international forms, 14 and 13.
    /// </summary>
    [Theory]
    [InlineData("AE", "09121234567", "009715", 14)]
    [InlineData("QA", "0097450123456", "", 13)]
    [InlineData("QA", "+50123456", "", 13)]
    [InlineData("QA", "44123456", "", 13)]
    public void AnyOtherSpellingIsNoGulfNumber(string country, string typed, string normalised, int limit)
    {
        var numbers = GulfNumbers.Of(country);

        Assert.Equal((normalised, limit), (numbers.Normalise(typed), numbers.InputLimit(typed)));
        Assert.False(numbers.IsComplete(normalised));
    }
}

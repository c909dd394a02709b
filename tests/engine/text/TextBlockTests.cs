/*
 * Checks the drawn runs that TextBlock.Fit makes of marked-up text: letter joining, sentence
 * direction, and the order and digits of quoted text.
 */
namespace Flickdisc.Engine.Tests.Text;

public sealed class TextBlockTests : EngineTest
{
    [Fact]
    public void LettersJoinAcrossAChangeOfColour() =>
        Assert.Equal(["\uFE90", "\uFE92\uFE91"], Runs("[ff0000]بب[-]ب").Select(run => run.Shaped));

    [Theory]
    [InlineData("English", "invite \uFE8F now")]
    [InlineData("Arabic", "now \uFE8F invite")]
    public void AMostlyLatinSentenceReadsTheWayOfTheLanguage(string language, string drawn)
    {
        Localization.Language = language;

        Assert.Equal(drawn, Assert.Single(Runs("invite ب now")).Shaped);
    }

    [Theory]
    [InlineData("Farsi", "\u06F2\u06F7")]
    [InlineData("Arabic", "27")]
    [InlineData("English", "27")]
    public void WhatASentenceQuotesAsWrittenKeepsItsOrderAndItsDigits(string language, string ownDigits)
    {
        Localization.Language = language;

        var drawn = string.Concat(Runs($"پوشهٔ 27 با {TextBlock.AsWritten("--data /tmp/x27 (2)")} بده").Select(run => run.Shaped));

        Assert.Contains("--data /tmp/x27 (2)", drawn);
        // The quoted path itself holds 27, which would satisfy the Arabic and English cases, so
        // x27 is removed before the sentence's own number is looked for.
        Assert.Contains(ownDigits, drawn.Replace("x27", ""));
        Assert.DoesNotContain('\u2066', drawn);
    }

    static IReadOnlyList<TextBlock.Run> Runs(string text) =>
        TextBlock.Fit(Markup.Parse(text), FontFamily.Current.Get(false, 32), 1000, 1).Lines[0].Runs;
}

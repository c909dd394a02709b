/*
 * Checks how logical Arabic and Persian text becomes presentation-form glyphs laid out left to
 * right for drawing, which is why expected strings run backwards beside their input. The letter
 * and word-order cases go through Render, which keeps digits as typed; others call Shape for
 * direction and glyph sources, or Fa.faConvert for prepared texts. Written and Shaped expand H and
 * W into a word's logical and drawn form, so that short patterns show the order of words.
 */
using Flickdisc.Engine.Text.Shaping;

namespace Flickdisc.Engine.Tests.Text;

public sealed class ShapingTests
{
    const string Hello = "سلام";
    const string World = "دنیا";

    /// <summary>
    /// A ligature makes one glyph of several letters, and \0 fills the front so that the length
    /// stays: لا gives \0 and one glyph, the four letters of ريال give three \0 and the rial sign.
    /// That sign needs the whole word, so بريال and ريالی keep separate letters.
    /// </summary>
    [Theory]
    [InlineData("دنیا", "\uFE8E\uFBFF\uFEE7\uFEA9")]
    [InlineData("ی", "\uFBFC")]
    [InlineData("فی", "\uFBFD\uFED3")]
    [InlineData("ب\u064Cب", "\uFE90\u064C\uFE91")]
    [InlineData("\u0640ب", "\uFE90\u0640")]
    [InlineData("ب\u200Cب", "\uFE8F\u200C\uFE8F")]
    [InlineData("بىب", "\uFE90\uFBE9\uFE91")]
    [InlineData("بءب", "\uFE8F\u0621\uFE8F")]
    [InlineData("لا", "\0\uFEFB")]
    [InlineData("سلام", "\0\uFEE1\uFEFC\uFEB3")]
    [InlineData("ل\u0650أ", "\0\u0650\uFEF7")]
    [InlineData("ريال", "\0\0\0\uFDFC")]
    [InlineData("ریال", "\uFEDD\uFE8E\uFBFE\uFEAD")]
    [InlineData("ريالی", "\uFBFD\uFEDF\uFE8E\uFEF3\uFEAD")]
    [InlineData("بريال", "\uFEDD\uFE8E\uFEF3\uFEAE\uFE91")]
    public void Letters_take_their_contextual_forms(string text, string expected) => Assert.Equal(expected, Render(text));

    // H and W stand for two Persian words.
    [Theory]
    [InlineData("", "")]
    [InlineData("plain (text), 12!", "plain (text), 12!")]
    [InlineData("H abc def W", "W abc def H")]
    [InlineData("H 123", "123 H")]
    [InlineData("12.5 H", "H 12.5")]
    [InlineData("H 2-1 W 3:45.", ".3:45 W 2-1 H")]
    [InlineData("H: 3 - 1", "3 - 1 :H")]
    [InlineData("H 3: 50 W", "W 50 :3 H")]
    [InlineData("H +50 W 20%!", "!20% W +50 H")]
    [InlineData("H ۱۰٪ W ٪ H", "H ٪ W ۱۰٪ H")]
    [InlineData("H-5", "5-H")]
    [InlineData("H ۱٬۲۰۰٫۵ W", "W ۱٬۲۰۰٫۵ H")]
    [InlineData("(H)", "(H)")]
    [InlineData("H 3 (50 W)", "(W 50) 3 H")]
    [InlineData("H «ali» W", "W «ali» H")]
    [InlineData("H ali (pro) W", "W ali (pro) H")]
    [InlineData("H a@b.com، W؟", "؟W ،a@b.com H")]
    [InlineData("H 😀", "😀 H")]
    public void Words_numbers_and_signs_come_in_reading_order(string text, string expected) =>
        Assert.Equal(Shaped(expected), Render(Written(text)).TrimStart('\0'));

    /// <summary>
    /// Passing false keeps the sentence running left to right; only the adjacent pair H W swaps, as
    /// the two words form one right-to-left run.
    /// </summary>
    [Fact]
    public void A_left_to_right_sentence_turns_only_the_words_that_it_quotes() => Assert.Equal(
        Shaped("invite (W H) to 2 games, W!"),
        PersianRenderer.Shape(Written("invite (H W) to 2 games, W!"), NumberMode.English, false).Text.TrimStart('\0'));

    [Theory]
    [InlineData(NumberMode.PersianMode1, "\u0661\u0662\u0663 \uFE8F")]
    [InlineData(NumberMode.PersianMode2, "\u06F1\u06F2\u06F3 \uFE8F")]
    public void Converted_digits_keep_their_order(NumberMode mode, string expected) =>
        Assert.Equal(expected, PersianRenderer.RenderStrForTextMesh("ب 123", mode));

    /// <summary>
    /// The input has seven characters, 0 to 6. The lam-alef ligature reports its first letter, 1,
    /// so 2 is absent, and the padding in front reports NoSource.
    /// </summary>
    [Fact]
    public void Every_glyph_knows_its_source() =>
        Assert.Equal([PersianRenderer.NoSource, 5, 6, 4, 3, 1, 0], PersianRenderer.Shape("سلام 12", NumberMode.English).Sources);

    [Fact]
    public void Lines_are_converted_one_by_one() =>
        Assert.Equal("a\n\uFE90\uFE91\n", PersianRenderer.RenderStrForTextMeshMultiLine("a\r\nبب\n", NumberMode.English));

    [Theory]
    [InlineData("", "")]
    [InlineData("بب", "\uFE90\uFE91")]
    [InlineData("ب", "ب")]
    [InlineData("ك", "\uFED9")]
    [InlineData("دب", "ب\uFEA9")]
    [InlineData("ب ab ۱۲ د\r\nx\n", "د ab ۱۲ ب\nx")]
    public void Prepared_texts_are_joined_and_reversed(string text, string expected) =>
        Assert.Equal(expected, Fa.faConvert(text));

    static string Render(string text) => PersianRenderer.RenderStrForTextMesh(text, NumberMode.English);

    static string Written(string pattern) => pattern.Replace("H", Hello).Replace("W", World);

    /// <summary>
    /// Padding is trimmed from H because Render puts it at the front of the whole text, not between
    /// words; W has no ligature and so no padding.
    /// </summary>
    static string Shaped(string pattern) => pattern.Replace("H", Render(Hello).TrimStart('\0')).Replace("W", Render(World));
}

/*
 * Reads the shipped content straight from disk, without starting the game, and checks rules that
 * hold across whole folders. Files finds the data, each test picks out the records that break a
 * rule, and an assertion that this selection is empty makes a failure list the offending keys or
 * paths.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Content;

/// <summary>Walks the shipped texts, prices and pictures.</summary>
public sealed class ContentTests
{
    [Fact]
    public void EveryTextExistsOnceInEveryLanguageWithTheSamePlaceholders()
    {
        var tables = Files("data/localization", "*.csv").Select(file => Csv.Parse(File.ReadAllText(file))).ToList();
        Assert.All(tables, table => Assert.Equal(["KEY", "English", "Farsi", "Arabic"], table[0]));

        var all = tables.SelectMany(table => table.Skip(1)).ToList();
        Assert.Distinct(all.Select(row => row[0]));
        var rows = all.Where(row => !row[0].Contains('#')).ToList();
        // The number of cells is checked before later lines index into them, so a short row is
        // reported by its key instead of ending the test with an exception.
        Assert.Empty(rows.Where(row => row.Length != 4 || row.Contains("")).Select(row => row[0]));
        Assert.Empty(rows.Where(row => row[1..].DistinctBy(Placeholders).Count() > 1).Select(row => row[0]));

        // A noun's form after a number is given only in the languages that have it, and the dual may leave the number out.
        string[] forms = ["zero", "one", "two", "few", "many", "other"];
        var texts = rows.ToDictionary(row => row[0]);
        // A key such as \"coins#few\" needs an ordinary text \"coins\" and a known form. Cells may
        // be empty here, though not all of them, and may use fewer placeholders than the English
        // text but no others.
        Assert.Empty(all.Where(row => row[0].Contains('#')).Where(row => row[0].Split('#') is not [var key, var form]
                || !texts.TryGetValue(key, out var text) || !forms.Contains(form) || row.Length != 4 || row[1..].All(cell => cell == "")
                || row[1..].Any(cell => !Placeholders(cell).All(Placeholders(text[1]).Contains)))
            .Select(row => row[0]));

        // The dual says the number itself, so it is never written beside it.
        Assert.Empty(all.Where(row => row[0].EndsWith("#two", StringComparison.Ordinal) && row[3].Contains("{0", StringComparison.Ordinal))
            .Select(row => row[0]));

        // Takes the numbers without the closing brace, so that \"{0}\" and \"{0:N0}\" count as the
        // same. Repeats are dropped and the rest sorted, since a translation may reorder or repeat
        // them.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Distinct().Order());
    }

    [Fact]
    public void PersianTextsSpeakToThePlayerAsOneFriendToAnother()
    {
        // Words that merely end as the polite "you" does: a purchase, a key, new, must and the like.
        string[] lookAlikes = ["خرید", "تأیید", "کلید", "جدید", "سفید", "امید", "تولید", "باید", "نباید", "شاید", "مادرید", "می‌آید", "رسید"];
        // The pattern takes whole words of Arabic script, including the zero-width non-joiner that
        // ties the parts of a Persian word together. A new word that ends in the polite ending by
        // chance has to be added to the list above.
        var polite = Files("data/localization", "*.csv")
            .SelectMany(file => Csv.Parse(File.ReadAllText(file)).Skip(1))
            .SelectMany(row => Regex.Matches(row[2], @"[\u0621-\u065F\u0670-\u06D3\u200C]+")
                .Select(word => word.Value)
                .Where(word => word == "شما" || (word.EndsWith("ید", StringComparison.Ordinal) && !lookAlikes.Contains(word)))
                .Select(word => $"{row[0]}: {word}"));

        Assert.Empty(polite);
    }

    [Fact]
    public void EveryPriceHasAGoodKey()
    {
        var prices = Files("data/catalogues", "*.json").Concat(Files("data/teams", "*"))
            .SelectMany(file => ((JContainer)JToken.Parse(File.ReadAllText(file))).DescendantsAndSelf())
            .OfType<JObject>().Where(record => record.ContainsKey("sourceType")).ToList();

        // Without this, a renamed field or folder content would leave nothing to check and the
        // test would still pass.
        Assert.NotEmpty(prices);
        Assert.Empty(prices.Where(price => string.IsNullOrEmpty((string?)price["goodKey"])).Select(price => price.Path));
    }

    [Fact]
    public void EveryPictureScalesHoldsNoTextAndHasANameThatWindowsCanTellApart()
    {
        var pictures = Files("assets/art", "*.svg");
        // Paths are compared without regard to case, as two that differ only in case would be one
        // file on Windows.
        Assert.Distinct(pictures, StringComparer.OrdinalIgnoreCase);
        Assert.All(pictures, file =>
        {
            var svg = XElement.Load(file);
            Assert.NotNull(svg.Attribute("viewBox"));
            // LocalName leaves out the SVG namespace, which a comparison with the full name would
            // have to spell out.
            Assert.DoesNotContain(svg.Descendants(), element => element.Name.LocalName == "text");
        });
    }

    static string[] Files(string folder, string pattern) =>
        Directory.GetFiles(Path.Combine(ContentFolder.Root, folder), pattern, SearchOption.AllDirectories);
}

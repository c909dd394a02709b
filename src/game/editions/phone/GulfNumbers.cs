namespace Flickdisc.Editions.Phone;

/// <summary>Turns any spelling of a UAE or Qatar mobile number into "00", the country code and the subscriber digits.</summary>
public sealed class GulfNumbers
{
    const int SubscriberDigits = 8;

    static readonly string[] QatarMobile = ["33", "55", "50", "66", "77"];
    static readonly string[] QatarMobileBut50 = ["33", "55", "66", "77"];

    readonly string internationalPrefix;
    readonly string unrecognised;
    readonly Spelling[] spellings;

    GulfNumbers(string operatorCode, string internationalPrefix, string unrecognised, Spelling[] spellings)
    {
        OperatorCode = operatorCode;
        this.internationalPrefix = internationalPrefix;
        this.unrecognised = unrecognised;
        this.spellings = spellings;
    }

    public static GulfNumbers Uae { get; } = new("uae", "009715", unrecognised: "009715",
        [new("009715"), new("09715"), new("9715"), new("+9715"), new("05"), new("5"), new("+5")]);

    public static GulfNumbers Qatar { get; } = new("qatar", "00974", unrecognised: "",
    [
        new("00974", QatarMobileBut50), new("0974", QatarMobile), new("974", QatarMobile), new("+974", QatarMobile),
        new("0", QatarMobile), new("", QatarMobile), new("+", QatarMobileBut50),
    ]);

    /// <summary>The code under which this country's numbers are reported as one operator.</summary>
    public string OperatorCode { get; }

    public static GulfNumbers Of(string? countryCode) => countryCode == FallbackLocations.UaeCode ? Uae : Qatar;

    public string Normalise(string typed) =>
        SpellingOf(typed) is { } spelling ? internationalPrefix + typed[spelling.Lead.Length..] : unrecognised;

    /// <summary>How long a complete number is when it starts as <paramref name="typed"/> does.</summary>
    public int InputLimit(string typed) => (SpellingOf(typed)?.Lead ?? internationalPrefix).Length + SubscriberDigits;

    public bool IsComplete(string normalised) =>
        normalised.Length == internationalPrefix.Length + SubscriberDigits
        && normalised.StartsWith(internationalPrefix, StringComparison.Ordinal)
        && normalised.All(char.IsAsciiDigit);

    Spelling? SpellingOf(string typed) => spellings.FirstOrDefault(spelling => spelling.Matches(typed));

    /// <summary>What stands before the subscriber digits, and what those may start with.</summary>
    sealed record Spelling(string Lead, string[]? Starts = null)
    {
        public bool Matches(string typed) =>
            (Starts ?? [""]).Any(start => typed.StartsWith(Lead + start, StringComparison.Ordinal));
    }
}

namespace Flickdisc.Engine.Text;

/// <summary>
/// The form that a language gives a noun after a number. English has a singular and a plural; Arabic has six forms, and
/// Persian keeps the singular after every number.
/// </summary>
public static class PluralForm
{
    /// <summary>The form of exactly two, which in Arabic names the number itself and so stands without the numeral.</summary>
    public const string Dual = "two";

    /// <summary>The form's name, which follows the key and "#" in the table, or null when the language has but one form.</summary>
    public static string? Of(string language, long count) => language switch
    {
        "Arabic" => Arabic(count),
        "English" => count == 1 ? "one" : "other",
        _ => null,
    };

    static string Arabic(long count) => (count, Math.Abs(count) % 100) switch
    {
        (0, _) => "zero",
        (1, _) => "one",
        (2, _) => Dual,
        (_, >= 3 and <= 10) => "few",
        (_, >= 11 and <= 99) => "many",
        _ => "other",
    };
}

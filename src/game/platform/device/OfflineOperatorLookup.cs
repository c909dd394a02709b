using System.Text.RegularExpressions;

namespace Flickdisc.Platform.Device;

/// <summary>Recognises Iranian mobile operators by the first digits of a number, without asking anyone.</summary>
public sealed class OfflineOperatorLookup : IOperatorLookup
{
    static readonly (string Pattern, string Operator)[] Prefixes =
    [
        ("9[34][01356789]|90[0-9]", "zeb"),
        ("9[19][0-9+]", "ruv"),
        ("932", "taliya"),
        ("920", "rightel"),
        ("92[12]", "rightel prepaid"),
    ];

    public string? OperatorOf(string phone) =>
        Prefixes.FirstOrDefault(row => Regex.IsMatch(phone, $"^0?({row.Pattern})[0-9+]{{7}}")).Operator;
}

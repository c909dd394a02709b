using System.Globalization;
using System.Text.RegularExpressions;

namespace Flickdisc.Editions;

/// <summary>Checks the form of e-mail addresses and phone numbers.</summary>
public static partial class ValidatorHelper
{
    /// <summary>An international domain is judged by its ASCII form.</summary>
    public static bool IsValidEmail(string? text)
    {
        if (text?.Split('@', 2) is not [var name, var domain])
            return false;

        try
        {
            return Email().IsMatch($"{name}@{new IdnMapping().GetAscii(domain)}");
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Accepts the international form: a plus sign and up to fifteen digits.</summary>
    public static bool IsPhoneNumber(string? text) => text is not null && Phone().IsMatch(text);

    [GeneratedRegex(@"^[a-zA-Z0-9](\.?[a-zA-Z0-9_-])*@[a-zA-Z0-9-]+\.([a-zA-Z]{1,6}\.)?[a-zA-Z]{2,6}\z")]
    private static partial Regex Email();

    [GeneratedRegex(@"^\+[0-9]{8,15}\z")]
    private static partial Regex Phone();
}

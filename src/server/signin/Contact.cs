using System.Net.Mail;

namespace Flickdisc.Server.SignIn;

/// <summary>A phone number or e-mail address that codes are sent to.</summary>
/// <param name="Key">The one spelling under which it is stored, so that "0912…" and "912…" are the same account.</param>
public sealed record Contact(string Key, string AsTyped)
{
    /// <summary>The identity provider of the accounts that are reached by a code.</summary>
    public const string Provider = "contact";

    const int MinDigits = 8;
    const int MaxDigits = 15;

    public static Contact? Parse(string text)
    {
        if (text.Contains('@'))
            return MailAddress.TryCreate(text, out var mail) && mail.Address == text ? new(text.ToLowerInvariant(), text) : null;

        var digits = text.TrimStart('+', '0');
        return digits.Length is >= MinDigits and <= MaxDigits && digits.All(char.IsAsciiDigit) ? new(digits, text) : null;
    }

    public static Contact Of(Call call) =>
        Parse(call.OptionalText("Email") ?? call.OptionalText("Phone") ?? "") ?? throw SignInRefusals.InvalidContact();
}

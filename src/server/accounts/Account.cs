using System.Globalization;

namespace Flickdisc.Server.Accounts;

/// <summary>One player's account.</summary>
public sealed record Account
{
    const string UsernamePrefix = "player";

    public int Id { get; init; }

    public string Nickname { get; init; } = "";

    public bool IsGuest { get; init; }

    /// <summary>Rises with each uploaded picture; 0 while there is none.</summary>
    public int AvatarVersion { get; init; }

    /// <summary>The public name that friend requests are addressed to; it gives away no phone number or address.</summary>
    public string Username => FormattableString.Invariant($"{UsernamePrefix}{Id}");

    /// <summary>The account id that a user name stands for.</summary>
    public static int? IdOf(string username) =>
        username.StartsWith(UsernamePrefix, StringComparison.OrdinalIgnoreCase)
        && int.TryParse(username.AsSpan(UsernamePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;

    /// <summary>The address of the uploaded picture, or empty text.</summary>
    public string AvatarUrl(Uri origin) =>
        AvatarVersion == 0 ? "" : FormattableString.Invariant($"{origin}avatars/{Id}?v={AvatarVersion}");
}

using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Flickdisc.Server.Accounts;

/// <summary>One player's account.</summary>
public sealed record Account
{
    public int Id { get; init; }

    public string Nickname { get; init; } = "";

    public bool IsGuest { get; init; }

    /// <summary>Rises with each uploaded picture; 0 while there is none.</summary>
    public int AvatarVersion { get; init; }

    /// <summary>The name that friend lists show and requests are addressed to; the number makes it unique.</summary>
    public string Username => Nickname == DefaultNickname(Id) ? Nickname : FormattableString.Invariant($"{Nickname}#{Id}");

    /// <summary>Whether the player has not picked a name yet; older accounts hold the guests' word alone.</summary>
    public bool HasDefaultNickname => Nickname == AccountStore.GuestNickname || Nickname == DefaultNickname(Id);

    /// <summary>The name of a new account: the guests' word and the number that its user name carries.</summary>
    public static string DefaultNickname(int id) => FormattableString.Invariant($"{AccountStore.GuestNickname}#{id}");

    /// <summary>Whether a name sent with a registration is the player's own, rather than empty or the guests' word.</summary>
    public static bool IsChosen([NotNullWhen(true)] string? nickname) =>
        !string.IsNullOrWhiteSpace(nickname)
        && !nickname.Trim().Equals(AccountStore.GuestNickname, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The account id that a user name stands for; only its number counts, so it outlives a change of nickname.
    /// </summary>
    public static int? IdOf(string username) =>
        int.TryParse(username.AsSpan(username.LastIndexOf('#') + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            ? id
            : null;

    /// <summary>The address of the uploaded picture, or empty text.</summary>
    public string AvatarUrl(Uri origin) =>
        AvatarVersion == 0 ? "" : FormattableString.Invariant($"{origin}avatars/{Id}?v={AvatarVersion}");
}

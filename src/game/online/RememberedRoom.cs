using System.Globalization;

namespace Flickdisc.Online;

/// <summary>
/// The room of the match under way, kept in the settings with the account that plays it, so that a game started again can
/// take its seat back and another account on the same device cannot.
/// </summary>
public static class RememberedRoom
{
    const string Key = "UnfinishedMatchRoom";
    const char Separator = ' ';

    /// <summary>The room of the signed-in player's unfinished match.</summary>
    public static string? Name =>
        SettingsStore.GetString(MarketKeys.GetKeyByMarket(Key)).Split(Separator) is [var account, { Length: > 0 } room]
        && account == SignedIn
            ? room
            : null;

    public static void Keep(string? room)
    {
        if (room is not { Length: > 0 } || SignedIn is not { } account || room == Name)
            return;

        SettingsStore.SetString(MarketKeys.GetKeyByMarket(Key), $"{account}{Separator}{room}");
    }

    public static void Forget()
    {
        if (SettingsStore.HasKey(MarketKeys.GetKeyByMarket(Key)))
            SettingsStore.DeleteKey(MarketKeys.GetKeyByMarket(Key));
    }

    static string? SignedIn => PublicManager.Instance?.ProfileData?.Id.ToString(CultureInfo.InvariantCulture);
}

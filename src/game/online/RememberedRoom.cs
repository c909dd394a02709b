using Flickdisc.Editions;

namespace Flickdisc.Online;

/// <summary>The room of the match under way, kept in the settings so that a game started again can take its seat back.</summary>
public static class RememberedRoom
{
    const string Key = "UnfinishedMatchRoom";

    public static string? Name => SettingsStore.GetString(Market.GetKeyByMarket(Key)) is { Length: > 0 } name ? name : null;

    public static void Keep(string? room)
    {
        if (room is not { Length: > 0 } || room == Name)
            return;

        SettingsStore.SetString(Market.GetKeyByMarket(Key), room);
    }

    public static void Forget()
    {
        if (Name is not null)
            SettingsStore.DeleteKey(Market.GetKeyByMarket(Key));
    }
}

namespace Flickdisc.Foundation.Installation;

/// <summary>The keys of the settings store, with the prefix that the wipe at logout finds them by.</summary>
public static class MarketKeys
{
    /// <summary>The unprefixed key that is set once the player has agreed to rate the game.</summary>
    public const string RatedKey = "RateUs";

    /// <summary>The unprefixed key of the launcher id that signed in last.</summary>
    public const string LastLoginKey = "LastLoginID";

    // One prefix serves every edition, since the edition itself is read from a prefixed key.
    const string KeyPrefix = nameof(MarketName.CafeBazaar) + "_";
    const string KeyListName = "ListOfPrefs";
    const string KeyListKey = KeyPrefix + KeyListName;

    static string KeyList => SettingsStore.GetString(KeyListKey, KeyListName);

    /// <summary>The key under which a value is kept in the settings store; it is recorded for the wipe at logout.</summary>
    public static string GetKeyByMarket(string key)
    {
        var list = KeyList;
        if (!Lists(list, key))
        {
            SettingsStore.SetString(KeyListKey, $"{list},{key}");
            SettingsStore.Save();
        }

        return KeyPrefix + key;
    }

    public static void DeleteAllPlayerPrefsByMarket()
    {
        foreach (var key in KeyList.Split(','))
            SettingsStore.DeleteKey(KeyPrefix + key);
        SettingsStore.DeleteKey(KeyListKey);
        SettingsStore.Save();
    }

    static bool Lists(ReadOnlySpan<char> list, string key)
    {
        foreach (var entry in list.Split(','))
        {
            if (list[entry].SequenceEqual(key))
                return true;
        }

        return false;
    }
}

namespace Flickdisc.Session.Editions;

/// <summary>How the player signed in, as the settings keep it across restarts.</summary>
public static class LoginState
{
    public const string LoginTypeKey = "LoginType";

    /// <summary>How the player signed in; it outlasts a restart but not a logout.</summary>
    public static LoginType loginType
    {
        get => (LoginType)SettingsStore.GetInt(MarketKeys.GetKeyByMarket(LoginTypeKey));
        set
        {
            SettingsStore.SetInt(MarketKeys.GetKeyByMarket(LoginTypeKey), (int)value);
            SettingsStore.Save();
        }
    }

    public static bool IsGuest => loginType == LoginType.Guest;
}

using Flickdisc.Backend.Hub;
using Flickdisc.Backend.Requests;
using Flickdisc.Backend.Secrets;
using Flickdisc.Protocol.Accounts;
using Newtonsoft.Json;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    public const string PREFS_SECRET_KEY = "game_secret_key";
    public const string PREFS_PROFILE_DATA = "user_profile_data";
    public const string PREFS_CLOUD_DATA = "game_cloud_date";
    public const string PREFS_USER_ID = "nimbra_current_user_id";

    const string LanguageKey = "Language";

    public bool isAuthenticated => GetAuthToken().Length > 0;

    /// <summary>The session token, or an empty text when nobody is signed in.</summary>
    public string GetAuthToken() => SecretStore.Read(PREFS_SECRET_KEY) ?? "";

    public void UpdateUserToken(string token)
    {
        SecretStore.Write(PREFS_SECRET_KEY, token);
        RefreshHeaders();
    }

    /// <summary>Stores a profile that the backend returned; one without a token keeps the stored token.</summary>
    public void UpdateProfileData(UserModel profile)
    {
        if (!string.IsNullOrEmpty(profile.SecretKey))
            UpdateUserToken(profile.SecretKey);

        profile.SecretKey = null;
        SettingsStore.SetInt(MarketKeys.GetKeyByMarket(PREFS_USER_ID), profile.Id);
        SettingsStore.SetString(MarketKeys.GetKeyByMarket(PREFS_PROFILE_DATA), JsonConvert.SerializeObject(profile));
        SettingsStore.Save();

        var pushTokenKey = MarketKeys.GetKeyByMarket(PendingPushToken);
        if (SettingsStore.HasKey(pushTokenKey))
            UpdateFcmToken(SettingsStore.GetString(pushTokenKey));
    }

    public UserModel? getLocalProfileData() => isAuthenticated && SettingsStore.HasKey(MarketKeys.GetKeyByMarket(PREFS_USER_ID))
        ? JsonConvert.DeserializeObject<UserModel>(SettingsStore.GetString(MarketKeys.GetKeyByMarket(PREFS_PROFILE_DATA)))
        : null;

    /// <summary>Forgets the player on this device: every setting but the language, and their cached files.</summary>
    public void LogOut()
    {
        var language = SettingsStore.GetString(MarketKeys.GetKeyByMarket(LanguageKey));
        MarketKeys.DeleteAllPlayerPrefsByMarket();
        SettingsStore.SetString(MarketKeys.GetKeyByMarket(LanguageKey), language);
        SettingsStore.Save();
        DropSessionLeftovers();
    }

    /// <summary>Stops every use of a deleted token, and deletes the files that were cached for its player.</summary>
    public static void DropSessionLeftovers()
    {
        RefreshHeaders();
        SignalRController.Instance?.Disconnect();
        AtomicFile.TryDelete(Path.Combine(App.DataFolder, "GameRepo.bfp"));
        AtomicFile.TryDelete(AvatarCache.GoogleImagePath);
        AtomicFile.TryDelete(Path.Combine(App.DataFolder, "events"));
    }

    public bool SaveAsLocalCloudModel(object serializable)
    {
        SecretStore.Write(PREFS_CLOUD_DATA, JsonConvert.SerializeObject(serializable));
        return true;
    }

    public string? getLocalCloudData() => SecretStore.Read(PREFS_CLOUD_DATA);

    public T? getLocalCloudModel<T>() => getLocalCloudData() is { } json ? JsonConvert.DeserializeObject<T>(json) : default;

    static void RefreshHeaders()
    {
        RequestHelper.Instance.Init();
        RequestHelper.Instance.InitPredictionHeaders();
    }
}

using Flickdisc.Platform.Video;

namespace Flickdisc.Session.Settings;

/// <summary>The edition's settings record, which the server keeps as "Setting-" and the edition's name.</summary>
public sealed class versionData
{
    /// <summary>The newest game version; an older game must update.</summary>
    public float GameVersion;

    public int LocalizationVersion;
    public int MiniGameVersion;
    public int AdsVersion;

    /// <summary>The key of a text that is shown instead of signing in; empty while the edition is open.</summary>
    public string? BanMessage;

    public string? ForceUpdateUrl;

    /// <summary>Seconds between hourly gifts.</summary>
    public int GiftTime;

    /// <summary>Seconds between hourly gifts for a player who is nearly out of coins.</summary>
    public int GiftBoostedTime;

    /// <summary>The errors of a phone-code request that turn the login into a guest login.</summary>
    public List<string>? ErrorToGuest;

    /// <summary>The operators, in lower case, whose numbers sign in as guests.</summary>
    public List<string>? GuestOperator;

    public List<AdsNetworkType>? VideoAdsNetworkOrder;

    /// <summary>The news list as packed text.</summary>
    public string? News;

    /// <summary>A JSON object from level to the experience needed within it.</summary>
    public string? LevelXpTable;

    public DailyRewardInfoArray? DailyRewards;
    public bool VideoAds = true;

    /// <summary>The Gulf edition's country when the location lookup fails.</summary>
    public string? DefaultIP;

    public bool ServerValidate;
}

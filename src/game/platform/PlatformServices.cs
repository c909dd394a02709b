using Flickdisc.Platform.Apps;
using Flickdisc.Platform.Device;
using Flickdisc.Platform.SignIn;
using Flickdisc.Platform.Store;
using Flickdisc.Platform.Video;

namespace Flickdisc.Platform;

/// <summary>The services of the device and its stores, each a local stand-in until a host puts another in its place.</summary>
public static class PlatformServices
{
    public static IPushService Push { get; set; } = new LocalPushService();

    public static IStoreBilling Store { get; set; } = new PracticeStore();

    public static IVideoAdNetwork VideoAds { get; set; } = new HouseVideoNetwork();

    /// <summary>The networks among which the game's own mediation chooses.</summary>
    public static Dictionary<AdsNetworkType, IVideoAdNetwork> MediatedAds { get; } = new()
    {
        [AdsNetworkType.NetworkA] = new HouseVideoNetwork(),
        [AdsNetworkType.NetworkB] = new HouseVideoNetwork(),
    };

    public static IGoogleSignIn GoogleSignIn { get; set; } = new AccountPicker();

    public static ILauncher Launcher { get; set; } = new CommandLineLauncher([]);

    public static IOtherApps Apps { get; set; } = new DesktopApps();

    public static IAppLinks AppLinks { get; set; } = new LaunchLink();

    public static ISmsInbox Sms { get; set; } = new OnScreenSmsInbox();

    public static IOperatorLookup Operators { get; set; } = new OfflineOperatorLookup();

    public static IInstallReferrerService InstallReferrer { get; set; } = new ConfiguredInstallReferrer();

    public static IAdvertisingId AdvertisingId { get; set; } = new StoredAdvertisingId();

    public static INotificationService Notifications { get; set; } = new RecordedNotifications();

    public static IEventAnalytics EventAnalytics { get; set; } = new FileAnalytics("events.jsonl");

    public static IGameAnalytics GameAnalytics { get; set; } = new FileAnalytics("game.jsonl");

    public static IEngineAnalytics EngineAnalytics { get; set; } = new FileAnalytics("engine.jsonl");

    /// <summary>Whether the game runs on a PC rather than a phone.</summary>
    public static bool IsPcPlayer { get; set; } = OperatingSystem.IsWindows() || OperatingSystem.IsLinux();
}

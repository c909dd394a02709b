namespace Flickdisc.Platform;

/// <summary>The services of the device and its stores, each a local stand-in until a host puts another in its place.</summary>
public static class PlatformServices
{
    public static IPushService Push { get; set; } = new LocalPushService();

    public static INotificationService Notifications { get; set; } = new RecordedNotifications();
}

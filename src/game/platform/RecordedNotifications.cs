namespace Flickdisc.Platform;

/// <summary>Stands in for the device's notifications: it records the schedule and shows nothing.</summary>
public sealed class RecordedNotifications : INotificationService
{
    readonly List<LocalNotification> scheduled = [];

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    public void Schedule(LocalNotification notification) => scheduled.Add(notification);

    public void CancelAll() => scheduled.Clear();
}

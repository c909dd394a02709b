namespace Flickdisc.Platform;

/// <summary>The device's local notifications, which outlast the game.</summary>
public interface INotificationService
{
    void Schedule(LocalNotification notification);

    /// <summary>Clears the notifications that are shown and cancels those that are scheduled.</summary>
    void CancelAll();
}

/// <summary>A reminder that the device shows after a delay.</summary>
public sealed record LocalNotification(int DelaySeconds, string Title, string Message)
{
    public string Ticker => Title;
    public string Sound => "notification_sound";
    public string LargeIcon => "large_icon";
    public string SmallIconColor => "#FFFF00";
    public string LightColor => "#FF00FF";
    public IReadOnlyList<int> LightMilliseconds => [1000, 1000];
    public IReadOnlyList<int> VibrationMilliseconds => [1000, 1000];
}

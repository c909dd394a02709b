namespace Flickdisc.Platform;

/// <summary>The push-notification service; its events are raised on the main thread.</summary>
public interface IPushService
{
    /// <summary>The service gave this device a registration token.</summary>
    event Action<string>? TokenReceived;

    /// <summary>A message arrived, with its data fields.</summary>
    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>Whether the backend can reach this device through the service, so that its token is worth sending.</summary>
    bool IsReachable { get; }

    void Subscribe(string topic);
}

namespace Flickdisc.Platform.Device;

/// <summary>The text messages that reach this device.</summary>
public interface ISmsInbox
{
    /// <summary>Raised on the main thread with the whole text of a message.</summary>
    event Action<string>? Received;
}

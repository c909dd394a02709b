namespace Flickdisc.Platform.Device;

/// <summary>Stands in for a phone's inbox: each message of the built-in server drops in at the top of the screen.</summary>
public sealed class OnScreenSmsInbox : ISmsInbox
{
    Node? banner;

    public event Action<string>? Received;

    /// <summary>Safe on any thread.</summary>
    public void Deliver(string text) => MainThread.Post(() =>
    {
        banner?.DestroyNow();
        Stage.Persistent.Add(banner = SmsBanner.Build(text));
        Received?.Invoke(text);
    });
}

namespace Flickdisc.Platform.Device;

/// <summary>Stands in for a phone's inbox: each message of the built-in server drops in at the top of the screen.</summary>
public sealed class OnScreenSmsInbox : ISmsInbox
{
    Node? banner;

    public event Action<string>? Received;

    /// <summary>Words the message in the player's language. Safe on any thread.</summary>
    public void DeliverCode(string code) => MainThread.Post(() =>
    {
        var text = Localization.Format("Login_CodeMessage", code);
        banner?.DestroyNow();
        Stage.Persistent.Add(banner = SmsBanner.Build(text));
        Received?.Invoke(text);
    });
}

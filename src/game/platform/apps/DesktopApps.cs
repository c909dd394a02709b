namespace Flickdisc.Platform.Apps;

/// <summary>Stands in for a phone's apps: the clipboard takes what is shared, and the browser opens every page.</summary>
public sealed class DesktopApps : IOtherApps
{
    const int ToastSeconds = 3;

    static Action<string, int>? toast;

    /// <param name="show">Shows a message for some seconds, as the frame's toasts do.</param>
    public static void Install(Action<string, int> show) => toast = show;

    public bool IsInstalled(string package) => true;

    public void Start(Intent intent)
    {
        if ((intent.Text ?? After(Intent.SmsPrefix, intent.Address)) is { } text)
        {
            App.Clipboard = text;
            Tell(Localization.Get("ShareCopied"));
        }
        else if (intent.Address is { } address)
        {
            App.OpenUrl(After(Intent.StorePrefix, address) is { } game ? Deployment.Current.StorePageUrl + game : address);
        }

        if (intent.PicturePath is { } path)
            Tell(Localization.Format("ShareSaved", path));
    }

    static string? After(string prefix, string? address) =>
        address?.StartsWith(prefix, StringComparison.Ordinal) == true ? Uri.UnescapeDataString(address[prefix.Length..]) : null;

    static void Tell(string message) => toast!.Invoke(message, ToastSeconds);
}

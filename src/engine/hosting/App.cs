namespace Flickdisc.Engine.Hosting;

/// <summary>The running application, as game code sees it.</summary>
public static class App
{
    static IHost? host;

    /// <summary>Raised once, before the scene is torn down.</summary>
    public static event Action? Quitting;

    /// <summary>Raised with false when the window loses the focus, and with true when it regains it.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>The game's version as players and the backend see it: a decimal number.</summary>
    public static string Version { get; set; } = "1.0";

    public static int TargetFrameRate { get; set; } = 60;
    public static bool QuitRequested { get; private set; }
    public static string AssetFolder => Host.AssetFolder;
    public static string DataFolder => Host.DataFolder;
    public static DateTimeOffset UtcNow => Host.Clock.GetUtcNow();

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    public static bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Log.Guard(focused => FocusChanged?.Invoke(focused), value);
        }
    } = true;

    static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static void Quit() => QuitRequested = true;

    public static void CancelQuit() => QuitRequested = false;

    /// <summary>Opens a page in the browser; false for anything but an http or https address, or with no browser.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
        {
            Log.Warning("Only http and https addresses are opened.");
            return false;
        }

        return Host.OpenUrl(url);
    }

    internal static void Start(IHost newHost) => (host, QuitRequested) = (newHost, false);

    internal static void Stop()
    {
        Log.Guard(() => Quitting?.Invoke());
        (Quitting, FocusChanged) = (null, null);
    }
}

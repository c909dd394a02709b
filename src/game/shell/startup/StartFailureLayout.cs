namespace Flickdisc.Shell.Startup;

/// <summary>Says over whatever the window shows why the game cannot go on, for a player who has no console to read.</summary>
public static class StartFailureLayout
{
    public const string Title = "StartFailedTitle";

    /// <summary>The reason of a start that found the disk full, as a text of the game's own.</summary>
    public const string DiskFull = "StartFailedDiskFull";

    static readonly Vector2 CardSize = new(1280, 640);

    /// <param name="reason">One line in English, which often quotes the system's own words, or a text key.</param>
    public static void Show(string reason)
    {
        // The game may have failed before it loaded its texts.
        if (!Localization.Exists(Title))
        {
            Localization.LoadFolder(ContentFolder.Data("localization"));
            Language.DefaultInitialize();
        }

        Stage.Persistent.Add(Kit.Group("Start failure", Kit.Card("Panel", CardSize,
                    Kit.Title(Title).Top(Theme.Margin).FillX(Theme.Margin).Tall(96),
                    Reason(reason).FillX(Theme.Margin).Tall(220).Top(150),
                    Kit.Text("StartFailedHint").Tinted(Theme.Muted).FillX(Theme.Margin).Tall(90).Top(390),
                    Kit.Button("Close", App.Quit).Bottom(40)))
            .Boxed(Look.Scrim).Blocking().AtDepth(Theme.Depth.System));
    }

    static Node Reason(string reason) => Localization.Exists(reason)
        ? Kit.Text(reason)
        : Kit.Text(out _).Set<Label>(label => label.Text = reason).Unmirrored();
}

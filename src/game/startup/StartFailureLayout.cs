namespace Flickdisc.Startup;

/// <summary>Says over whatever the window shows why the game cannot go on, for a player who has no console to read.</summary>
public static class StartFailureLayout
{
    public const string Title = "StartFailedTitle";

    static readonly Vector2 CardSize = new(1280, 640);

    /// <param name="language">The language to say it in, for a game that failed before it read its own.</param>
    public static void Show(StartFailure failure, string? language = null)
    {
        // The game may have failed before it loaded its texts.
        if (!Localization.Exists(Title))
        {
            Localization.LoadFolder(ContentFolder.Data("localization"));
            Language.DefaultInitialize();
        }

        if (language is not null)
            Localization.Language = language;

        // The sentence reads the way of the language; the path and the system's words read as they are written.
        Stage.Persistent.Add(Kit.Group("Start failure", Kit.Card("Panel", CardSize,
                    Kit.Title(Title).Top(Theme.Margin).FillX(Theme.Margin).Tall(96),
                    Line("Reason", failure.Sentence).Top(130).Tall(110),
                    Line("Subject", AsWritten(failure.Subject), bold: true).Unmirrored().Top(245).Tall(50),
                    Line("Detail", AsWritten(failure.Detail)).Unmirrored().Top(300).Tall(90),
                    Kit.Text("StartFailedHint").Tinted(Theme.Muted).FillX(Theme.Margin).Tall(80).Top(400),
                    Kit.Button("Close", App.Quit).Bottom(40)))
            .Boxed(Look.Scrim).Blocking().AtDepth(Theme.Depth.System));
    }

    static string? AsWritten(string? text) => text is null ? null : TextBlock.AsWritten(text);

    static Node Line(string name, string? text, bool bold = false)
    {
        var node = Kit.Text(out var label, bold: bold).Named(name).FillX(Theme.Margin);
        label.Text = text ?? "";
        if (text is null)
            node.SetActive(false);
        return node;
    }
}

using Flickdisc.Backend.Secrets;
using Flickdisc.Editions;
using Flickdisc.Shell;
using Flickdisc.Shell.Loading;
using Flickdisc.Startup;

namespace Flickdisc;

/// <summary>Starts the game on a running engine.</summary>
public static class FlickdiscGame
{
    /// <summary>Readies on other threads what the scene's first frame will show, so that a host can open meanwhile.</summary>
    /// <param name="assetFolder">The folder of the host that is to come.</param>
    /// <param name="scene">The scene to open; the start screen if null.</param>
    /// <param name="window">The pixels of the window that the host is to open, whose backdrop is readied at that size.</param>
    public static void Prepare(string assetFolder, string? scene = null, Vector2? window = null)
    {
        // The start screen's art takes longest to ready, so it starts first.
        if (scene is null)
            Art.Prepare(assetFolder, LoadingLayout.StartScreenArt, window is { } pixels ? (Kit.StadiumArt, pixels) : null);

        Localization.PrepareFolder(ContentFolder.Data("localization"));
        Market.PrepareCatalogues();
        AES.Prepare();
    }

    /// <param name="scene">The scene to open; the start screen if null.</param>
    /// <param name="language">A column of the text table to switch to and remember; the stored one if null.</param>
    /// <param name="scenes">Every scene by name, such as the players' and the developer tools'; the players' if null.</param>
    public static void Start(
        string? scene = null, string? language = null, IReadOnlyDictionary<string, Func<Node>>? scenes = null)
    {
        Localization.LoadFolder(ContentFolder.Data("localization"));
        DownloadedTexts.LoadCached();
        Language.Install(language);
        // The lesson lays out a field of its own, built as the match builds its field.
        foreach (var (name, build) in scenes ?? SceneList.All)
            Stage.Register(name, build);

        Stage.Persistent.Add(PersistentLayout.Build());
        Stage.Load(scene ?? Scenes.Start);
    }
}

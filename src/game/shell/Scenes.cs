using Flickdisc.Shell.Banner;

namespace Flickdisc.Shell;

/// <summary>The names of the game's scenes.</summary>
public static class Scenes
{
    /// <summary>Start-up, terms and login.</summary>
    public const string Start = "publish start";

    /// <summary>The menu and the match field.</summary>
    public const string Main = "Publish Merged";

    public const string Tutorial = "Tutorial";

    /// <summary>Takes the bottom banner down and replaces the scene.</summary>
    public static void Load(string name)
    {
        BottomBanner.Current?.LoadingSceneStarted();
        Stage.Load(name);
    }
}

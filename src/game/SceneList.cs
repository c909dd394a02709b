using Flickdisc.Devtools.Gallery;
using Flickdisc.Shell.Loading;

namespace Flickdisc;

/// <summary>Every scene by name. Players see the first few; <c>--scene</c> opens any.</summary>
public static class SceneList
{
    public const string Start = "publish start";

    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>(StringComparer.OrdinalIgnoreCase)
    {
        [Start] = LoadingLayout.StartScreen,

        ["Gallery"] = GalleryLayout.Build,
    };
}

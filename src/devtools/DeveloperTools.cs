using Flickdisc.Editions;

namespace Flickdisc.Devtools;

/// <summary>Lends the game the developer tools; a host calls it before the game starts.</summary>
public static class DeveloperTools
{
    public static void Install() => Market.TestPhone = new TestPhone();

    /// <summary>Every scene that <c>--scene</c> opens: the players' and the tools' own.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> Scenes { get; } =
        SceneList.All.Concat(DeveloperSceneList.All).ToDictionary(StringComparer.OrdinalIgnoreCase);
}

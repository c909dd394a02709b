using Flickdisc.Shell;
using Flickdisc.Startup;
using Flickdisc.Tutorial.Lesson;

namespace Flickdisc;

/// <summary>The scenes that players see; the developer tools bring their own, which <c>--scene</c> opens too.</summary>
public static class SceneList
{
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>(
        StringComparer.OrdinalIgnoreCase)
    {
        [Scenes.Start] = StartScreenLayout.Build,
        [Scenes.Main] = MainSceneLayout.Build,
        [Scenes.Tutorial] = LessonLayout.Build,
    };
}

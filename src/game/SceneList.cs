using Flickdisc.Competitions.Tournaments;
using Flickdisc.Devtools.Gallery;
using Flickdisc.Devtools.Pitches;
using Flickdisc.Shell;
using Flickdisc.Shell.Startup;
using Flickdisc.Tutorial.Lesson;
using Flickdisc.Tutorial.Steps;

namespace Flickdisc;

/// <summary>Every scene by name. Players see the first few; <c>--scene</c> opens any.</summary>
public static class SceneList
{
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>(StringComparer.OrdinalIgnoreCase)
    {
        [Scenes.Start] = StartScreenLayout.Build,
        [Scenes.Main] = MainSceneLayout.Build,
        [Scenes.Tutorial] = LessonLayout.Build,

        ["Gallery"] = GalleryLayout.Build,
        ["Tournament"] = TournamentLayout.Sample,
        ["Match"] = PitchPickerLayout.Build,
        [StepsLayout.SceneName] = StepsLayout.Build,
    };
}

/*
 * Maps the names of the developer scenes to functions that build them, so a scene's nodes are made
 * only when its function is called. DeveloperTools.Scenes joins this table with the players'
 * scenes.
 */
using Flickdisc.Competitions.Tournaments;
using Flickdisc.Devtools.Aiming;
using Flickdisc.Devtools.Demo;
using Flickdisc.Devtools.Formations;
using Flickdisc.Devtools.Gallery;
using Flickdisc.Devtools.Harness;
using Flickdisc.Devtools.Menu;
using Flickdisc.Devtools.Pitches;
using Flickdisc.Devtools.Relay;
using Flickdisc.Tutorial.Steps;

namespace Flickdisc.Devtools;

/// <summary>Every scene of the developer tools by name, which only <c>--scene</c> and the developer menu open.</summary>
public static class DeveloperSceneList
{
    /// <summary>
    /// Names match in any case, so "gallery" finds Gallery. A name repeated here would silently
    /// replace the earlier entry, but one shared with SceneList.All, even in other case, makes the
    /// ToDictionary call in DeveloperTools throw.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Node>> All { get; } = new Dictionary<string, Func<Node>>(
        StringComparer.OrdinalIgnoreCase)
    {
        [DeveloperScenes.Menu] = DeveloperMenuLayout.Build,
        [DeveloperScenes.Harness] = () => HarnessLayout.Build(),
        [DeveloperScenes.WipedHarness] = () => HarnessLayout.Build(deletePrefs: true),
        [DeveloperScenes.RelayTest] = RelayTestLayout.Buttons,
        [DeveloperScenes.LobbyTest] = RelayTestLayout.Lobby,
        [DeveloperScenes.Monitor] = MonitorLayout.Build,
        [DeveloperScenes.Aiming] = AimingLayout.Build,
        [DeveloperScenes.Demo] = DemoLayout.Build,
        [DeveloperScenes.Formations] = FormationBenchLayout.Build,
        [DeveloperScenes.Gallery] = GalleryLayout.Build,
        [DeveloperScenes.Tournament] = () => TournamentLayout.Sample(onBack: Workbench.OpenMenu),
        [DeveloperScenes.Match] = PitchPickerLayout.Build,
        [StepsLayout.SceneName] = () => StepsLayout.Build().Add(Workbench.BackButton()),
    };
}

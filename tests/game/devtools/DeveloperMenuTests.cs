/*
 * Drives the developer menu and the formation bench through taps, drags and key strokes on the
 * headless stage, then checks the quit request and the draft file that result.
 */
using Flickdisc.Club.Formations;
using Flickdisc.Devtools.Formations;
using Flickdisc.Devtools.Menu;
using Flickdisc.Engine.Tests;
using Flickdisc.Match.Formations;
using Flickdisc.Session.Teams;
using Newtonsoft.Json;

namespace Flickdisc.Tests.Devtools;

public sealed class DeveloperMenuTests : EngineTest
{
    public override void Dispose()
    {
        // The quit request lives in the static App, so it is withdrawn before the next test can
        // see it.
        App.CancelQuit();
        base.Dispose();
    }

    [Fact]
    public void TheBackKeyClosesTheUpgradeTreeAndOnlyThenQuits()
    {
        Show(DeveloperMenuLayout.Build());
        Tap(Stage.Find("DevUpgrade")!);
        Host.Run(1.5f);
        Assert.NotNull(Stage.Find("Next level"));

        Strike(Key.Escape);
        Host.Run(1.5f);
        Assert.False(App.QuitRequested);
        Assert.Null(Stage.Find("Next level"));

        // With the tree closed there is nothing left to go back from, so this stroke asks to quit.
        Strike(Key.Escape);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void TheFormationBenchSavesAndAddsWhatTheDiscsWereDraggedTo()
    {
        Show(FormationBenchLayout.Build());
        Host.Step();
        var disc = Stage.Find("Disc4")!;
        Drag(disc.WorldPosition, disc.WorldPosition + new Vector2(200, -150), frames: 5);
        Tap(Stage.Find("Save this")!);
        Tap(Stage.Find("Add")!);
        Tap(Stage.Find("Save all")!);

        var saved = JsonConvert.DeserializeObject<Dictionary<int, FormationData>>(File.ReadAllText(FormationManager.DraftPath))!;
        // Disc4 has index 3 in the positions. Entry 0 is the formation that was dragged, and the
        // highest key is the one that "Add" made.
        var (shown, added) = (saved[0].form.position[3], saved[saved.Keys.Max()]);
        Assert.Equal(("2 - 0 - 2", saved.Count - 1), (added.name, added.id));
        Assert.Equal(shown, added.form.position[3]);
        // The drag must differ from the game's own list, or the comparisons above would prove
        // nothing.
        Assert.NotEqual(FormationsList.Formations[0].form.position[3], shown);
    }

    /// <summary>
    /// The press and the release each get a step of their own, so that a second call counts as a
    /// new stroke.
    /// </summary>
    void Strike(Key key)
    {
        Input.FeedKey(key, isDown: true);
        Host.Step();
        Input.FeedKey(key, isDown: false);
        Host.Step();
    }
}

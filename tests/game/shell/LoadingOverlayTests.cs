/*
 * Checks who keeps the loading overlay up. Each Hold returns its own handle, and the overlay shows
 * until the last one is disposed or its scene ends.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Tests.Shell;

public sealed class LoadingOverlayTests : EngineTest
{
    readonly LoaingPanel overlay;

    public LoadingOverlayTests()
    {
        Stage.Persistent.Add(LoadingLayout.Overlay(out overlay));
        LoaingPanel.Instance = overlay;
    }

    [Fact]
    public void The_overlay_is_up_while_any_owner_holds_it_and_a_second_release_lets_go_of_nothing()
    {
        var search = LoaingPanel.Hold();
        using (LoaingPanel.Hold())
            Assert.True(overlay.IsShown);

        Assert.True(overlay.IsShown);
        var purchase = LoaingPanel.Hold();
        search.Dispose();
        // A plain counter would drop to zero here and hide the overlay while the purchase still
        // holds it.
        search.Dispose();
        Assert.True(overlay.IsShown);

        purchase.Dispose();
        Assert.False(overlay.IsShown);
    }

    [Fact]
    public void A_hold_ends_with_the_scene_it_was_taken_in_but_not_one_taken_in_the_next()
    {
        Stage.Register("Menu", () => new Node("Menu"));
        var forgotten = LoaingPanel.Hold();
        LoaingPanel.HoldUntilSceneEnds();
        Stage.Load("Menu");
        Host.Step();
        var next = LoaingPanel.Hold();
        // One more step shows that the clean-up after the load does not reach a hold taken in the
        // new scene.
        Host.Step();

        Assert.Equal((false, true, true), (forgotten.IsHeld, next.IsHeld, overlay.IsShown));
        next.Dispose();
        // Hiding now proves that both holds from the old scene are gone.
        Assert.False(overlay.IsShown);
    }
}

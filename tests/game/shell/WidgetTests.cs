/*
 * Exercises shell widgets one at a time on the engine's test stage. A test builds a small node
 * tree, attaches the component, shows it, and advances the host by fixed times before reading
 * positions, texts or fill amounts. Square supplies plain boxes of known size, so that expected
 * coordinates can be worked out by hand, and Listener records the calls it receives in order.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Shell.Widgets;
using Flickdisc.Shell.Widgets.Controls;
using Flickdisc.Shell.Widgets.Effects;

namespace Flickdisc.Tests.Shell;

public sealed class WidgetTests : EngineTest
{
    [Theory]
    [InlineData(Grid.Type.Horizontal, false, 50, -35, -85)]
    [InlineData(Grid.Type.Horizontal, true, -50, 35, 85)]
    [InlineData(Grid.Type.Vertical, false, -50, 35, 85)]
    [InlineData(Grid.Type.Vertical, true, 0, 110, 170)]
    public void A_grid_lines_up_its_active_children(Grid.Type type, bool pivotIsTop, float first, float second, float third)
    {
        var grid = new Grid { type = type, pivotIsTop = pivotIsTop, anchor = Grid.Anchor.Center };
        Show(Kit.Point("Grid", Square(100), Square(500).Inactive(), Square(50), Square(30)).With(grid));

        // The children differ along one axis and stay at zero on the other, so the sum is their
        // place in the line for both directions.
        Assert.Equal([first, second, third], grid.GetChildList().Select(child => child.Centre.X + child.Centre.Y));
    }

    [Fact]
    public void A_glide_ends_on_its_target_though_the_grid_is_hidden()
    {
        var (grid, last) = (new Grid { pivotIsTop = true }, Square(20));
        Show(Kit.Point("Grid", Square(90), last).With(grid));
        grid.Node.Children[0].SetActive(false);

        // The last square starts at 110, behind 90 of width and a gap of 10. With the first one
        // inactive its target is 10, half its own side. Halfway through the second it is therefore
        // near 60.
        grid.RepositionSmooth(1);
        // Hidden right after the start, so the glide cannot depend on the grid staying active.
        grid.SetActive(false);
        Host.Run(0.5f);
        Assert.InRange(last.Position.X, 55, 65);
        Host.Run(0.6f);
        Assert.Equal(10, last.Position.X);
    }

    [Theory]
    [InlineData(false, 160)]
    [InlineData(true, 100)]
    public void Whole_bounds_take_inactive_children_only_on_request(bool ignoreDeactives, float width)
    {
        // The parent covers -50 to 50 and the child 90 to 110. Together they are 160 wide, and
        // without the child 100.
        var widget = Show(Square(100).Add(Square(20).At(100, 0).Inactive()));

        Assert.Equal(width, UIHelpers.GetWholeBounds(widget, Stage.Scene, ignoreChilds: false, ignoreDeactives).Size.X);
    }

    [Fact]
    public void A_pager_opens_on_its_default_page_and_centres_a_clicked_one()
    {
        var pager = new UICenterOnChild { defaultPageIndex = 2 };
        // Pages of 200 in a view of 700 leave the neighbour of the centred page partly in sight,
        // so it can be tapped.
        Node[] pages = [.. Enumerable.Range(0, 6).Select(_ => Square(200).Blocking().With(new UICenterOnClick()))];
        Show(Kit.Column("Pager", Kit.Shelf("Pages", out _, pages).Sized(700, 220).With(pager), PagerLayout.Dots(pager, 6)));
        Host.Run(1);
        Assert.Equal(2, pager.CurrentSelectedIndex);

        Tap(pages[3]);
        Host.Run(1);

        Assert.Equal(Screen.Width / 2, pages[3].WorldPosition.X, 1f);
        // The enlarged dot marks the current page; Single also fails if an earlier dot kept its
        // size.
        Assert.Same(pager.PageDots[3], Assert.Single(pager.PageDots, dot => dot.Scale.X > 1));
    }

    /// <summary>
    /// Five steps have four links and five circles, listed in that order. A value of 3 fills two
    /// links (1100) and three circles (11100). Values outside 0 to 5 are stored as the nearest end.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "110011100")]
    [InlineData(9, 5, "111111111")]
    [InlineData(-1, 0, "000000000")]
    public void A_step_bar_fills_the_links_then_the_circles_reached(int value, int stored, string fills)
    {
        var node = Show(ComplexProgressBarLayout.Build(out var bar, 5, 500));

        bar.value = value;
        Host.Step();

        Assert.Equal(stored, bar.value);
        Assert.Equal(fills, string.Concat(node.Children.Select(part => part.Child("Filling")!.Require<Box>().FillAmount)));
    }

    [Fact]
    public void A_typewriter_keeps_its_pace_and_a_click_skips_to_the_end()
    {
        var node = Show(Kit.Text(out var label).Wide(600));
        var effect = new TextEffect(label) { dialogueKey = "ConnectionLost", maxFrequency = 0.05f, skipToEndOnClick = true };
        node.With(effect);

        effect.start = true;
        // At 0.05 seconds a letter, 0.53 seconds reveal ten letters, which is exactly
        // "Connection". The remainder is present already, behind the second colour code.
        Host.Run(0.53f);
        Assert.StartsWith("[000000]Connection[ffffff] error", label.Text);

        Tap(node);
        Assert.False(effect.Showing);
        Assert.Equal("[000000]" + Localization.Get("ConnectionLost"), label.Text);
    }

    [Fact]
    public void An_underline_runs_from_its_start_to_the_end_until_it_is_switched_off()
    {
        // Six equal letters put the start after the third one in the middle of the label, which is
        // where WorldPosition lies.
        var underline = new ExtendedText { Underline = true, underlineStart = 3 };
        var node = Show(Kit.Text(out var label).Set<Label>(text => text.Text = "nnnnnn").With(underline));
        var line = node.Child("Underline")!.WorldRect;
        Assert.Equal(node.WorldPosition.X, line.Min.X, 2f);
        Assert.Equal(node.WorldRect.Max.X, line.Max.X, 2f);

        underline.Underline = false;
        // The line is a child node, and it is gone one step after the switch.
        Host.Step();
        Assert.Empty(label.Node.Children);
    }

    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void A_widget_takes_the_state_of_the_mode(bool tutorialDone, bool online, bool visible, bool usable)
    {
        var session = Show(new PublicManager { IsOnlineUser = online });
        session.Parameters2.isTutorialDone.LocalValue = tutorialDone;
        var behaviour = new UIBehaviour();
        // The offline state grants visibility and nothing more, which is why the offline case
        // expects a button that shows but does not react.
        behaviour.uiStates[Edition.Current._MarketName] = new() { [BehaviourType.Offline] = new(isVisible: true) };
        var clicked = false;

        var button = Show(Kit.Button("Ok", () => clicked = true).With(behaviour));
        Tap(button);

        Assert.Equal((visible, usable), (button.ActiveSelf, clicked));
    }

    [Fact]
    public void An_event_calls_a_nodes_latest_listener_or_else_its_bound_ones()
    {
        var (listener, other) = (Show(new Listener()), Show(new Listener()));
        var raised = new ExtendedEvent(listener.Bound, other.Bound);
        raised.AddListener(listener.First);
        raised.AddListener(listener.Second);

        raised.InvokeOnTarget(listener.Node);
        // Second had taken First's place as the node's target. Removing it does not bring First
        // back, so the next targeted call falls to the bound method.
        raised.RemoveListener(listener.Second);
        raised.InvokeOnTarget(listener.Node);
        raised.Invoke();

        // The targeted calls give "2" and then "b", and the general one adds "b1". The other node
        // hears the general call alone.
        Assert.Equal(("2bb1", "b"), (listener.Heard, other.Heard));
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1, 0.9f)]
    [InlineData(1.31f, 0)]
    public void A_node_fades_with_its_distance(float halfHeights, float alpha)
    {
        // 540 is half the screen's height in units, so the distance is given in half heights.
        var node = Show(Square(10).At(halfHeights * 540, 0).With(new SetRelativeAlpha(Stage.Scene)));

        Host.Run(2);

        Assert.Equal(alpha, node.Alpha, 0.001f);
    }

    [Fact]
    public void A_tween_replays_after_its_pause()
    {
        var tween = new TweenRotation(0, 90) { Duration = 0.5f, PlayOnEnable = true };
        Show(Square(10).With(tween, new TweenController(tween, LoopDelay: 1)));

        // The turn ends at 0.5 and the pause at 1.5, so 1.3 lies within the pause. At 1.7 the
        // replay is 0.2 into its half second.
        Host.Run(1.3f);
        Assert.False(tween.IsPlaying);
        Host.Run(0.4f);
        Assert.InRange(tween.Factor, 0.1f, 0.9f);
    }

    static Node Square(float side) => Kit.Box("Square", Look.Row).Sized(side);

    sealed class Listener : Component
    {
        public string Heard { get; private set; } = "";

        public void Bound() => Heard += "b";

        public void First() => Heard += "1";

        public void Second() => Heard += "2";
    }
}

/*
 * Feeds pointer, wheel, key and text input into small scenes and checks which widgets answer and
 * how. The scenes are centred on (960, 540), so presses and drags begin there to hit them. Where
 * the effect shows only after an update, a test steps the host before it looks. View builds the
 * clipped scroll views that several tests share.
 */
namespace Flickdisc.Engine.Tests.Interaction;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void TheDeepestPanelTakesTheClickAndAnInvisibleOneDoesNot()
    {
        var clicked = new List<string>();
        // Both controls cover the same spot, so each tap on the later one could hit either. Depth
        // puts the first in front although the other is added after it.
        var (front, later) = (Control("front").AtDepth(1), Control("later"));
        Show(new Node("root").Add(front, later));

        Tap(later);
        front.Alpha = 0;
        // The step lets the new alpha take hold before the second tap.
        Host.Step();
        Tap(later);
        Assert.Equal(["front", "later"], clicked);

        Node Control(string name) => new Node(name).Sized(100).With(new Button(() => clicked.Add(name)));
    }

    [Fact]
    public void ACoverThatPassesPressesOnHearsThePressAndLetsTheDiscBehindBeDragged()
    {
        var disc = new Node("disc").Sized(100).With(new Hitbox());
        var cover = new Node("cover").Sized(400).AtDepth(1).With(new Hitbox { PassesPressOn = true });
        Show(new Node("root").Add(disc, cover));
        var (covered, dragged) = (0, Vector2.Zero);
        cover.Require<Hitbox>().Pressed += _ => covered++;
        disc.Require<Hitbox>().Dragged += gesture => dragged += gesture.DeltaPosition;

        // The cover hears one press, while the whole movement, 860 - 960 = -100, goes to the disc
        // behind it.
        Drag(new(960, 540), new(860, 540));
        Assert.Equal((1, new Vector2(-100, 0)), (covered, dragged));
    }

    [Fact]
    public void ADragFollowsThePointerOutOfTheWindowAndShiftIsTheSecondFinger()
    {
        var hitbox = Show(new Node("disc").Sized(100).With(new Hitbox())).Require<Hitbox>();
        var (travelled, fingers, released) = (Vector2.Zero, 0, false);
        hitbox.Dragged += gesture => (travelled, fingers) = (travelled + gesture.DeltaPosition, Input.TouchCount);
        hitbox.Released += _ => released = true;

        Input.FeedKey(Key.Shift, isDown: true);
        Drag(new(960, 540), new(-240, 540));
        // The pointer ends 1200 to the left, outside the window. The count is 2 while dragging and
        // 0 after the release, although the test never lifts Shift.
        Assert.Equal((new Vector2(-1200, 0), 2, true, 0), (travelled, fingers, released, Input.TouchCount));
    }

    [Theory]
    [InlineData("English", -1)]
    [InlineData("Farsi", 1)]
    public void DraggingARowScrollsItsListToExactlyTheEndWithoutClicking(string language, int towardsTheEnd)
    {
        Localization.Language = language;
        var clicks = 0;
        var row = new Node("cards").With(new Stack(Axes.X))
            .Add([.. Enumerable.Range(0, 4).Select(_ => new Node("card").Sized(200).With(new Button(() => clicks++)))]);
        var view = Show(new Node("view").Sized(400, 200).Clipped().Add(row).With(new ScrollView(Axes.X, row)))
            .Require<ScrollView>();

        // Four cards of 200 in a view of 400 leave 400 to scroll, so a drag of 700 overshoots and
        // must come to rest at the end.
        Drag(new(960, 540), new(960 + towardsTheEnd * 700, 540));
        Host.Run(2);
        Assert.Equal((1f, 0), (view.Value, clicks));
        // At the end the last card touches the view's edge, 200 from the middle, so its centre is
        // 100 from it: at 1060 in English and at 860 in Farsi.
        Assert.Equal(960 - towardsTheEnd * 100, row.Children[^1].WorldPosition.X, tolerance: 0.01);
    }

    [Theory]
    [InlineData(false, 160, 0)]
    [InlineData(true, 0, 160)]
    public void TheWheelMovesAListBeforeItsShelfUnlessShiftIsHeld(bool shift, float listOffset, float shelfOffset)
    {
        // The shelf scrolls sideways and is itself the tall content of the list, so both have room
        // to move and only Shift decides which does.
        var shelf = View(Axes.X, new Node("cards").Sized(2000, 2000), new(400, 2000));
        var list = View(Axes.Y, shelf.Node, new(400, 400));
        Show(list.Node);

        Input.FeedPointer(new(960, 540));
        Input.FeedKey(Key.Shift, shift);
        Input.FeedWheel(-1);
        Host.Run(2);
        Assert.Equal((listOffset, shelfOffset), (list.Offset, shelf.Offset));
    }

    [Fact]
    public void ATouchpadTurnsOnePageForAWholeNotch()
    {
        var pages = new Node("pages").With(new Stack(Axes.X))
            .Add([.. Enumerable.Range(0, 6).Select(_ => new Node("page").Sized(400))]);
        var pager = Show(View(Axes.X, pages, new(400)).Node.With(new CenterOnChild())).Require<CenterOnChild>();

        Input.FeedPointer(new(960, 540));
        // Five pieces of a quarter make 1.25 notches: one page is turned, and the quarter left
        // over turns no second one.
        for (var piece = 0; piece < 5; piece++)
            Input.FeedWheel(-0.25f);
        Host.Step();
        Assert.Equal(1, pager.CenteredIndex);
    }

    [Fact]
    public void AListThatIsHiddenInMidDragLetsGoOfThePointer()
    {
        var list = View(Axes.Y, new Node("rows").Sized(400, 2000), new(400));
        var dragsEnded = 0;
        list.DragEnded = _ => dragsEnded++;
        // The list hides itself as soon as it first scrolls. An offset far below the 400 of the
        // drag shows that it stopped following, and its DragEnded is not called.
        list.Scrolled = _ => list.SetActive(false);
        Show(list.Node);

        Drag(new(960, 540), new(960, 140));
        Assert.Equal(0, dragsEnded);
        Assert.InRange(list.Offset, 1, 80);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AButtonTurnedOffLooksOffWhetherItWasShownOrHiddenAtTheTime(bool hiddenMeanwhile)
    {
        var button = Show(new Node("panel").Add(new Node("button").Sized(100).With(new Button()))).Child("button")!
            .Require<Button>();
        // In the hidden case the button is disabled while its panel is inactive, so its shade must
        // be right once the panel is shown again.
        button.Node.Parent!.SetActive(!hiddenMeanwhile);
        button.Enabled = false;
        button.Node.Parent.SetActive(true);
        Host.Step();
        Assert.Equal(Shade.Grey, button.Node.Shade);

        button.Enabled = true;
        Host.Step();
        Assert.Equal(Shade.None, button.Node.Shade);
    }

    [Fact]
    public void AFieldNeverKeepsHalfAnEmoji()
    {
        var label = new Label();
        var field = new TextInput(label, new Node("caret")) { CharacterLimit = 6 };
        Tap(Show(new Node("field").Sized(300, 60).With(label, field)));

        // An emoji takes two chars, so the text has 7 and the limit is 6. The last emoji would fit
        // only by half and is dropped whole. Backspace then removes the second and Delete the
        // first, each in full, which leaves "a".
        Input.FeedText("😀a😀😀");
        Input.FeedKey(Key.Backspace, isDown: true);
        Input.FeedKey(Key.Home, isDown: true);
        Input.FeedKey(Key.Delete, isDown: true);
        Host.Step();
        Assert.Equal("a", field.Value);
    }

    [Fact]
    public void AFieldEditsAtItsCaretAndPastesWithinItsLimit()
    {
        var (label, caret) = (new Label(), new Node("caret"));
        var field = new TextInput(label, caret) { CharacterLimit = 6, Value = "ad" };
        Tap(Show(new Node("field").Sized(300, 60).With(label, field).Add(caret)));

        // After Left and "b" the field holds "abd" with the caret before the "d". Three places are
        // left, so the paste loses its line break and is cut to "c12".
        Host.Clipboard = "c\n12345";
        Input.FeedKey(Key.Left, isDown: true);
        Input.FeedText("b");
        Input.FeedKey(Key.Paste, isDown: true);
        Host.Step();
        Assert.Equal("abc12d", label.Text);
    }

    static ScrollView View(Axes axis, Node content, Vector2 size) =>
        new Node("view").Sized(size).Clipped().Add(content).With(new ScrollView(axis, content)).Require<ScrollView>();
}

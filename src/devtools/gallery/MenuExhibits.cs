/*
 * Builds the gallery's menu tab: a card of displays, a card of effects and a card of stacked
 * menus, with the credits laid over them. The credits are built first, since their slider is what
 * the Credits link on the first card opens. The parts of an exhibit share state through captured
 * locals, such as the progress bar, the grid of the shuffler and the CanvasManager, whose menus
 * are addressed by their place in an array.
 */
using Flickdisc.Editions;
using Flickdisc.Shell.Widgets;
using Flickdisc.Shell.Widgets.Controls;
using Flickdisc.Shell.Widgets.Effects;
using Flickdisc.Shell.Widgets.Menus;

namespace Flickdisc.Devtools.Gallery;

/// <summary>The gallery's tab of the widgets that menus are made of.</summary>
static class MenuExhibits
{
    const float Width = 500;
    const int Steps = 5;

    public static Node Build()
    {
        var credits = CreditsLayout.Build(out var slider);
        var exhibits = Kit.Row("Exhibits", Displays(slider), Effects(), Stacked());
        // The tab's body starts below the header, so the negative top inset stretches the credits
        // up over the header. They come after the exhibits in the group.
        return Kit.Group("Menus", exhibits, credits.FillY(-Theme.HeaderHeight, 0));
    }

    static Node Displays(SliderTutorial credits)
    {
        var steps = ComplexProgressBarLayout.Build(out var bar, Steps, Width);
        // Starts part of the way, at 3 of 5 steps, so that filled and empty steps both show.
        bar.value = 3;
        var table = DynamicTableLayout.Table(out var prizes);
        prizes.SetTable(Localization.Get("MinigamePrizeTitle"));
        foreach (var (rank, prize, icon) in new[] { ("1", "5000", "Icons/trophy"), ("2 - 10", "1000", "Icons/medal") })
        {
            prizes.table.Add(DynamicTableLayout.Row(out var row));
            row.SetRow(rank, prize, Art.Load(icon));
        }

        var link = Kit.Heading("Credits").Tinted(Theme.Blue).With(new ExtendedText { Underline = true }).OnClick(credits.show);
        // The remainder is taken by Steps + 1 so that a full bar is one of the states: presses
        // lead from 3 to 4, 5, 0 and 1.
        steps.OnClick(() => bar.value = (bar.value + 1) % (Steps + 1));
        return GalleryLayout.Exhibit("Displays", steps, table, Bubble(), link);
    }

    static Node Bubble()
    {
        var bubble = Kit.Box("Bubble", new(Color.White) { Radius = Theme.Radius }, Kit.Text(out var text).AlignStart().Fill(24));
        // The effect is given the label it writes to and the key of the text, so the label is
        // created without a key of its own.
        var typewriter = new TextEffect(text) { dialogueKey = "GalleryParagraph", start = true, skipToEndOnClick = true };
        return bubble.Sized(Width, 240).With(typewriter);
    }

    static Node Effects()
    {
        var glow = new TweenColor(Theme.Gold, Theme.Red) { Duration = 1, Style = TweenStyle.PingPong, PlayOnEnable = true };
        var turn = new TweenRotation(0, 360) { Duration = 0.6f, PlayOnEnable = true };
        var star = Kit.Icon("star", 110).With(glow);
        // Named before the card because CopyColor links two nodes: it needs the widgets of both
        // the glowing star and this ball, and those exist once the icons are built.
        var copy = Kit.Icon("ball", 110);
        return GalleryLayout.Exhibit("Effects",
            Stripes(out _).With(new UIAnimatingBackground()),
            Stripes(out var stepped).With(new TweenUV(stepped, -0.5f, 0), new ScaleShader()).Pulsing(),
            Kit.Row("Colours",
                star,
                copy.With(new CopyColor(star.Require<Widget>(), copy.Require<Widget>()), new SetRenderQueue()),
                Kit.Icon("gear", 110).With(turn, new TweenController(turn, LoopDelay: 1))),
            Shuffler(),
            Carousel());
    }

    /// <summary>
    /// The sprite is assigned inside the argument, so the one attached to the node is also the one
    /// handed out. TweenUV needs that very object to move the stripes.
    /// </summary>
    static Node Stripes(out Sprite sprite) => Kit.Box("Stripes", Look.Bar(Look.Blue))
        .With(sprite = new Sprite("Brand/stripes") { Fit = SpriteFit.Tile, CornerRadius = 18 }).Sized(Width - 40, 36);

    /// <summary>A row in which the pressed picture glides to the front.</summary>
    static Node Shuffler()
    {
        var grid = new Grid { anchor = Grid.Anchor.Center, pivotIsTop = true, Spacing = Theme.Gap };
        var row = new Node("Shuffler").Sized(Width, 120).With(grid);
        // The sides differ, from 70 to 120, so the grid has to place pictures of unequal width and
        // the move to the front shifts the others by unequal amounts.
        foreach (var (icon, side) in new[] { ("coin", 70), ("gift", 120), ("medal", 90), ("crown", 100) })
        {
            row.Add(Kit.Icon(icon, side).Blocking().With(new ButtonPressedBehaviour(), out var press));
            press.Onpress += () =>
            {
                // The order of the children changes first, because RepositionSmooth then lays them
                // out by it and takes 0.3 seconds to glide there.
                press.Node.SiblingIndex = 0;
                grid.RepositionSmooth(0.3f);
            };
        }
        return row;
    }

    static Node Carousel()
    {
        string[] icons = ["ball", "trophy", "shield", "target"];
        var pager = new CenterOnChildsNewGrid { defaultPageIndex = 1 };
        // The shelf is kept in a variable because SetRelativeAlpha on each page needs it, and its
        // view because the pages are added to the content afterwards.
        var shelf = Kit.Shelf("Carousel", out var view).Sized(Width, 230).With(pager);
        view.Content.Padded(150).Add([.. icons.Select(icon => Kit.Box(icon, Look.CardBlue, Kit.Icon(icon, 120))
            .Sized(200).Blocking().With(new UICenterOnClick(), new SetRelativeAlpha(shelf)))]);
        // Hides the parent of the scroll thumb, as the dots below already show the page. The dots
        // are given the number of icons, so the two stay equal when the list changes.
        view.Thumb!.Parent!.SetActive(false);
        return Kit.Column("Pager", shelf, PagerLayout.Dots(pager, icons.Length));
    }

    static Node Stacked()
    {
        // The place in this array is the number that ChangeMenu takes: 0 is Home, 1 is Swapped and
        // 2 is Modal. Each group must be attached to the menu of the same place, as is done below.
        CanvasGroup[] menus = [new(), new(), new()];
        var manager = new CanvasManager(menus);
        var home = Menu("Home", Look.CardBlue, menus[0],
            Kit.Button("GallerySwap", () => manager.ChangeMenu(1, isModal: false)).At(0, -60),
            Kit.Button("GalleryModal", () => manager.ChangeMenu(2, isModal: true), Look.Gold).At(0, 60));
        // Only Home starts active; the other two wait for the manager to open them.
        var swapped = Menu("Swapped", Look.CardGreen, menus[1], ReturnButton()).Inactive();
        var modal = Menu("Modal", Look.CardViolet, menus[2], ReturnButton()).Fill(56).Inactive();
        var stack = Kit.Point("Stack", home, swapped, modal).Sized(Width, 540).With(manager);
        return GalleryLayout.Exhibit("Stacked", stack, ByMode());
    }

    static Node Menu(string name, BoxStyle look, CanvasGroup group, params ReadOnlySpan<Node> content) =>
        Kit.Box(name, look, content).Fill().With(group);

    /// <summary>
    /// The button gets no click handler here. It is renamed from its key to ReturnPreviousMenu, so
    /// check what looks for that name before changing it.
    /// </summary>
    static Node ReturnButton() => Kit.Button("Back", look: Look.Quiet).Named("ReturnPreviousMenu");

    /// <summary>A gift that only an online player who has done the tutorial sees, and a lock that all others do.</summary>
    static Node ByMode()
    {
        var (open, locked) = (Kit.Icon("gift", 140), Kit.Icon("lock", 140));
        var behaviour = new UIBehaviour();
        // The entry is filed under the name of the current market, and holds the tutorial
        // condition alone with a null value.
        behaviour.uiStates[Market.mymarket._MarketName] = new() { [BehaviourType.Tutorial] = null };
        return Kit.Point("By mode", open, locked).Sized(140).With(behaviour, new DisabledComponent(open, locked));
    }
}

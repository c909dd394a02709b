/*
 * Builds the widget gallery: a row of tabs, a body that holds one content node per tab, a language
 * picker and a back button. Build walks the Tabs table, makes the content of all tabs at once and
 * lets each tab switch its own content on and off. Three of the tabs come from the other exhibit
 * classes, and the first two are put together from the card methods here. Exhibit gives the cards
 * a common frame, and the exhibit classes use it as well.
 */
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Widgets.Frames;

namespace Flickdisc.Devtools.Gallery;

/// <summary>Builds the scene that shows every widget, on one tab for each family.</summary>
public static class GalleryLayout
{
    const float TabWidth = 248;

    static readonly Vector2 CardSize = new(573, 860);

    /// <summary>
    /// The order here is the order of the tabs, and the first entry is the one open at the start.
    /// The builders are stored as functions, so no widget is made until Build runs.
    /// </summary>
    static readonly (string Key, Func<Node> Build)[] Tabs =
    [
        ("GalleryControls", () => Kit.Row("Controls", Buttons(), Texts(), Lists())),
        ("GalleryMotion", () => Kit.Row("Motion", Sprites(), Tweens(), Pager())),
        ("GalleryMenus", MenuExhibits.Build),
        ("GalleryDialogs", DialogExhibits.Build),
        ("GalleryDevice", DeviceExhibits.Build),
    ];

    public static Node Build()
    {
        // The row starts to the right of the back button: a margin, the width of an icon button,
        // and another margin.
        var tabs = Kit.Row("Tabs").Left(2 * Theme.Margin + Theme.ButtonIcon.X).Top(36);
        var body = Kit.Group("Body").FillY(Theme.HeaderHeight, 0);
        foreach (var (key, build) in Tabs)
        {
            // The variable belongs to this pass of the loop, so the tab's handler below switches
            // this content and no other.
            var content = build().Fading();
            tabs.Add(Kit.Tab(key, out var tab).Wide(TabWidth));
            tab.Changed = content.SetActive;
            // The body is still empty only on the first pass, because the content is added at the
            // end of the loop; moving that Add up would leave no tab open.
            tab.Show(body.Children.Count == 0);
            // Sets the state outright from the tab's value, so the content is right at the start
            // whether or not Show has raised Changed.
            content.SetActive(tab.Value);
            body.Add(content);
        }

        // The index chosen in the picker is used directly in Localization.Languages, so the names
        // set as Items below must stand in the same order as the languages.
        var languages = Kit.DropDown("Language", out var picker, index => Language.Choose(Localization.Languages[index]));
        picker.Items = Localization.Row(Language.NamesKey);
        picker.SelectedIndex = Language.CurrentColumn;
        return Kit.Group("Gallery", Kit.Backdrop(), Workbench.BackButton(), tabs, body, languages.Right(80).Top(32));
    }

    /// <summary>A card of the gallery with its exhibits one below the other.</summary>
    public static Node Exhibit(string name, params ReadOnlySpan<Node> content) =>
        Kit.Card(name, CardSize, Kit.Column("Content", content).Spaced(28).Fill(Theme.Margin));

    /// <summary>
    /// Loads the icons in the order given and drops what is not a Picture, null included, so the
    /// result can be shorter than the list of names. The query is lazy: callers copy it into an
    /// array so as not to load again at each pass.
    /// </summary>
    public static IEnumerable<Picture> Pictures(params string[] icons) =>
        icons.Select(icon => Art.Load($"Icons/{icon}")).OfType<Picture>();

    static Node Buttons()
    {
        Kit.Heading(out var count).Named("Count");
        // Captured by the button's lambda, so the count lives as long as the button. It is raised
        // before it is shown, and the first press gives 1.
        var presses = 0;
        count.Text = "0";
        return Exhibit("Buttons",
            Kit.Row("Counter", Kit.Button("GalleryPress", () => count.Text = $"{++presses}"), count.Node.Wide(90)),
            Kit.Button("GalleryOverlay", "clock", ShowOverlay, Look.Gold).Wide(430),
            Kit.Button("GalleryDisabled", look: Look.Blue).Wide(430).Set<Button>(button => button.Interactable = false),
            Kit.Row("Icons",
                Kit.IconButton("Gear", "gear"),
                Kit.IconButton("Close", "close", look: Look.Red),
                Kit.Tile("Gift", "gift", "GalleryGift").Add(Kit.Badge(out var badge).Set<Label>(_ => badge.Text = "3"))),
            Kit.Row("Toggles", Kit.Switch("Switch", out _), Kit.CheckBox("Check", out _)),
            Kit.Field("Name", out _, "GalleryType").FillX());
    }

    /// <summary>
    /// The same long paragraph appears free, in a box 110 high and on one line in a box 70 high, so
    /// that the ways of fitting text can be compared.
    /// </summary>
    static Node Texts() => Exhibit("Texts",
        Kit.Title("GameTitle").Outlined(),
        Kit.Text("GalleryParagraph").FillX(),
        Kit.Text("GalleryMarkup").FillX().Set<Label>(label => label.UsesMarkup = true),
        Kit.Box("Shrunk", Look.Well, Kit.Text("GalleryParagraph").Fill(12)).FillX().Tall(110),
        Kit.Box("Cut", Look.Well, Kit.Text("GalleryParagraph").OneLine().Fill(12)).FillX().Tall(70),
        Kit.Group("Direction", Kit.Caption("GalleryLeft").As(out var left), Kit.Caption("GalleryRight").As(out var right))
            .Tall(40).With(new UIDirection(left, right)));

    /// <summary>
    /// Thirty rows of height 88 need far more than the 500 given to the list, so it has to scroll.
    /// The second box shows the failed state without any request being made.
    /// </summary>
    static Node Lists() => Exhibit("Lists",
        Kit.List("List", out _, [.. Enumerable.Range(1, 30).Select(Row)]).Tall(500),
        Kit.Box("Empty", Look.Well, Kit.Status(out var status).Set<ListStatus>(_ => status.ShowFailed())).FillX().Tall(260));

    /// <summary>
    /// The number is set as Text because it has no localisation key; the press handler is null, as
    /// the row is there only to be looked at and pressed.
    /// </summary>
    static Node Row(int number) => Kit.Pressable($"Row {number}", null, Look.Row,
        Kit.Icon("ball").Left(Theme.Gap),
        Kit.Heading(out var label).Set<Label>(_ => label.Text = $"{number}").Right(Theme.Margin)).FillX().Tall(88);

    /// <summary>
    /// The fill amounts lie between 0 and 1, so 0.6 shows part of the coin, and the ball is filled
    /// radially to 0.7.
    /// </summary>
    static Node Sprites() => Exhibit("Sprites",
        Kit.Grid("Fills", 3,
            Kit.Icon("star", 140).Tinted(Theme.Red),
            Kit.Icon("coin", 140).Set<Sprite>(sprite => sprite.FillAmount = 0.6f),
            Kit.Icon("ball", 140).Set<Sprite>(sprite => (sprite.FillDirection, sprite.FillAmount) = (FillDirection.Radial, 0.7f)),
            Kit.Picture(out _, 140)
                .With(new exUI2DSpriteAnimation { frames = [.. Pictures("coin", "medal", "star")], framesPerSecond = 2 }),
            Kit.Picture(out _, 140)
                .With(new UI2DAtlasAnimation { Names = new AnimationSpriteNameDB("Icons/c"), framesPerSecond = 2 }),
            Kit.Spinner(140)),
        Kit.Picture("Icons/video", new Vector2(460, 150))
            .Set<Sprite>(sprite => (sprite.Fit, sprite.SliceBorder) = (SpriteFit.Slice, 40)),
        Kit.Bar(out var bar, 460, 28).Set<Box>(_ => bar.FillAmount = 0.65f));

    static Node Tweens()
    {
        // Declared before the card because both the stage and the toggle button need the same
        // trophy node.
        var trophy = Kit.Icon("trophy", 220).Sliding(new(0, 80));
        var sparks = new Particles
        {
            Speed = (200, 620),
            Gravity = new(0, 700),
            Size = (8, 18),
            Colors = [Theme.Gold, Theme.Green, Theme.Blue],
        };
        return Exhibit("Tweens",
            Kit.Point("Stage", trophy, new Node("Sparks").With(sparks)).Sized(260),
            Kit.Button("GalleryToggle").With(new PlayTween(trophy, PlayDirection.Toggle)),
            Kit.Title(out var number).Set<Label>(_ => number.Text = "2 - 1"),
            Kit.Button("GalleryBurst", look: Look.Violet)
                .OnClick(() => sparks.Emit(80)).OnClick(() => number.ScrambleTo("12345", 1)));
    }

    /// <summary>
    /// Arguments are evaluated in order, so the shelf's With has assigned pager before the arrow
    /// lambdas capture it. Turn takes a step: -1 goes back a page and 1 goes forward.
    /// </summary>
    static Node Pager() => Exhibit("Pager",
        Kit.Shelf("Pages", out _, Page("ball", Look.CardBlue), Page("trophy", Look.CardGreen), Page("gift", Look.CardViolet))
            .Tall(600).With(new CenterOnChild(), out var pager),
        Kit.Row("Arrows",
            Kit.IconButton("Previous", "back", () => pager.Turn(-1)),
            Kit.IconButton("Next", "next", () => pager.Turn(1))));

    static Node Page(string icon, BoxStyle look) => Kit.Box(icon, look, Kit.Icon(icon, 240)).Sized(469, 540);

    /// <summary>
    /// Nothing is really loading, so a delayed call must take the panel away again; without it the
    /// overlay would stay up after the press.
    /// </summary>
    static void ShowOverlay()
    {
        LoaingPanel.Instance.ShowLoading();
        Tween.Delay(1.5f, LoaingPanel.Instance.HideLoading);
    }
}

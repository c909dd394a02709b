namespace Flickdisc.Theming;

public static partial class Kit
{
    public const string BackButtonName = "Back button";

    static readonly Vector2 PageSlide = new(120, 0);

    /// <summary>
    /// A full page of the menu, inactive until opened: a child "Back button" that closes it, its title, and a child "Body"
    /// of <see cref="Theme.PageWidth"/> that holds the content. The top right corner is left to the balances.
    /// </summary>
    public static Node Page(string name, string titleKey, Action? onBack, params ReadOnlySpan<Node> content)
    {
        var page = Group(name).Blocking().Sliding(PageSlide).With(new PlayPageInSound()).Inactive();
        return page.Add(
            Group("Body", content).Wide(Theme.PageWidth).FillY(Theme.HeaderHeight + Theme.Gap, Theme.Margin),
            Title(titleKey).Named("Title").OneLine().AlignStart().Sized(860, 88).Left(2 * Theme.Margin + Theme.ButtonIcon.X)
                .Top(24),
            IconButton(BackButtonName, "back", onBack).Left(Theme.Margin).Top(28).Closes(page));
    }

    /// <summary>A card, the child "Panel", over a dimmed screen that takes no clicks; inactive until opened.</summary>
    public static Node Popup(string name, Vector2 size, params ReadOnlySpan<Node> content) =>
        Group(name, Card("Panel", size, content).Popping()).Boxed(Look.Scrim).Blocking().Fading().AtDepth(Theme.Depth.Popup)
            .Inactive();

    /// <summary>The cross on the corner of a popup's card.</summary>
    public static Node CloseButton(Action? onClick = null, string name = BackButtonName) =>
        IconButton(name, "close", onClick, Look.Red).Sized(76).Top(-20).Right(-20);

    /// <summary>A list that scrolls up and down; rows go into <c>scroll.Content</c>.</summary>
    public static Node List(string name, out ScrollView scroll, params ReadOnlySpan<Node> rows) =>
        Scroll(name, Axes.Y, Column("Rows", rows).Spaced(12).Padded(0, 8).FillX(8, 24), out scroll);

    /// <summary>A row of cards that scrolls sideways, and stands in the middle while they all fit.</summary>
    public static Node Shelf(string name, out ScrollView scroll, params ReadOnlySpan<Node> cards) =>
        Scroll(name, Axes.X, Row("Cards", cards).Spaced(Theme.Margin).Padded(Theme.Gap), out scroll)
            .Set<ScrollView>(view => view.ShortContentAlign = 0.5f);

    /// <summary>A clipped view, covering its parent unless sized, in which any content scrolls; it shows a thin bar.</summary>
    public static Node Scroll(string name, Axes axis, Node content, out ScrollView scroll)
    {
        var track = Box("Scroll bar", Look.Well, Box("Thumb", Look.Bar(new(Theme.Muted.WithAlpha(0.6f)))).As(out var thumb));
        _ = axis == Axes.Y ? track.Wide(8).FillY(8).Right(2) : track.Tall(8).FillX(Theme.PageWidth / 4).Bottom(2);
        return Group(name, content, track).Clipped().With(scroll = new ScrollView(axis, content) { Thumb = thumb });
    }

    /// <summary>Lies over a list and says that it is loading, empty or failed.</summary>
    public static Node Status(
        out ListStatus status, string emptyKey = "ListEmpty", Action? onRetry = null, string failedKey = "ListFailed")
    {
        var failed = Column("Failed", Icon("wifi-off", 110).Faded(0.7f), Text(failedKey).Tinted(Theme.Muted));
        if (onRetry is not null)
            failed.Add(Button("Retry", onRetry, Look.Blue));

        var loading = Column("Loading", Spinner(), Text("Loading").Tinted(Theme.Muted));
        var empty = Column("Empty", Icon("ball", 110).Faded(0.35f), Text(emptyKey).Wide(720).Tinted(Theme.Muted));
        return Group("Status", loading.Inactive(), empty.Inactive(), failed.Inactive())
            .With(status = new ListStatus(loading, empty, failed));
    }

    extension(Node node)
    {
        /// <summary>Fades in whenever it is shown, and out when a trigger hides it.</summary>
        public Node Fading() => node.With(new TweenAlpha { Duration = Theme.FadeSeconds, PlayOnEnable = true });

        /// <summary>Fades and slides in from an offset.</summary>
        public Node Sliding(Vector2 from) =>
            node.Fading().With(new TweenPosition(from) { Duration = Theme.FadeSeconds, PlayOnEnable = true });

        /// <summary>Springs up to its size whenever it is shown.</summary>
        public Node Popping() => node.With(new TweenScale(0.8f) { Duration = 0.3f, Easing = Ease.OutBack, PlayOnEnable = true });

        /// <summary>Shows a page or popup from code, as a trigger would.</summary>
        public void Open() => new PlayTween(node).PlayForward();

        /// <summary>Plays a page or popup out and deactivates it.</summary>
        public void Close() => new PlayTween(node).PlayReverse();
    }
}

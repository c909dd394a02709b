namespace Flickdisc.Theming;

/// <summary>
/// The pieces that screens are made of. Each returns a node to place, and hands out the component that code will drive.
/// </summary>
public static partial class Kit
{
    /// <summary>The backdrop of most screens.</summary>
    public const string StadiumArt = "Backdrops/stadium";

    /// <summary>A node that covers its parent and only holds others.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node> children) => new Node(name).Fill().Add(children);

    /// <summary>A point without size, around which its children are placed.</summary>
    public static Node Point(string name, params ReadOnlySpan<Node> children) => new Node(name).Add(children);

    public static Node Box(string name, BoxStyle style, params ReadOnlySpan<Node> children) =>
        new Node(name).With(new Box(style)).Add(children);

    public static Node Card(string name, Vector2 size, params ReadOnlySpan<Node> children) =>
        Box(name, Look.Panel, children).Sized(size);

    /// <summary>Children side by side. The row is as large as they are, unless it is given a size or stretched.</summary>
    public static Node Row(string name, params ReadOnlySpan<Node> children) => Line(name, Axes.X, children);

    /// <summary>Children one below the other; <c>Left</c>, <c>Right</c> and <c>FillX</c> place them across it.</summary>
    public static Node Column(string name, params ReadOnlySpan<Node> children) => Line(name, Axes.Y, children);

    public static Node Grid(string name, int columns, params ReadOnlySpan<Node> children) =>
        new Node(name).With(new Table(columns) { Spacing = Theme.Gap }).Add(children);

    /// <summary>Empty room in a row or column; with <c>Flex</c> it pushes its neighbours apart.</summary>
    public static Node Space(float size = 0) => new Node("Space").Sized(size);

    public static Node Picture(string art, float side) => Picture(art, new Vector2(side));

    public static Node Picture(string art, Vector2 size) =>
        new Node(art[(art.LastIndexOf('/') + 1)..]).With(new Sprite(art)).Sized(size);

    public static Node Picture(out Sprite sprite, float side = Theme.IconSize, string? art = null) =>
        new Node("Picture").With(sprite = new Sprite(art)).Sized(side);

    /// <summary>One of the pictures under "Icons".</summary>
    public static Node Icon(string icon, float side = Theme.IconSize) =>
        Picture($"Icons/{icon}", side).Set<Sprite>(sprite => sprite.Directional = icon is "back" or "next");

    /// <summary>A round portrait in a light ring.</summary>
    public static Node Avatar(out Sprite sprite, float side = 96) => Box("Avatar", Look.Bar(new(Color.White, Theme.Muted)),
        Picture(out sprite, side * 0.9f).Set<Sprite>(face => (face.Fit, face.CornerRadius) = (SpriteFit.Cover, side / 2)))
            .Sized(side);

    /// <summary>A picture that covers the whole window.</summary>
    public static Node Backdrop(string art = StadiumArt) =>
        new Node("Backdrop").With(new Sprite(art) { Fit = SpriteFit.Cover, IsBackdrop = true }).Fill();

    /// <summary>A bar that shows its filling's <see cref="Box.FillAmount"/>.</summary>
    public static Node Bar(out Box filling, float width, float height = 20, BoxStyle? colors = null) =>
        Box("Bar", Look.Bar(new(Theme.Ink)), new Node("Filling").With(filling = new Box(Look.Bar(colors ?? Look.Blue))).Fill())
            .Sized(width, height);

    /// <summary>A red count for the corner of a button.</summary>
    public static Node Badge(out Label count) =>
        Box("Badge", Look.Bar(Look.Red) with { Border = Color.White, BorderWidth = 3 },
            Text(out count, Theme.TypeSmall, bold: true).Fill(4))
            .Sized(46).Top(-14).Right(-14);

    public static Node Spinner(float side = 96) => Icon("spinner", side).With(
        new TweenRotation(0, 360) { Duration = 1, Easing = Ease.Linear, Style = TweenStyle.Loop, PlayOnEnable = true });

    extension(Node node)
    {
        /// <summary>Draws a box behind a row, a column or any other node.</summary>
        public Node Boxed(BoxStyle style) => node.With(new Box(style));

        /// <summary>The gap between the children of a row or column.</summary>
        public Node Spaced(float gap) => node.Set<Stack>(stack => stack.Spacing = gap);

        /// <summary>The room around the children of a row or column.</summary>
        public Node Padded(float x, float y = 0) => node.Set<Stack>(stack => stack.Padding = new(x, y));

        /// <summary>Keeps the children at the start of a row or column that is longer than they are.</summary>
        public Node Packed() => node.Set<Stack>(stack => stack.Justify = 0);

        /// <summary>Colours the first text or picture of this node.</summary>
        public Node Tinted(Color color) => node.Set<Widget>(widget => widget.Color = color);

        /// <summary>Dims the node as a scrim would, where the node hides all behind it.</summary>
        public Node Veiled()
        {
            node.Veil = Look.Veil();
            return node;
        }

        /// <summary>Swells and shrinks gently, to draw the eye.</summary>
        public Node Pulsing(float scale = 1.06f) => node.With(
            new TweenScale(1, scale) { Duration = 0.7f, Easing = Ease.InOut, Style = TweenStyle.PingPong, PlayOnEnable = true });
    }

    static Node Line(string name, Axes axis, ReadOnlySpan<Node> children) =>
        new Node(name).With(new Stack(axis) { Spacing = Theme.Gap }).Add(children);
}

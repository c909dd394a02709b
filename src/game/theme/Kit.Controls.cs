namespace Flickdisc.Theming;

public static partial class Kit
{
    const float CaptionInset = 18;

    /// <summary>A button named after the key of its caption; green unless another look is given.</summary>
    public static Node Button(string key, Action? onClick = null, BoxStyle? look = null) =>
        Button(key, out var caption, onClick, look).Set<Label>(_ => caption.Key = key);

    /// <summary>A button whose caption code fills in.</summary>
    public static Node Button(string name, out Label caption, Action? onClick = null, BoxStyle? look = null) =>
        Pressable(name, onClick, look, ButtonText(out caption, look).FillX(CaptionInset).FillY(4, 11));

    /// <summary>A button with an icon before its caption.</summary>
    public static Node Button(string key, string icon, Action? onClick = null, BoxStyle? look = null) =>
        Pressable(key, onClick, look,
            Row("Content", Icon(icon, 48), ButtonText(out var caption, look).Flex().FillY().Set<Label>(_ => caption.Key = key))
                .Spaced(8).FillX(CaptionInset).FillY(4, 11));

    /// <summary>A button around any content.</summary>
    public static Node Pressable(string name, Action? onClick, BoxStyle? look, params ReadOnlySpan<Node> content) =>
        Box(name, look ?? Look.Green, content).Sized(Theme.ButtonSize).With(new Button(onClick));

    /// <summary>
    /// A square button that shows one of the pictures under "Icons"; blue unless another look is given. It is drawn as one
    /// picture of itself, as the corners of most screens hold a few.
    /// </summary>
    public static Node IconButton(string name, string icon, Action? onClick = null, BoxStyle? look = null) =>
        Pressable(name, onClick, look ?? Look.Blue, Icon(icon).FillX(12).FillY(12, 19)).Sized(Theme.ButtonIcon).With(new Layer());

    /// <summary>An icon above a caption, as the buttons around the home page are.</summary>
    public static Node Tile(string name, string icon, string key, Action? onClick = null) =>
        Pressable(name, onClick, Look.Panel with { Radius = 30 },
            Icon(icon, 80).Top(14),
            Text(key, Theme.TypeSmall, bold: true).OneLine().FillX(8).Tall(40).Bottom(10)).Sized(148);

    /// <summary>An on/off switch.</summary>
    public static Node Switch(string name, out Toggle toggle, Action<bool>? onChange = null) => new Node(name).Sized(128, 64)
        .Add(
            Box("Off", Look.Bar(new(Theme.Ink)), Knob().Left(6)).Fill().As(out var off),
            Box("On", Look.Bar(Look.Green), Knob().Right(6)).Fill().As(out var on))
        .With(toggle = new Toggle { WhenOn = on, WhenOff = off, Changed = onChange });

    public static Node CheckBox(string name, out Toggle toggle, Action<bool>? onChange = null) =>
        Box(name, Look.Well with { Radius = 14, Border = Theme.Muted, BorderWidth = 3 }, Icon("check", 44).As(out var tick))
            .Sized(60)
            .With(toggle = new Toggle { WhenOn = tick, Changed = onChange });

    /// <summary>One of a row of tabs, of which one is chosen; <c>toggle.Show(true)</c> picks the first.</summary>
    public static Node Tab(string key, out Toggle toggle, Action? onChosen = null) => Box(key, Look.Well with { Radius = 22 },
            Box("Chosen", Look.Blue with { LipHeight = 0 }).Fill().As(out var chosen),
            Text(key, Theme.TypeBody, bold: true).OneLine().FillX(CaptionInset).FillY())
        .Sized(300, 76)
        .With(toggle = new Toggle { Exclusive = true, WhenOn = chosen, Changed = on => (on ? onChosen : null)?.Invoke() });

    public static Node Field(string name, out TextInput input, string? placeholderKey = null)
    {
        var placeholder = placeholderKey is null
            ? null
            : Text(placeholderKey).OneLine().AlignStart().FillX(28).FillY().Faded(0.45f);
        var node = Box(name, Look.Well with { Border = Theme.Blue.WithAlpha(0.6f), BorderWidth = 3 },
            Text(out var label, 36).OneLine().AlignStart().FillX(28).FillY(),
            Box("Caret", new(Theme.Gold)).Sized(3, 46).As(out var caret));
        placeholder?.SetParent(node);
        return node.Sized(640, 88).With(input = new TextInput(label, caret) { Placeholder = placeholder });
    }

    public static Node DropDown(string name, out DropDown dropDown, Action<int>? onChange = null)
    {
        var row = Node.Template(() => Pressable("Item", null, Look.Row, Text(out _).OneLine().FillX(CaptionInset).FillY())
            .FillX().Tall(72));
        var popup = Group("Popup",
            new Node("Outside").Sized(Screen.Reference * 4).With(new Button { Swells = false }, out var outside),
            Column("Items", row).Spaced(8).Padded(12, 12).Boxed(Look.Panel with { Radius = 28 }).FillX().Top(92).Blocking());
        dropDown = new DropDown(
            Text(out _, Theme.TypeBody, bold: true).OneLine().AlignStart().FillX(28, 72).FillY(4, 11).As(out var caption)
                .Require<Label>(),
            popup.AtDepth(Theme.Depth.System).Inactive(),
            row)
        { Changed = onChange };
        outside.Clicked = dropDown.Close;
        var arrow = Icon("next", 34).Right(24).Set<Sprite>(sprite => sprite.Node.Rotation = 90);
        return Box(name, Look.Quiet, caption, arrow, popup).Sized(400, 84).With(dropDown);
    }

    extension(Node node)
    {
        /// <summary>Makes any node a button, or adds a handler to the button that it is.</summary>
        public Node OnClick(Action handler)
        {
            (node.GetComponent<Button>() ?? node.With(new Button()).GetComponent<Button>()!).Clicked += handler;
            return node;
        }

        /// <summary>A click also shows a page or popup.</summary>
        public Node Opens(Node page) => node.With(new PlayTween(page));

        /// <summary>A click also hides a page or popup, which is deactivated once it has gone.</summary>
        public Node Closes(Node page) => node.With(new PlayTween(page, PlayDirection.Reverse));
    }

    static Node ButtonText(out Label caption, BoxStyle? look)
    {
        var node = Text(out caption, 36, bold: true).OneLine();
        caption.Color = Look.TextOn(look ?? Look.Green);
        caption.Shadow = caption.Color == Theme.Text ? TextShadow : Color.Clear;
        return node;
    }

    static Node Knob() => Box("Knob", Look.Bar(new(Color.White, Theme.Muted))).Sized(52);
}

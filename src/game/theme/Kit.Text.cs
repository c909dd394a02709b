namespace Flickdisc.Theming;

// A text is as large as its letters until it is given a width, in which it wraps; given a height too, it shrinks to fit.
public static partial class Kit
{
    static readonly Color TextShadow = Color.Black.WithAlpha(0.3f);

    /// <summary>A text that code fills in.</summary>
    public static Node Text(out Label label, float size = Theme.TypeBody, bool bold = false) => new Node("Label").With(
        label = new Label { FontSize = size, Bold = bold, Grow = Axes.Both, Shadow = bold ? TextShadow : Color.Clear });

    /// <summary>The text of a localization key.</summary>
    public static Node Text(string key, float size = Theme.TypeBody, bool bold = false)
    {
        var node = Text(out var label, size, bold).Named(key);
        label.Key = key;
        return node;
    }

    public static Node Title(string key) => Text(key, Theme.TypeTitle, bold: true);

    public static Node Title(out Label label) => Text(out label, Theme.TypeTitle, bold: true);

    public static Node Heading(string key) => Text(key, Theme.TypeHeading, bold: true);

    public static Node Heading(out Label label) => Text(out label, Theme.TypeHeading, bold: true);

    public static Node Caption(string key) => Text(key, Theme.TypeSmall).Tinted(Theme.Muted);

    public static Node Caption(out Label label) => Text(out label, Theme.TypeSmall).Tinted(Theme.Muted);

    extension(Node node)
    {
        /// <summary>Sets the lines against the side where reading starts.</summary>
        public Node AlignStart() => node.Set<Label>(label => label.Align = TextAlign.Start);

        public Node AlignEnd() => node.Set<Label>(label => label.Align = TextAlign.End);

        /// <summary>Shrinks, and at last ends in an ellipsis, instead of wrapping.</summary>
        public Node OneLine() => node.Set<Label>(label => label.MaxLines = 1);

        public Node Outlined(float width = 4) =>
            node.Set<Label>(label => (label.Outline, label.OutlineWidth) = (Theme.Ink, width));
    }
}

namespace Flickdisc.Shell.Widgets;

/// <summary>Underlines the label on its node, from a chosen character to the end, in the label's colour.</summary>
public sealed class ExtendedText : Component
{
    const float ThicknessShare = 0.1f;

    Box? lineImage;

    public bool Underline { get; set; }

    /// <summary>The first underlined character; a negative index draws nothing.</summary>
    public int underlineStart { get; set; }

    protected override void Update()
    {
        if (!Underline)
        {
            lineImage.Alive()?.Node.DestroyNow();
        }
        else if (underlineStart >= 0 && Node.GetComponent<Label>() is { } label)
        {
            lineImage = lineImage.Alive() ?? AdoptOrCreateLine();
            lineImage.Color = label.Color;
            if (underlineStart < label.Text.Length)
                LayOut(lineImage.Node, label);
        }
    }

    Box AdoptOrCreateLine()
    {
        if (Node.Child(nameof(Underline)) is null)
            Node.Add(Kit.Box(nameof(Underline), new(Color.White)));
        return Node.Children.Last(child => child.Name == nameof(Underline)).Require<Box>();
    }

    // The line is one bar, so a text that wraps is underlined in its last line only.
    void LayOut(Node line, Label label)
    {
        var block = label.Block;
        var (lineWidth, lineHeight) = (block.Lines[^1].Width, block.Font.Size * label.LineHeight);
        var width = Math.Min(block.Font.MeasureText(TextBlock.Shape(label.Text[underlineStart..])), lineWidth);
        var middle = ((int)label.Align - 1) * (Node.Width - lineWidth) / 2;
        var towardsEnd = TextBlock.IsRightToLeft(label.Text) == Node.IsMirrored ? 1 : -1;
        var textHeight = block.Lines.Count * lineHeight;
        var bottom = (Node.Height - textHeight) * label.VerticalAlign + textHeight - Node.Height / 2;
        line.Size = new(width, lineHeight * ThicknessShare);
        line.Position = new(middle + towardsEnd * (lineWidth - width) / 2, bottom);
    }
}

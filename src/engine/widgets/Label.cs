using SkiaSharp;

namespace Flickdisc.Engine.Widgets;

/// <summary>Where lines sit in a label; start and end swap in right-to-left languages.</summary>
public enum TextAlign
{
    Start,
    Centre,
    End,
}

/// <summary>Text that wraps within its node and shrinks until it fits, or makes the node grow around it.</summary>
public sealed class Label : Widget, ILayout
{
    const float SmallestShare = 0.55f;
    const float CapHeight = 0.66f;
    const float ShrinkStep = 0.93f;

    readonly List<(SKTextBlob Blob, Vector2 Origin, float LineWidth, Color? Color)> glyphs = [];
    Inputs inputs;
    TextBlock? block;
    int textVersion = -1;

    /// <summary>What is shown, unshaped. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get
        {
            if (Key is not null && textVersion != Localization.Version)
                (field, textVersion) = (Localization.Get(Key), Localization.Version);
            return field;
        }
        set => (field, Key) = (value ?? "", null);
    } = "";

    /// <summary>A localization key whose text is shown, following every change of language.</summary>
    public string? Key
    {
        get;
        set => (field, textVersion) = (value, -1);
    }

    public float FontSize { get; set; } = 32;
    public bool Bold { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Where the lines sit in a taller node: 0 at the top, 1 at the bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>The axes along which the node takes the size of the text, unless it is stretched along them.</summary>
    public Axes Grow { get; set; }

    public int MaxLines { get; set; } = int.MaxValue;

    /// <summary>The distance between lines, in font sizes.</summary>
    public float LineHeight { get; set; } = 1.35f;

    /// <summary>Reads colour tags. Never set this for text that a player or a server wrote.</summary>
    public bool UsesMarkup { get; set; }

    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }
    public Color Shadow { get; set; }

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block
    {
        get
        {
            Arrange();
            return block!;
        }
    }

    /// <summary>Where the letters are drawn, in the node's centred coordinates, without the gaps of the lines' height.</summary>
    public Rect InkArea
    {
        get
        {
            var text = Block;
            var pitch = text.Font.Size * LineHeight;
            var size = new Vector2(text.Width, text.Lines.Count * pitch);
            var side = ((int)Align - 1) * (Node.IsMirrored ? -0.5f : 0.5f);
            var min = new Vector2(
                side * (Node.Width - size.X) - size.X / 2, (Node.Height - size.Y) * VerticalAlign - Node.Height / 2);
            var gap = new Vector2(0, (pitch - text.Font.Size) / 2);
            return new(min + gap, min + size - gap);
        }
    }

    Axes Growth => Grow & ~Node.Stretch & (Node.Flexible ? Axes.Y : Axes.Both);

    public void Arrange()
    {
        var room = new Vector2(
            (Growth & Axes.X) != 0 ? float.PositiveInfinity : Node.Width,
            (Growth & Axes.Y) != 0 ? float.PositiveInfinity : Node.Height);
        var now = new Inputs(Text, room, FontSize, Bold, MaxLines, LineHeight, UsesMarkup, Localization.Version);
        if (block is not null && now == inputs)
            return;

        inputs = now;
        ReleaseGlyphs();
        block = Typeset(room);
        if ((Growth & Axes.X) != 0)
            Node.Width = MathF.Ceiling(block.Width);
        if ((Growth & Axes.Y) != 0)
            Node.Height = block.Lines.Count * FontSize * LineHeight;
    }

    protected internal override int? Look
    {
        get
        {
            Arrange();
            return HashCode.Combine(inputs, Align, VerticalAlign, Outline, OutlineWidth, Shadow);
        }
    }

    // Marks above and below the letters, as Persian and Arabic have, stand out of the lines' height.
    protected internal override float Reach => FontSize / 2 + OutlineWidth;

    protected internal override void Draw(Painter painter)
    {
        var text = Block;
        if (glyphs.Count == 0)
            BuildGlyphs(text);

        var side = ((int)Align - 1) * (painter.IsMirrored ? -0.5f : 0.5f);
        var top = (Node.Height - text.Lines.Count * text.Font.Size * LineHeight) * VerticalAlign - Node.Height / 2;
        foreach (var (blob, origin, lineWidth, color) in glyphs)
        {
            var (x, y) = (origin.X - lineWidth / 2 + side * (Node.Width - lineWidth), origin.Y + top);
            if (Shadow.A > 0)
                painter.Canvas.DrawText(blob, x, y + text.Font.Size / 14, painter.Fill(Shadow.WithAlpha(Shadow.A * Color.A)));
            if (OutlineWidth > 0)
                painter.Canvas.DrawText(blob, x, y, painter.Stroke(Outline.WithAlpha(Outline.A * Color.A), OutlineWidth * 2));
            painter.Canvas.DrawText(blob, x, y, painter.Fill(color?.WithAlpha(Color.A) ?? Color));
        }
    }

    protected override void OnDestroy() => ReleaseGlyphs();

    TextBlock Typeset(Vector2 room)
    {
        var markup = UsesMarkup ? Markup.Parse(Text) : new Markup(Text);
        for (var size = FontSize; ; size = MathF.Floor(size * ShrinkStep))
        {
            var lines = (int)Math.Clamp(room.Y / (size * LineHeight) + 0.1f, 1, Math.Min(MaxLines, short.MaxValue));
            var fitted = TextBlock.Fit(markup, FontFamily.Current.Get(Bold, size), room.X, lines);
            if (!fitted.IsCut || size * ShrinkStep < FontSize * SmallestShare)
                return fitted;
        }
    }

    void BuildGlyphs(TextBlock text)
    {
        var pitch = text.Font.Size * LineHeight;
        var pen = new Vector2(0, (pitch + text.Font.Size * CapHeight) / 2);
        foreach (var line in text.Lines)
        {
            foreach (var run in line.Runs)
            {
                if (SKTextBlob.Create(run.Shaped, text.Font) is { } blob)
                    glyphs.Add((blob, pen, line.Width, run.Color));
                pen.X += run.Width;
            }

            pen = new Vector2(0, pen.Y + pitch);
        }
    }

    void ReleaseGlyphs()
    {
        glyphs.ForEach(run => run.Blob.Dispose());
        glyphs.Clear();
    }

    readonly record struct Inputs(
        string Text, Vector2 Room, float Size, bool Bold, int Lines, float Pitch, bool Markup, int Language);
}

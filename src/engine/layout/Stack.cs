namespace Flickdisc.Engine.Layout;

/// <summary>Lines up the active children in a row or a column; across the line each keeps its own anchor.</summary>
public sealed class Stack(Axes axis) : Component, ILayout
{
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where a line shorter than the node sits: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; } = 0.5f;

    /// <summary>The axes along which the node shrinks or grows around its children, unless it is stretched along them.</summary>
    public Axes Fit { get; set; } = Axes.Both;

    Vector2 Along => axis == Axes.X ? Vector2.UnitX : Vector2.UnitY;
    Vector2 Across => Vector2.One - Along;

    public void Arrange()
    {
        ShareSpareRoom();
        var content = Measure(includeFlexible: true);
        var fit = Fit & ~Node.Stretch;
        if ((fit & Axes.X) != 0)
            Node.Width = content.X;
        if ((fit & Axes.Y) != 0)
            Node.Height = content.Y;

        var cursor = (Padding + (Node.Size - content) * Justify) * Along;
        foreach (var child in Node.ChildList)
        {
            if (!child.ActiveSelf)
                continue;

            child.Anchor = ((child.Stretch & ~axis) != 0 ? new Vector2(0.5f) : child.Anchor) * Across;
            child.Placement = cursor + Padding * (Vector2.One - 2 * child.Anchor) * Across;
            cursor += (child.Size + new Vector2(Spacing)) * Along;
        }
    }

    void ShareSpareRoom()
    {
        var takers = 0;
        foreach (var child in Node.ChildList)
            takers += child is { ActiveSelf: true, Flexible: true } ? 1 : 0;
        if (takers == 0)
            return;

        var share = Vector2.Max(Node.Size - Measure(includeFlexible: false), default) / takers * Along;
        foreach (var child in Node.ChildList)
        {
            if (child is not { ActiveSelf: true, Flexible: true } || child.Size * Along == share)
                continue;

            child.Size = child.Size * Across + share;
            if (child.GetComponent<Stack>() is { } inner)
                inner.Fit &= ~axis;
            LayoutPass.Run(child);
        }
    }

    Vector2 Measure(bool includeFlexible)
    {
        var (length, breadth, count) = (Vector2.Zero, Vector2.Zero, 0);
        foreach (var child in Node.ChildList)
        {
            if (!child.ActiveSelf)
                continue;

            count++;
            length += includeFlexible || !child.Flexible ? child.Size : default;
            if ((child.Stretch & ~axis) == 0)
                breadth = Vector2.Max(breadth, child.Size);
        }

        return (length + new Vector2(Spacing * Math.Max(count - 1, 0))) * Along + breadth * Across + 2 * Padding;
    }
}

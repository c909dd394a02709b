namespace Flickdisc.Engine.Layout;

/// <summary>Lays the active children out in equal cells, as large as the largest child, and sizes the node around them.</summary>
/// <param name="lanes">The number of columns, or of rows when <paramref name="grows"/> is horizontal.</param>
/// <param name="grows">The direction in which the table gets longer.</param>
public sealed class Table(int lanes, Axes grows = Axes.Y) : Component, ILayout
{
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Sets a last line that is not full in the middle instead of at the start.</summary>
    public bool CentresLastLine { get; set; }

    public void Arrange()
    {
        var (cell, count) = (Vector2.Zero, 0);
        foreach (var child in Node.ChildList)
        {
            if (child.ActiveSelf)
                (cell, count) = (Vector2.Max(cell, child.Size), count + 1);
        }

        var pitch = cell + new Vector2(Spacing);
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (!child.ActiveSelf)
                continue;

            child.Anchor = default;
            var indent = CentresLastLine && index / lanes == count / lanes ? (lanes - count % lanes) / 2f : 0;
            child.Placement = Padding + Cell(index % lanes + indent, index / lanes) * pitch + (cell - child.Size) / 2;
            index++;
        }

        var cells = Cell(lanes, (count + lanes - 1) / lanes);
        Node.Size = count == 0 ? default : cells * pitch - new Vector2(Spacing) + 2 * Padding;
    }

    Vector2 Cell(float lane, int step) => grows == Axes.Y ? new(lane, step) : new(step, lane);
}

/*
 * Fills the node's area except for a rounded hole of the lit node's size, placed through world
 * coordinates because the two nodes may have different parents.
 */
using SkiaSharp;

namespace Flickdisc.Tutorial.Hints;

/// <summary>Dims its node, except where another lies.</summary>
sealed class Spotlight(Node lit, float radius) : Widget
{
    protected override void Draw(Painter painter)
    {
        var centre = Node.ToLocal(lit.WorldPosition);
        using var all = new SKRoundRect(Area);
        using var hole = new SKRoundRect(Rect.Centred(lit.Size).Moved(centre), radius);
        painter.Canvas.DrawRoundRectDifference(all, hole, painter.Tint(Color));
    }
}

/*
 * Stores segments in node coordinates, converted from the pitch as they are added, and strokes the
 * whole list at each draw. A caller that redraws a construction must call Clear first, or the old
 * lines stay beneath the new.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools;

/// <summary>Construction lines over a pitch; they stay until they are cleared.</summary>
public sealed class DebugLines : Widget
{
    const float Thickness = 3;

    readonly List<(Vector2 From, Vector2 To, Color Color)> lines = [];

    public void Clear() => lines.Clear();

    public void Line(PitchVector from, PitchVector to, Color color) =>
        lines.Add((PitchSpace.ToNode(from), PitchSpace.ToNode(to), color));

    /// <summary>
    /// The length of along counts: from (0, 0) along (0.5, 0) the line ends at (0.5, 0).
    /// </summary>
    public void Ray(PitchVector origin, PitchVector along, Color color) => Line(origin, origin + along, color);

    protected override void Draw(Painter painter)
    {
        foreach (var (from, to, color) in lines)
            painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Stroke(color, Thickness));
    }
}

using Flickdisc.Match;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Devtools.Pitches;

/// <summary>Draws each disc's velocity in red, and in blue the way to the last body that it ran into.</summary>
public sealed class DebugDirection(PlayersController match) : Widget
{
    const float Magnification = 2;
    const float LineWidth = 4;

    protected override void Draw(Painter painter)
    {
        foreach (var disc in match.players.Where(body => !body.IsBall))
        {
            DrawVector(painter, disc.Position, disc.direction, Theme.Blue);
            DrawVector(painter, disc.Position, disc.Speed, Theme.Red);
        }
    }

    static void DrawVector(Painter painter, PitchVector origin, PitchVector vector, Color color)
    {
        var (from, to) = (PitchSpace.ToNode(origin), PitchSpace.ToNode(origin + vector * Magnification));
        painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Stroke(color, LineWidth));
    }
}

using Flickdisc.Pitch.Physics;

namespace Flickdisc.Devtools.Aiming;

/// <summary>The points of a shot that reaches the hit point off a wall on the striker's +z side.</summary>
/// <param name="NormalRim">The point of the striker that will meet the ball.</param>
/// <param name="WallRim">The point of the striker that will meet the wall.</param>
/// <param name="BankPoint">Where <paramref name="NormalRim"/> is at that moment.</param>
public readonly record struct BankConstruction(PitchVector NormalRim, PitchVector WallRim, PitchVector BankPoint)
{
    public static BankConstruction Of(Circle striker, PitchVector ball, PitchVector hitPoint, LineHelper wall)
    {
        var along = (wall.To - wall.From) / wall.From.DistanceTo(wall.To);
        var inwards = new PitchVector(along.Z, -along.X) * (along.X < 0 ? -1 : 1);
        var normalRim = striker.RimTowards(ball, along: ball - hitPoint);
        var wallRim = striker.RimTowards(wall.From, inwards);

        // The normal rim point turns short of the wall, by as much as it trails the point that touches it.
        var turningLine = wall.To + inwards * MathF.Abs((normalRim - wallRim).Dot(inwards));
        var (start, end) = ((normalRim - turningLine).Dot(inwards), (hitPoint - turningLine).Dot(inwards));
        var mirrored = hitPoint - inwards * (2 * end);
        return new(normalRim, wallRim, normalRim + (mirrored - normalRim) * (start / (start + end)));
    }
}

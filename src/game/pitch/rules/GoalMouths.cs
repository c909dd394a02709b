using Flickdisc.Pitch.Physics;

namespace Flickdisc.Pitch.Rules;

/// <summary>Where a ball counts as in, and where a disc that stays in a goal is put.</summary>
public static class GoalMouths
{
    public const float goalAwayZ = 1.66f;
    public const float goalHomeZ = -1.66f;
    public const float goalLeftX = -0.315f;
    public const float goalRightX = 0.262f;

    const float DiscLimitZ = 1.6f;
    const float FirstSlide = 0.4f;
    const float SlideStep = 0.05f;

    /// <summary>The side whose goal holds a ball at this place, if either does.</summary>
    public static Side? Holding(PitchVector ball) => ball switch
    {
        { X: >= goalLeftX and <= goalRightX, Z: >= goalAwayZ } => Side.AwayTeam,
        { X: >= goalLeftX and <= goalRightX, Z: < goalHomeZ } => Side.HomeTeam,
        _ => null,
    };

    public static bool MustLeave(Player body) => !body.IsBall && MathF.Abs(body.Position.Z) > DiscLimitZ;

    /// <summary>The first free place on the way from a goal towards the halfway line.</summary>
    public static PitchVector FindNewPosition(Player puck, IReadOnlyList<Player> bodies)
    {
        var outwards = new PitchVector(puck.Position.X, puck.Position.Z > 0 ? -1 : 1);
        for (var distance = FirstSlide; ; distance += SlideStep)
        {
            var place = puck.Position + outwards * distance;
            if (!bodies.Any(other => other != puck && place.DistanceTo(other.Position) < puck.Radius + other.Radius))
                return place;
        }
    }
}

using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;

namespace Flickdisc.Match.Computer;

/// <summary>Chooses the computer's move: a shot at goal, else a block, else a clearance, else a hit at the ball.</summary>
/// <param name="angleTolorancePercent">The aim is off by up to this many hundredths of a full turn.</param>
public sealed class ShotPlanner(Random random, int angleTolorancePercent = 1)
{
    const int SearchLevel = 3;
    const int ShortList = 3;
    const float GridStep = 0.05f;
    const float HopelessPower = 1200;
    const float ShortestArrow = 40;
    const float DegreesPerPercent = 3.6f;

    public PlannedShot Decide(Player[] bodies)
    {
        var search = new MoveSearch(bodies);
        var shot = ShootAtGoal(search) ?? Defend(search) ?? Clear(search) ?? HitBall(search);
        return shot with { alpha = shot.alpha + random.Next(-angleTolorancePercent, angleTolorancePercent) * DegreesPerPercent };
    }

    PlannedShot? ShootAtGoal(MoveSearch search)
    {
        var shots = search.GetAttackMoves(SearchLevel, Landmarks.leftGoalPostPosition, Landmarks.rightGoalPostPosition, []);
        if (shots.Count == 0)
            return null;

        var rank = random.Next(Math.Min(shots.Count - 1, ShortList));
        var pick = shots.OrderByDescending(shot => shot.weight).ElementAt(rank);
        return pick.minForceNeeded < HopelessPower
            ? Plan(pick.hitPlayer, pick.minForceNeeded, pick.shootDirection, Intent.Attack)
            : null;
    }

    static PlannedShot? Defend(MoveSearch search) =>
        search.GetDefenceMoves(GridStep, GridStep).MaxBy(move => move.weight) is { } best
            ? Plan(best.defencePlayer, best.minForceNeeded, best.shootDirection, Intent.Defence)
            : null;

    static PlannedShot? Clear(MoveSearch search)
    {
        List<Attack> shots = [];
        foreach (var line in Landmarks.DefenceLine)
            search.GetAttackMoves(SearchLevel, line.From, line.To, shots);
        return shots.MaxBy(shot => shot.weight) is { } best
            ? Plan(best.hitPlayer, best.minForceNeeded, best.shootDirection, Intent.Clearance)
            : null;
    }

    PlannedShot HitBall(MoveSearch search)
    {
        var disc = search.OwnDiscs[random.Next(search.OwnDiscs.Length)];
        var length = float.Lerp(ShortestArrow, ShotPower.arrowMaxScale, random.NextSingle());
        return Plan(disc, length, disc.Position - search.Ball.Position, Intent.None);
    }

    // The power serves as the arrow's length as it is, which makes the computer hit harder than it must.
    static PlannedShot Plan(Player disc, float power, PitchVector aim, Intent intent) =>
        new(disc, Math.Clamp(power, ShortestArrow, ShotPower.arrowMaxScale), AimGeometry.ShootAngle(aim), intent);
}

/*
 * Plays the planner as the away side against random shots from the home side, over whole matches
 * that reuse one set of bodies. Each turn gives the chosen disc a speed, steps the physics until a
 * goal or until all rest, and takes the score and the next shooter from the verdict. Decision
 * times from all matches gather in one list, so the matches must be played before the percentile
 * is read.
 */
using System.Diagnostics;
using Flickdisc.Match.Computer;
using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;

namespace Flickdisc.Bench;

/// <summary>Plays the computer against random shots on a bare pitch, counting its wins and timing its decisions.</summary>
public sealed class ComputerSuite : ISuite
{
    const int Matches = 100;
    const int GoalsToWin = 2;
    const int LongestMatchTurns = 400;

    static readonly PitchVector[] Formation =
        [new(-0.02f, -1.327f), new(-0.469f, -0.854f), new(0.439f, -0.851f), new(-0.2f, -0.39f), new(0.165f, -0.39f)];

    /// <summary>
    /// Fixed seeds repeat the same draws on each run, and the planner has its own generator so that
    /// its draws do not shift the random shots.
    /// </summary>
    readonly Random random = new(1);
    readonly ShotPlanner planner = new(new Random(2));
    readonly Player[] bodies = Player.FullSet();
    readonly LineRow[] walls = PitchShape.Walls();
    readonly List<double> decisionMilliseconds = [];

    public IEnumerable<Figure> Measure()
    {
        // Even matches open with the home side, so each side opens 50 of the 100.
        var wins = Enumerable.Range(0, Matches).Count(match => ComputerWins(match % 2 == 0 ? Side.HomeTeam : Side.AwayTeam));
        yield return new("computer: wins of 100 matches against random shots", wins, "", AtLeast: 90);
        yield return new("computer: a decision, p99", Figure.Percentile(decisionMilliseconds, 0.99), "ms", AtMost: 10);
    }

    bool ComputerWins(Side shooter)
    {
        var (scored, conceded, kickoff) = (0, 0, true);
        for (var turn = 0; turn < LongestMatchTurns && Math.Max(scored, conceded) < GoalsToWin; turn++)
        {
            if (kickoff)
                LineUp();
            var shot = shooter == Side.AwayTeam ? TimedDecision() : RandomShot();
            shot.selectedPuck.Speed = ShotPower.Velocity(shot.appliedPower, shot.alpha);

            var goal = PlayOut();
            var verdict = goal is { } side ? Verdict.OnOneDevice(side, shooter, kickoff, practice: false) : default;
            scored += verdict.Scorer == Scorer.Team2 ? 1 : 0;
            conceded += verdict.Scorer == Scorer.Team1 ? 1 : 0;
            kickoff = goal is not null;
            if (!verdict.OwnGoal)
                shooter = shooter == Side.HomeTeam ? Side.AwayTeam : Side.HomeTeam;
        }
        // A match that runs out of turns, say at 1–1, counts as not won.
        return scored == GoalsToWin;
    }

    PlannedShot TimedDecision()
    {
        var start = Stopwatch.GetTimestamp();
        var shot = planner.Decide(bodies);
        decisionMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return shot;
    }

    PlannedShot RandomShot() => new(
        bodies[random.Next(Player.DiscsPerSide)], random.NextSingle() * ShotPower.arrowMaxScale, random.Next(360), Intent.None);

    void LineUp()
    {
        foreach (var (i, place) in Formation.Index())
        {
            bodies[i].PlaceAt(place);
            bodies[i + Player.DiscsPerSide].PlaceAt(place.Mirrored());
        }
        bodies[^1].PlaceAt(PitchVector.Zero);
    }

    /// <summary>Runs a shot to its end, and returns the side whose goal the ball entered, if any.</summary>
    Side? PlayOut()
    {
        // Count calls Settle on each body at every step, where All would stop at the first one
        // still moving.
        while (bodies.Count(body => body.Settle()) < bodies.Length)
        {
            Array.ForEach(bodies, body => body.Move());
            CollisionPass.ResolveBodies(bodies);
            if (GoalMouths.Holding(bodies[^1].Position) is { } goal)
                return goal;
            CollisionPass.ResolveWalls(bodies, walls);
        }
        // The filter is lazy, so each disc is tested and placed after the earlier ones have moved.
        // A goal returns before this, as the next turn lines everybody up again.
        foreach (var disc in bodies.Where(GoalMouths.MustLeave))
            disc.PlaceAt(GoalMouths.FindNewPosition(disc, bodies));
        return null;
    }
}

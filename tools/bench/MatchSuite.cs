using Flickdisc.Devtools.Pitches;
using Flickdisc.Engine.Tree;
using Flickdisc.Match;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Online.Matches;
using Flickdisc.Session.Matches;

namespace Flickdisc.Bench;

/// <summary>What a frame costs in the window while two sides shoot at the ball in the rain without a pause.</summary>
public sealed class MatchSuite : ISuite
{
    const int WarmUpFrames = 300;
    const int Frames = 1200;

    public IEnumerable<Figure> Measure()
    {
        using var game = new WindowedGame("Match");
        game.Play(2);
        var picker = Stage.Find<PitchPicker>()!;
        (picker.Land, picker.Weather) = ("England", WeatherEnum.Rainny);
        picker.Play(againstComputer: false);

        game.Play(WarmUpFrames, KeepPlaying);
        var costs = game.Play(Frames, KeepPlaying);
        yield return new("Match frame, median", Figure.Percentile(costs, 0.5), "ms");
        yield return new("Match frame, p99", Figure.Percentile(costs, 0.99), "ms", AtMost: 8);
    }

    static void KeepPlaying()
    {
        var match = PlayersController.Instance;
        match.Team1Goals = match.Team2Goals = 0;
        if (!match.uiActiveated || !match.formations.BothInPosition)
            return;

        var disc = match.formations[match.SideOnTurn].players.MinBy(ToBall)!;
        var pull = disc.Position - match.ball.Position;
        var puck = match.selectedPuck = match.pucks[disc.Number - 1];
        (puck.alpha, puck.arrowScale) = (float.RadiansToDegrees(MathF.Atan2(-pull.X, pull.Z)), ShotPower.arrowMaxScale);
        match.OnShoot();

        float ToBall(Player body) => body.Position.DistanceTo(match.ball.Position);
    }
}

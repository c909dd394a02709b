using Flickdisc.Devtools.Pitches;
using Flickdisc.Engine.Tree;
using Flickdisc.Match;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Online.Matches;
using Flickdisc.Session.Matches;

namespace Flickdisc.Bench;

/// <summary>
/// What a frame costs in the window while two sides shoot at the ball in the rain without a pause, in rounds beside a
/// bare window that draws each frame whole over a picture of the window's size at the same rate.
/// </summary>
public sealed class MatchSuite : ISuite
{
    const int WarmUpFrames = 300;
    const int Rounds = 3;
    const int FramesARound = 600;

    /// <summary>Frames played after each bare window has closed, before those measured.</summary>
    const int SettlingFrames = 30;

    /// <summary>Every frame of a match changes the whole window, as each of the bare window's frames does.</summary>
    const double MostCost = 2;

    public IEnumerable<Figure> Measure()
    {
        using var game = new WindowedGame("Match");
        game.Play(2);
        var picker = Stage.Find<PitchPicker>()!;
        (picker.Land, picker.Weather) = ("England", WeatherEnum.Rainny);
        picker.Play(againstComputer: false);

        game.Play(WarmUpFrames, KeepPlaying);
        var rate = (int)Math.Round(game.Window.FrameRate);
        var (ours, bare) = (new List<double[]>(), new List<double[]>());
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(BareWindow.MeasureFrames(FramesARound, rate));
            game.Play(SettlingFrames, KeepPlaying);
            ours.Add(game.Play(FramesARound, KeepPlaying));
        }

        foreach (var figure in Figure.FrameCosts("Match frame", ours, bare, MostCost))
            yield return figure;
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

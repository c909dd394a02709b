using Flickdisc.Match;
using Flickdisc.Match.Bodies;
using Flickdisc.Session.Match;

namespace Flickdisc.Drive;

/// <summary>A disc or the ball, on the pitch and on the canvas.</summary>
public sealed record BodyReport(
    int Number, float X, float Z, float Mass, float ScreenX, float ScreenY, int AimLevel, string? Emblem);

/// <summary>The state of the match on screen.</summary>
/// <param name="Score">As the scoreboard shows it, from the left.</param>
/// <param name="MyTurn">The side on the left of the screen may shoot.</param>
/// <param name="TurnSeconds">How long a turn of that side is.</param>
public sealed record PitchReport(
    BodyReport[] Bodies, int[] Score, bool MyTurn, bool AtRest, float TurnSeconds, bool AimShown, bool Reforming)
{
    public static PitchReport Of(PlayersController match) => new(
        [.. Stage.FindAll<BodyView>().Select(Describe)],
        [match.Team1Goals, match.Team2Goals],
        match is { uiActiveated: true, gameState: GameState.Idle } && match.SideOnTurn == MatchMode.MySide,
        match is { InPos: true, PlayersStopped: true, ShootStart: false }
            && (match.formations.BothInPosition || MatchMode.IsTutorial),
        match.formations[MatchMode.MySide].Data.time,
        match.ArrowController.Visible,
        !match.formations.BothInPosition && match.isFirstShoot);

    static BodyReport Describe(BodyView view)
    {
        var (body, onCanvas) = (view.Body, view.Node.WorldPosition);
        return new(
            body.Number, body.Position.X, body.Position.Z, body.Mass, onCanvas.X, onCanvas.Y, body.aimLevel,
            view.puck?.SpriteName);
    }
}

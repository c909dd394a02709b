using Flickdisc.Online;
using Flickdisc.Online.Relay;
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    /// <summary>The winner's actor number of a drawn match.</summary>
    public const int DrawActor = IMatchAtHand.DrawActor;

    /// <summary>The winner's actor number of a canceled match.</summary>
    public const int CanceledActor = IMatchAtHand.CanceledActor;

    public GameState gameState;
    public bool isGameOver;

    /// <summary>Why the online match ended before it was played out, as a text key, if it did.</summary>
    public string? EndReasonKey { get; set; }

    /// <summary>Golden goal has been announced.</summary>
    public bool isHaldrinStarted { get; set; }

    /// <summary>Ends an online match. Without <paramref name="checkgameState"/> the caller has set the state.</summary>
    public void CheckByNetwork(int winnerActorId, bool isOpponentLeft, bool isRematchActive, bool checkgameState)
    {
        if (isOpponentLeft)
            OnOpponentLeaveEvent?.Invoke();
        if (checkgameState)
        {
            gameState = winnerActorId switch
            {
                DrawActor => GameState.GameDraw,
                CanceledActor => GameState.Canceled,
                _ => winnerActorId == OnlineMatch.Room.ActorNumber ? GameState.Player1Win : GameState.Player2Win,
            };
        }

        foreach (var body in players)
            body.Stop();
        DropPendingReports();
        NetworkTimer.Instance.StopTimer();
        uiActiveated = false;
        gameHUD.GameOverPanel.OfferRematch(isRematchActive && !isOpponentLeft);
        CheckGameState();
    }

    public void OnHaldrinStarted()
    {
        isHaldrinStarted = true;
        AnalyticController.OnHaldrinStart();
        OnGoldenGoalStartedEvent?.Invoke();
    }

    void OnCheckGameState()
    {
        if (gameState != GameState.Idle)
            return;
        OnCheckGameStateEvent?.Invoke(gameStateParameter);
        if (gameState != GameState.Idle)
            CheckGameState();
    }

    /// <summary>Has the result announced at the next still step, which after a goal on one device follows the re-form.</summary>
    void CheckGameState()
    {
        Log.Info(gameState.ToString());
        if (MatchMode.IsOnline && gameState is GameState.Player1Win or GameState.Player2Win)
            ReportResult(won: gameState == GameState.Player1Win);
        OnStoppedEvent -= OnGameOver;
        OnStoppedEvent += OnGameOver;
    }

    void OnGameOver()
    {
        OnStoppedEvent -= OnGameOver;
        isGameOver = true;
        Deselect();
        OnGameOverEvent?.Invoke();
        var result = gameState switch
        {
            GameState.Player2Win when MatchMode.IsOnline => OnLooserEvent,
            GameState.Player1Win or GameState.Player2Win => OnWinnerEvent,
            GameState.GameDraw => OnDrawEvent,
            GameState.Canceled => OnMatchCanceledEvent,
            _ => null,
        };
        result?.Invoke();
    }

    void ReportResult(bool won)
    {
        var team = formations.Team1.Data;
        var powers = FormattableString.Invariant($"Aim_{team.aim} Force_{team.force} Time_{team.time}");
        AnalyticController.TeamResult(MyClub.Team.TeamName, won, powers);
        if (MyClub.Coach is { } coach)
            AnalyticController.AgentResult(coach.Name, won);
    }
}

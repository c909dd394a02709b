using Flickdisc.Match.Formations;
using Flickdisc.Pitch;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Match;

// The referee names every turn; both devices simulate every shot, one from the finger and the other from its velocity.
public sealed partial class PlayersController
{
    const int FewestTurnsToStalemate = 12;
    const int MostTurnsToStalemate = 19;

    /// <summary>The shot of this turn has been made on this device, by the player or by the computer.</summary>
    public bool shootCashed { get; set; }

    /// <summary>The turn that this device last opened is the computer's.</summary>
    public bool BotShootCashed { get; set; }

    int lastSelectedPuckId;
    Vector3 lastSelectedPuckSpeed;

    /// <summary>The seconds of a turn of the local player's team, or of the opponent's.</summary>
    public float TurnSecondsOf(bool localPlayer) => TeamOf(localPlayer).Data.time;

    /// <summary>Opens the turn that the referee has named.</summary>
    public void OnNetworkTurnCahnged(bool playerTurn, float seconds)
    {
        DropPendingReports();
        DeselectOpponentArrow();
        OnlineMatch.PlayerTurn = PlayerTurn = playerTurn;

        // The opponent's device reports its own time-out.
        NetworkTimer.Instance.StartTimer(seconds, playerTurn ? OnTimePassed : null);
        NetworkTimer.Instance.OnTimeNearEnd = playerTurn ? () => OnTimeNearEndEvent?.Invoke() : null;
        if (++erosionCounter > Rng.Range(FewestTurnsToStalemate, MostTurnsToStalemate + 1))
            OnErosionActivate();

        (playerTurn ? OnHomeActivateEvent : OnAwayActivateEvent)?.Invoke();
        (shootCashed, isGoal, isFoul, ownGoal) = (false, false, false, false);
        (uiActiveated, BotShootCashed) = (true, !playerTurn);
        OnTurnChangedEvent?.Invoke();
        if (!OnlineMatch.Rematch)
            return;

        (OnlineMatch.Rematch, OnlineMatch.IsJoined) = (false, true);
        gameHUD.ShowPlayers();
        gameHUD.GameOverPanel.TogglePanel(false);
        AudioManager.instance.OnStartGameSound();
    }

    /// <summary>Replays the opponent's flick of the disc with this number.</summary>
    public void OnOpponentShootStart(int number, Vector3 velocity)
    {
        Log.Info($"Speed : {velocity} | Id: {number}");
        ArmPhysics();
        OnStoppedEvent += GoalStateActivated;
        players[number - 1].Speed = velocity;
        ReportAtRest();
        NetworkTimer.Instance.StopTimer();
        uiActiveated = false;
    }

    /// <summary>Walks both sides into the formations that the referee has named, and tells it when they stand.</summary>
    public void OnReformOrdered()
    {
        DropPendingReports();
        TeamOf(localPlayer: true).FormationId = currentRoundFormationId = OnlineMatch.playerFromation;
        TeamOf(localPlayer: false).FormationId = OnlineMatch.opponentFormation;
        ReformTeams();
        formations.OnReformFinished -= OnReformFinished;
        formations.OnReformFinished += OnReformFinished;
    }

    /// <summary>Has the end of the shot reported, once, when everything next lies still.</summary>
    public void ReportAtRest()
    {
        OnStoppedEvent -= OnShootStop;
        OnStoppedEvent += OnShootStop;
    }

    /// <summary>Every body's place on this device, which the referee keeps for a game of this device started again.</summary>
    public byte[] FieldImage() => NrbfWriter.Write([.. players.Select(body => (Vector3)body.Position)]);

    public void SendFiledState()
    {
        OnStoppedEvent -= SendFiledState;
        OnlineMatch.Relay.SendCurrentStatusToServer([.. players.Select(body => (Vector3)body.Position)], MatchMode.MySide);
    }

    public void DeselectOpponentArrow()
    {
        foreach (var puck in pucks)
            puck.Selected = false;
    }

    public void RematchOnClick()
    {
        OnlineMatch.Relay.SendRematchRequest();
        NewGameSarted();
    }

    public void RematchAcceptedOnClick()
    {
        OnlineMatch.Relay.SendAcceptRematchRequest();
        NewGameSarted();
    }

    Team TeamOf(bool localPlayer) => formations[localPlayer == MatchMode.IsMirrored ? Side.AwayTeam : Side.HomeTeam];

    void SubscribeOnline()
    {
        if (MatchMode.Type != MatchType.Tournament && MatchMode.Data.IsTimeBase)
            OnEveryTimeEvent += gameHUD.UpdateGameTimers;
    }

    void SendOwnShot(int number, Vector3 velocity)
    {
        (shootCashed, lastSelectedPuckId, lastSelectedPuckSpeed) = (true, number, velocity);
        OnlineMatch.Relay.SendShoot(number, velocity);
    }

    void OnShootStop()
    {
        OnStoppedEvent -= OnShootStop;
        Log.Info($"isGoal: {isGoal} isOwnGoal: {ownGoal} isFoul: {isFoul}");
        if (!isGoal && !isFoul)
        {
            ChangeInGoalItem();
            return;
        }

        if (OnlineMatch.Isbot && PlayerTurn && !isFoul)
            OnlineMatch.Relay.ChangeBotFormation();
        SendShootStop();
    }

    /// <summary>The device that made the shot says what it came to; the watcher only says that it is ready.</summary>
    void SendShootStop()
    {
        if (PlayerTurn || OnlineMatch.Isbot)
            OnlineMatch.Relay.SendShootResult(isGoal, isFoul, ownGoal, isTimeOut: false);
        else if (OnlineMatch.Relay.PrevShootExistOnRejoin)
            OnAfterRejoin();
        else
            SendNewStateRequest();
    }

    void SendNewStateRequest()
    {
        // Discs are still sliding out of a goal, and the next shot must find them in their places.
        if (!formations.BothInPosition)
            return;

        OnStoppedEvent -= SendNewStateRequest;
        (shootCashed, BotShootCashed) = (false, false);
        OnlineMatch.Relay.SendNewStateRequest();
    }

    void OnReformFinished()
    {
        if (!formations.BothInPosition)
            return;

        ReformBall();
        formations.OnReformFinished -= OnReformFinished;
        OnlineMatch.Relay.SendReformCheckAnswer();
    }

    /// <summary>The referee has moved on, so what was still to be said about the last turn would be taken for the next.</summary>
    void DropPendingReports()
    {
        OnStoppedEvent -= OnShootStop;
        OnStoppedEvent -= SendCashShoot;
        OnStoppedEvent -= SendNewStateRequest;
    }
}

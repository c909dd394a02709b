using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    /// <summary>Seconds before the end of a turn at which the player is warned.</summary>
    public const float timeNearEnd = IMatchAtHand.timeNearEnd;

    /// <summary>The minigame has no turn clock to speak of.</summary>
    const float MinigameTurnSeconds = 2000;

    /// <summary>Online, the open or settling turn is the local player's; on one device it is always set.</summary>
    public bool PlayerTurn;

    /// <summary>On one device, the away side is on turn; online, the local player has shot.</summary>
    public bool isMyTurn { get; set; }

    /// <summary>Seconds for which the bodies have stood still in this match.</summary>
    public float Timer;

    public float StartTurnTime;
    public float PlayerTimeToShoot;

    bool isTimeNearEndActivated;
    bool timeReseted;

    /// <summary>The side whose discs may be shot.</summary>
    public Side SideOnTurn =>
        (MatchMode.IsOnline ? PlayerTurn == MatchMode.IsMirrored : isMyTurn) ? Side.AwayTeam : Side.HomeTeam;

    public float ElapsedTimeInTurn => Timer - StartTurnTime;

    public float RemainingSecondsInTurn => PlayerTimeToShoot - ElapsedTimeInTurn;

    public bool IsTimeOver => RemainingSecondsInTurn <= 0;

    public void ResetStartTurnTime() => StartTurnTime = Timer;

    /// <summary>Ends a turn whose time ran out.</summary>
    public void OnTimePassed()
    {
        if (MatchMode.IsOnline)
        {
            uiActiveated = false;
            OnlineMatch.Relay.SendTurnTimeIsPassed();
        }

        Deselect();
        ChangeTurn();
        OnTimePassedEvent?.Invoke();
    }

    /// <summary>Runs once after a shot that was neither goal nor foul: the kickoff is over.</summary>
    public void GoalStateActivated()
    {
        OnStoppedEvent -= GoalStateActivated;
        isFirstShoot = false;
    }

    void ChangeTurn()
    {
        if (MatchMode.IsTutorial)
            return;

        if (MatchMode.IsOnline)
            OnlineMatch.PlayerTurn = false;
        else
            OnStoppedEvent += OnTurnChanged;
        OnTurnGrabEvent?.Invoke();
    }

    void OnTurnChanged()
    {
        OnStoppedEvent -= OnTurnChanged;
        PlayerTurn = true;
        if (isGoal || isFoul)
        {
            ReformTeams();
        }
        else
        {
            OnStoppedEvent += GoalStateActivated;
            ChangeInGoalItem();
        }

        // The side that conceded kicks off, so after an own goal the turn stays.
        if (!MatchMode.IsMinigame && !(isGoal && ownGoal))
            isMyTurn = !isMyTurn;

        uiActiveated = true;
        StartTurnClock(MatchMode.IsMinigame ? MinigameTurnSeconds : formations[SideOnTurn].Data.time);
        Deselect();
        ActivateSideOnTurn();
        (ownGoal, isGoal, isFoul) = (false, false, false);
        OnTurnChangedEvent?.Invoke();
    }

    void ActivateSideOnTurn() => (isMyTurn ? OnAwayActivateEvent : OnHomeActivateEvent)?.Invoke();

    void StartTurnClock(float seconds)
    {
        (isTimeNearEndActivated, timeReseted, PlayerTimeToShoot) = (false, true, seconds);
        ResetStartTurnTime();
    }

    void ChangeTimer()
    {
        // The step in which a shot comes to rest belongs to no turn: running out on it would hand the turn on twice.
        if (!uiActiveated)
            return;

        Timer += Player.StepLength;
        if (isMyTurn)
            Player2Timer += Player.StepLength;
        else
            Player1Timer += Player.StepLength;

        if (IsTimeOver && timeReseted)
        {
            timeReseted = false;
            OnTimePassed();
        }
        else if (RemainingSecondsInTurn <= timeNearEnd && !isTimeNearEndActivated)
        {
            isTimeNearEndActivated = true;
            OnTimeNearEndEvent?.Invoke();
        }
    }
}

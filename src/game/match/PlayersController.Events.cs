using Flickdisc.Session.Match;

namespace Flickdisc.Match;

/// <summary>A rule that decides the match; it is given the goal target or the time limit.</summary>
public delegate void SoccerGameStateEventHandler(float parameter);

// A raise runs the handlers that were listed when it began, so whatever a handler subscribes waits for the next raise.
public sealed partial class PlayersController
{
    /// <summary>Every fixed step in which both sides stand in position.</summary>
    public event SoccerEventHandler? OnEveryTimeEvent;

    /// <summary>Every such step in which a body moves.</summary>
    public event SoccerEventHandler? OnMoveEvent;

    /// <summary>Every such step in which nothing moves; a reaction to the end of a shot removes itself when it runs.</summary>
    public event SoccerEventHandler? OnStoppedEvent;

    /// <summary>The first still step after a shot, before <see cref="OnStoppedEvent"/>.</summary>
    public event SoccerEventHandler? OnBeforeStopEvent;

    public event SoccerEventHandler? OnShootEvent;
    public event SoccerEventHandler? OnTurnGrabEvent;
    public event SoccerEventHandler? OnTurnChangedEvent;
    public event SoccerEventHandler? OnHomeActivateEvent;
    public event SoccerEventHandler? OnAwayActivateEvent;
    public event SoccerEventHandler? OnTimeNearEndEvent;
    public event SoccerEventHandler? OnTimePassedEvent;

    /// <summary>Many turns have passed without a goal.</summary>
    public event SoccerEventHandler? OnErosionActivateEvent;

    public event SoccerEventHandler? OnPuckCollidePuckEvent;
    public event SoccerEventHandler? OnBallCollidePuckEvent;
    public event SoccerEventHandler? OnPuckCollideWallEvent;
    public event SoccerEventHandler? OnBallCollideWallEvent;
    public event SoccerEventHandler? OnPuckCollideGoalPostEvent;
    public event SoccerEventHandler? OnBallCollideOwnGoalPostEvent;
    public event SoccerEventHandler? OnBallCollideOpponentGoalPostEvent;

    public event SoccerEventHandler? OnGoalEvent;

    /// <summary>The local player scored; on one device, either side did.</summary>
    public event SoccerEventHandler? OnGoalShooterEvent;

    /// <summary>An online opponent scored.</summary>
    public event SoccerEventHandler? OnGoalLooserEvent;

    public event SoccerEventHandler? OnFoulEvent;

    public event SoccerGameStateEventHandler? OnCheckGameStateEvent;
    public event SoccerEventHandler? OnGoldenGoalStartedEvent;
    public event SoccerEventHandler? OnOpponentLeaveEvent;
    public event SoccerEventHandler? OnGameOverEvent;

    /// <summary>The local player won; on one device, either side did.</summary>
    public event SoccerEventHandler? OnWinnerEvent;

    public event SoccerEventHandler? OnLooserEvent;
    public event SoccerEventHandler? OnDrawEvent;
    public event SoccerEventHandler? OnMatchCanceledEvent;

    public void OnHomeActivated() => OnHomeActivateEvent?.Invoke();

    public void OnAwayActivated() => OnAwayActivateEvent?.Invoke();

    /// <summary>Announces a goal even in the tutorial, which decides for itself which goals count.</summary>
    public void OnGoalEventCall() => OnGoalEvent?.Invoke();

    public void OnErosionActivate()
    {
        erosionCounter = 0;
        OnErosionActivateEvent?.Invoke();
    }
}

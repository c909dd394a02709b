namespace Flickdisc.Session.Match;

/// <summary>
/// What other features ask of the match of the loaded scene: the relay, which plays its turns, the minigame's ticket
/// offers, and the lesson.
/// </summary>
public interface IMatchAtHand
{
    /// <summary>The winner's actor number of a drawn match.</summary>
    const int DrawActor = 0;

    /// <summary>The winner's actor number of a canceled match.</summary>
    const int CanceledActor = -1;

    /// <summary>Seconds before the end of a turn at which the player is warned.</summary>
    const float timeNearEnd = 5;

    /// <summary>The match's field is on screen and running.</summary>
    bool IsActiveAndEnabled { get; }

    /// <summary>The last shot used the free ticket and won nothing, so a video may win it back.</summary>
    bool canUseVideoToRecoverFreeTicket { get; set; }

    /// <summary>
    /// Sets the minigame up again once a ticket is to hand, without its help, shows it in the display, and then tells the
    /// caller, while the field still counts as being set up again.
    /// </summary>
    void RestartMinigame(Action? resumed);

    /// <summary>Whether the local player holds the turn.</summary>
    bool isMyTurn { get; set; }

    /// <summary>The shot of this turn has been made on this device, by the player or by the computer.</summary>
    bool shootCashed { get; set; }

    /// <summary>The turn that this device last opened is the computer's.</summary>
    bool BotShootCashed { get; set; }

    /// <summary>Golden goal has been announced.</summary>
    bool isHaldrinStarted { get; }

    /// <summary>Why the online match ended before it was played out, as a text key, if it did.</summary>
    string? EndReasonKey { get; set; }

    /// <summary>The game-over panel is on screen.</summary>
    bool IsGameOverShown { get; }

    event SoccerEventHandler? OnStoppedEvent;

    /// <summary>The seconds of a turn of the local player's team, or of the opponent's.</summary>
    float TurnSecondsOf(bool localPlayer);

    /// <summary>Opens the turn that the referee has named.</summary>
    void OnNetworkTurnCahnged(bool playerTurn, float seconds);

    void OnOpponentShootStart(int number, Vector3 velocity);

    void OnReformOrdered();

    void ReportAtRest();

    /// <summary>The places of the bodies, as the relay carries them.</summary>
    byte[] FieldImage();

    void SendFiledState();

    void DeselectOpponentArrow();

    /// <summary>The opponent has lifted the finger from this disc.</summary>
    void DropAim(int index);

    void MoveArrow(int index, float scale, float angle);

    void OnAfterRejoin();

    void TakeField(int ownGoals, int opponentGoals, Vector3[]? places);

    void ReplayOwnShot(int number, Vector3 velocity);

    void TakeScore(int ownGoals, int opponentGoals);

    /// <summary>Ends an online match. Without <paramref name="checkgameState"/> the caller has set the state.</summary>
    void CheckByNetwork(int winnerActorId, bool isOpponentLeft, bool isRematchActive, bool checkgameState);

    void OnHaldrinStarted();

    void ShowOpponentDisconnectPromp();

    void OnlineModeExitToMainMenu(bool isInvaliFinished);

    void ReciveRematchRequest();

    void RematchUnaviable();

    void ServerClosedRoom();
}

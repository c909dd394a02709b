namespace Flickdisc.Protocol.Relay;

/// <summary>The codes of the events that pass between the clients and the referee of a match.</summary>
public static class TurnEvents
{
    public const byte EvShoot = 1;
    public const byte EvMove = 3;
    public const byte EvBotShootRequest = 4;
    public const byte EvShootResult = 6;
    public const byte EvNewStateForShooter = 7;
    public const byte EvNewStateRequest = 8;
    public const byte EvNewStateForOpponent = 9;
    public const byte EvSceneIsLoaded = 10;
    public const byte EvPvpMatchFinish = 11;
    public const byte EvEmoji = 13;
    public const byte EvWaiting = 14;
    public const byte EvGetCurrentStatusRequest = 15;
    public const byte EvUpdateCurrentStateAfterRejoin = 16;
    public const byte EvSendCurrentStatusToServer = 17;
    public const byte EvSendShootResultRequest = 18;
    public const byte EvRematchRequest = 19;
    public const byte EvSendAcceptRematchRequest = 20;
    public const byte EvBeforeStartGame = 21;
    public const byte EvStartGameTimer = 22;
    public const byte EvStopGameTimer = 23;
    public const byte EvSendRejectRematchRequest = 24;
    public const byte EvHaldrin = 25;
    public const byte EvRematchTimeOut = 26;
    public const byte EvKickOffOrder = 27;
    public const byte EvCheckStarter = 28;
    public const byte EvNewStateDelivered = 29;
    public const byte EvGameFinishedForRejoinPlayer = 30;
    public const byte EvLeaveRoom = 31;
    public const byte EvTorTimeFinished = 32;
    public const byte EvUpdateTable = 33;
    public const byte EvTorMatchFinish = 35;
    public const byte EvReformCheck = 36;

    /// <summary>Tells a game that was started again in mid-match the score and where its discs lay at the last rest.</summary>
    public const byte EvResumeField = 37;
}

namespace Flickdisc.Protocol.Relay;

/// <summary>Why the referee sends a player out of a room.</summary>
public enum KickReason
{
    BadProperties = 1,
    UnknownMatch = 2,
    NotEnoughFunds = 3,
    LevelTooLow = 4,
    RoomClosed = 5,
    OpponentGone = 6,
    OldVersion = 7,
    UnsupportedVersion = 8,
    ServerFault = 9,
    OtherDevice = 10,
    EventFinished = 11,
    EventQuotaReached = 12,
    EventNotStarted = 13,
}

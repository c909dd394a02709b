namespace Flickdisc.Protocol.Missions;

/// <summary>What a mission's condition looks at, or what it counts; the game and the server read the same missions.</summary>
public enum MissionTypeEnum
{
    None = 0,
    Goal = 1,
    Win = 2,
    GameMode = 3,
    MatchRoom = 4,
    MatchCount = 5,
}

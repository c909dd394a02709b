namespace Flickdisc.Session.Club;

/// <summary>How far the fetch of the current mission has come.</summary>
public enum LoadingStatusEnum
{
    /// <summary>Nothing has been asked for, or the last request failed.</summary>
    None = 0,

    LoadingLeaderboardModel = 1,
    LeaderboardModelLoaded = 2,
    LoadingMission = 3,
    MissionLoaded = 4,
    LoadingLeaderboardPoint = 5,
    Loaded = 6,
    MissionNotFound = 7,
}

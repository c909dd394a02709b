using Flickdisc.Online.Matches;

namespace Flickdisc.Match;

/// <summary>What kind of match is being played, as the session tells it.</summary>
public static class MatchMode
{
    public static MatchType Type => PublicManager.Instance.matchType;

    public static MatchData Data => PublicManager.Instance.matchData;

    /// <summary>The relay referees the match; otherwise this device does.</summary>
    public static bool IsOnline => Type is not (MatchType.Offline or MatchType.MiniGame);

    public static bool IsOffline => Type == MatchType.Offline;

    public static bool IsMinigame => Type == MatchType.MiniGame;

    public static bool IsTutorial => PublicManager.Instance.IsTutorial;

    public static bool AgainstBot => PublicManager.Instance.isBot;

    public static Side MySide => IsOnline ? PublicManager.Instance.MySide : Side.HomeTeam;

    /// <summary>The away player sees the pitch mirrored, so that everyone defends the left.</summary>
    public static bool IsMirrored => MySide == Side.AwayTeam;
}

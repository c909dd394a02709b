using Flickdisc.Pitch;
using Flickdisc.Session.Matches;

namespace Flickdisc.Session.Match;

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

    /// <summary>Whether a goal or a win of a side is the player's own, which is cheered: two people at one mouse are both cheered.</summary>
    public static bool IsCheered(bool byTeam1) => byTeam1 || !(IsOnline || AgainstBot);

    /// <summary>The away player sees the pitch mirrored, so that everyone defends the left.</summary>
    public static bool IsMirrored => MySide == Side.AwayTeam;
}

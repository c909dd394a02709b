namespace Flickdisc.Protocol.Relay;

/// <summary>The keys of the table that ends a match.</summary>
public static class ResultKeys
{
    public const string IsRematchActivePropKey = "ira";
    public const string OpponentLeftPropKey = "opl";

    /// <summary>The receiver lost by leaving the match, by being away from it too long or by letting its turns run out.</summary>
    public const string SelfLeftPropKey = "sql";

    /// <summary>The opponent let its turns run out and so ended the match, but is still in the room.</summary>
    public const string OpponentStoppedPropKey = "ost";

    /// <summary>The side that lost by going did not leave but stayed away, or silent, for longer than the match waits.</summary>
    public const string AwayTooLongPropKey = "atl";

    /// <summary>The level that the opponent reached with this match, when it rose.</summary>
    public const string OpponentLevelPropKey = "olv";
    public const string WinnerActorIdPropKey = "wip";
    public const string GameCancelPropKey = "gco";
    public const string RematchTimeOutPropKey = "rt";
    public const string WinnerEventCoinPropKey = "wevc";
    public const string WinnerPopulatityFXPropKey = "wpFX";

    /// <summary>Follows the edition's name, and says that the server has credited the amounts.</summary>
    public const string CloudDataUpdatePropKey = "_cdu";

    // These follow the prefix of the player's outcome.
    public const string MatchGivenCoinPropKey = "gc";
    public const string MatchGivenMedalPropKey = "gm";
    public const string IsSkillPointReach = "skpr";
    public const string IsLevelUPPropKey = "lvlUp";
    public const string IsLoseAward = "lad";
    public const string CoachGivenCoin = "cgc";

    // These follow the player's user id and an underscore.
    public const string MissionReward = "mr";
    public const string MissionPointChanged = "mpc";
    public const string MissionAwardCoin = "mac";
    public const string MissionAwardMedal = "mam";

    /// <summary>What an actor's own keys start with, given the winner or null for a draw.</summary>
    public static string Prefix(int actor, int? winner) => winner is null ? $"{actor}_d" : winner == actor ? "w" : "l";

    public static string MissionKey(string userId, string key) => $"{userId}_{key}";
}

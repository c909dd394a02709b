using Flickdisc.Session.Sync;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    /// <summary>The experience of a player from before there was any; popularity decides that player's level.</summary>
    const int NoExperience = -1;

    /// <summary>The fill of the level bar; empty while the level table is missing or lacks the player's level.</summary>
    public float GetLevelCounter()
    {
        int level = Parameters2.Level.LocalValue;
        int experience = Parameters2.Experience.LocalValue;
        if (experience == NoExperience)
            return Popularity.LevelProgress(level, Parameters2.popularityParameter.LocalValue);

        return LevelXPTable.GetValueOrDefault(level) is > 0 and var needed ? (float)experience / needed : 0;
    }

    public PlayerTeamData? GetPlayerTeamData(int teamId) => Parameters2.TeamsData.Find(teamId);

    public static float GetTeamPopularity(int popularity) => Popularity.Factor(popularity);

    public static float GetPlayerPopularity(int popularity) => Popularity.Factor(popularity);

    public static int GetPlayerLevel(int popularity) => Popularity.PlayerLevel(popularity);

    public static int GetTeamPopularityLevel(int popularity) => Popularity.TeamLevel(popularity);

    public static int GetTeamUpgradeLevel(int aim, int dominance, int force, int time) => aim + dominance + force + time;

    public static int GetTeamLevel(PlayerTeamData team) =>
        GetTeamUpgradeLevel(team.aimLevel, team.dominanceLevel, team.forceLevel, team.timeLevel)
        + GetTeamPopularityLevel(team.popularityParameter);

    /// <summary>Books a match result into the local values only; the server does the same for the matches it referees.</summary>
    public void UpdatePlayerData(bool isWinner, int goalCount, bool isGameCanceled)
    {
        if (isWinner && isGameCanceled)
            return;

        var coach = CoachesData.ElementAtOrDefault(Parameters2.CoachId.LocalValue);
        MatchLedger.Book(Parameters2, isWinner, goalCount, matchData.economy?.price ?? 0, coach);
    }
}

using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Teams;
using static Flickdisc.Session.Teams.UpgradeItemsEnum;

namespace Flickdisc.Match.Formations;

/// <summary>Gives the two sides of a match the aim, force and turn time of the teams that they play with.</summary>
public sealed class TeamManager(Team home, Team away)
{
    const int HighestLevel = 12;

    public Team HomeTeam => home;

    public Team AwayTeam => away;

    public void Init()
    {
        if (TeamsList.Teams.Count == 0)
            TeamsList.Intialize();
        SetMatchTeamsData();
    }

    /// <summary>On one device both sides play with the player's team.</summary>
    public void SetMatchTeamsData()
    {
        foreach (var side in new[] { home, away })
        {
            if (MatchMode.IsOnline && side.TeamSide != MatchMode.MySide)
                SetByAwayData(side);
            else
                SetByHomeData(side);
        }
    }

    public static void SetByHomeData(Team side)
    {
        var (team, coach) = (MyClub.Team, MyClub.Coach);
        var progress = PublicManager.Instance.GetPlayerTeamData(team.id);
        int Level(UpgradeItemsEnum track, int? bonus) => (progress?.Level(track) ?? team.BaseLevel(track)) + (bonus ?? 0);

        Equip(side, team, Level(AIM, coach?.PlayersAim), Level(FORCE, coach?.PlayersForce), Level(TIME, coach?.PlayersTime));
    }

    public static void SetByAwayData(Team side)
    {
        var opponent = PublicManager.Instance.AwayData;
        var team = TeamsList.GetTeamOrStarter(opponent.SelectedTeamId);
        Equip(side, team, opponent.AimLevel, opponent.ForceLevel, opponent.TimeLevel);
    }

    public static float getUpgradeValueOfAim(int level) => TeamAttributes.ValueAt(AIM, level);

    public static float getUpgradeValueOfForce(int level) => TeamAttributes.ValueAt(FORCE, level);

    public static float getUpgradeValueOfTime(int level) => TeamAttributes.ValueAt(TIME, level);

    /// <summary>Exports the catalogue, for a developer who has changed it in a running game.</summary>
    public static void SaveData()
    {
        TeamsList.SaveTeamList();
        Log.Info("save datat");
    }

    static void Equip(Team side, TeamData team, int aim, int force, int time)
    {
        (side.aimLevel, side.forceLevel, side.timeLevel) = (aim, force, time);
        side.Data = team.Copy();
        side.Data.aim = aim;

        // Beyond the tables a disc would have no mass and a turn no time.
        side.Data.force = getUpgradeValueOfForce(Math.Clamp(force, 0, HighestLevel));
        side.Data.time = getUpgradeValueOfTime(Math.Clamp(time, 0, HighestLevel));
        side.SetTeamPucksData();
    }
}

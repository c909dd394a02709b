/*
 * Resolves the stored team and coach ids against their lists on every read, so a changed id shows
 * at once; Coach is null without a match.
 */
using Flickdisc.Club.Coaches;
using Flickdisc.Club.Teams;
using Flickdisc.Shell.Session;

namespace Flickdisc.Club;

/// <summary>What the player plays with at the moment.</summary>
public static class MyClub
{
    public static ParameterPlayerDataClass Player => PublicManager.Instance.Parameters2;

    public static TeamData Team => TeamsList.GetTeamOrStarter(Player.SelectedTeam.LocalValue);

    public static CoachData? Coach => PublicManager.Instance.CoachesData.Find(coach => coach.id == Player.CoachId.LocalValue);
}

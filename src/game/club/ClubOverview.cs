using Flickdisc.Session.Club;

namespace Flickdisc.Club;

/// <summary>The club's front page, which names the team, the coach and the formation in use.</summary>
public sealed class ClubOverview
{
    public Label Team = null!;
    public Label Coach = null!;
    public Label Formation = null!;

    public void Refresh()
    {
        Team.Key = MyClub.Team.TeamName;
        Coach.Key = MyClub.Coach?.Name ?? "Club_NoCoach";
        Formation.Text = MyClub.Formation.name;
    }
}

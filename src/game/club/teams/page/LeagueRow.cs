using Flickdisc.Session.Club;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Widgets;
namespace Flickdisc.Club.Teams.Page;

/// <summary>One league's tab and its shelf of cards, of which only those in view are active.</summary>
public sealed class LeagueRow(TeamsTable clubController, LeagueData leagueData) : Component
{
    public readonly TeamsTable clubController = clubController;
    public readonly LeagueData leagueData = leagueData;
    public readonly List<TeamRow> teams = [];

    public Toggle toggle = null!;
    public ScrollView target = null!;

    bool hasCards;

    public void OnClick()
    {
        if (!hasCards)
            CreatCards();
        toggle.Show(true);
        clubController.OnLeagueChanged(this);
    }

    public void AddTeam(TeamData team)
    {
        var card = new TeamRow(this, team);
        target.Content.Add(TeamCardLayout.Build(card).Inactive());
        teams.Add(card);
    }

    /// <summary>Takes a bought team off the shelf; a tab that has not been opened yet has nothing to take off.</summary>
    public void RemoveTeam(TeamData team)
    {
        if (teams.Find(card => card.teamData.id == team.id) is not { } card)
            return;

        teams.Remove(card);
        card.Node.Destroy();
        ReDraw();
    }

    public void ReDraw()
    {
        target.Content.Width = teams.Count * TeamCardLayout.Pitch - Theme.Gap + 2 * Theme.Margin;
        foreach (var (place, card) in teams.Index())
        {
            card.Node.Left(place * TeamCardLayout.Pitch + Theme.Margin);
            card.Redraw();
        }
    }

    protected override void LateUpdate()
    {
        if (!target.Node.ActiveSelf)
            return;

        // A card of slack at each end covers what the shelf moves before the next frame.
        var first = (int)(target.Offset / TeamCardLayout.Pitch) - 1;
        var last = (int)((target.Offset + target.Node.Width) / TeamCardLayout.Pitch) + 1;
        for (var place = 0; place < teams.Count; place++)
            teams[place].SetActive(place >= first && place <= last);
    }

    void CreatCards()
    {
        hasCards = true;
        leagueData.teams = [.. leagueData.teams.OrderBy(team => team.Strength())];
        var shown = leagueData.type == LeagueType.Owned
            ? MyClub.Player.TeamsData.LocalValue.Select(owned => TeamsList.GetTeamData(owned.Id)).OfType<TeamData>()
            : leagueData.teams.Where(team => !team.IsOpen && !team.invalidMarket.Contains(Edition.Current._MarketName));
        foreach (var team in shown)
            AddTeam(team);

        // Emblems are read and rasterised as their cards first scroll in, which would make each such frame the slowest of
        // the scroll.
        Art.Prepare(teams.Select(card => card.teamData.HomeEmblem), ClubKit.EmblemPixels(TeamCardLayout.DiscSide));
    }
}

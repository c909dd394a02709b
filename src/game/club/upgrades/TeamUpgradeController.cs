using Flickdisc.Club.Teams.Page;
using Flickdisc.Session.Club;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Upgrades;

/// <summary>The panel in which an owned team's attributes are raised, a step at a time.</summary>
public sealed class TeamUpgradeController : Component, IUpgradePanel
{
    public Node TeamUpgradePanel = null!;
    public Sprite teamFlagSprite = null!;
    public Label teamName = null!;

    TeamRow selectedTeamRow = null!;
    UpgradeTree upgradableItems = null!;

    public TeamData selectedTeamData { get; private set; } = null!;

    /// <summary>The saved record of the shown team; each confirmed purchase replaces it.</summary>
    public PlayerTeamData Progress => MyClub.Player.TeamsData.Find(selectedTeamData.id)!;

    /// <summary>Shows a team and selects it here; the backend hears of the selection with the next upgrade.</summary>
    public void showRowUpgradeOfSelectedTeam(TeamData team, TeamRow card)
    {
        (selectedTeamData, selectedTeamRow) = (team, card);
        MyClub.Player.SelectedTeam.LocalValue = team.id;
        upgradableItems = UpgradeFiles.Load(team);
        Progress.AlignWith(upgradableItems);
        teamFlagSprite.SpriteName = team.HomeEmblem;
        teamName.Key = team.TeamName;
        refreshUI();
    }

    public void refreshUI()
    {
        foreach (var row in Node.GetComponentsInChildren<UpgradeRow>(includeInactive: true))
            row.fill(UpgradeOffer.For(upgradableItems, row.itemType, Progress));
        selectedTeamRow.RedrawLeague();
    }

    public void OnBackClick() => TeamUpgradePanel.Close();
}

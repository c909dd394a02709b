/*
 * Holds the state of one team card and answers its taps. Redraw derives the whole look from the
 * team and the player's saved data, so it can run again after any change. Selecting and buying go
 * through MyClub with a callback, while upgrading opens the panel by way of LeagueController.
 */
using Flickdisc.Club.Upgrades;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Teams.Page;

/// <summary>A team's card: locked, for sale, owned or selected.</summary>
public sealed class TeamRow(LeagueRow LeagueController, TeamData teamData) : Component
{
    const float RestingScale = 0.85f;
    const float ChangeSeconds = 0.2f;

    public readonly TeamData teamData = teamData;

    /// <summary>
    /// TeamCardLayout.Build fills these fields, so Redraw can't run before the card is built.
    /// </summary>
    public Box BackSprite = null!;
    public Node Disc = null!;
    public Node Glow = null!;
    public Node SelectedMark = null!;
    public Node upgradeButton = null!;
    public Node buyButton = null!;
    public Node lockGroup = null!;
    public Label requiredLevel = null!;
    public CostRow Cost = null!;

    public void Redraw()
    {
        var isOwned = teamData.IsOpen;
        // An owned team is never locked. If a team asks for level 5, a player at level 4 sees the
        // lock and one at level 5 sees the buy button.
        var isLocked = !isOwned && MyClub.Player.Level.LocalValue < teamData.PlayerLevelToBuy();
        upgradeButton.SetActive(isOwned);
        lockGroup.SetActive(isLocked);
        buyButton.SetActive(!isOwned && !isLocked);
        requiredLevel.ShowLevel(teamData.PlayerLevelToBuy());
        Cost.SetData(teamData.economy, CostRowType.TEAM);

        // A team without a saved record shows its base levels. Inactive bars are included because
        // the card may be on a hidden shelf.
        var progress = MyClub.Player.TeamsData.Find(teamData.id);
        foreach (var bar in Node.GetComponentsInChildren<AttributeBar>(includeInactive: true))
            bar.Show(progress?.Level(bar.Attribute) ?? teamData.BaseLevel(bar.Attribute));

        var isSelected = isOwned && teamData.selected;
        SelectedMark.SetActive(isSelected);
        BackSprite.Style = TeamCardLayout.LookOf(teamData).Highlighted(isSelected);
        // An owned team that isn't selected shrinks to 0.85; a team not yet owned stays at full
        // size.
        Disc.ScaleTo(isSelected || !isOwned ? 1 : RestingScale, ChangeSeconds);
        Glow.FadeTo(isSelected ? 1 : 0, ChangeSeconds);
    }

    public void Select()
    {
        if (!teamData.IsOpen || teamData.selected)
            return;

        AudioManager.instance.onTeamSelectionSound();
        MyClub.Choose(MyClub.Player.SelectedTeam, teamData.id, LeagueController.ReDraw);
    }

    /// <summary>
    /// One purchase carries both changes: the starting record, made from the team's upgrade file,
    /// and the team's id in Teams.
    /// </summary>
    public void BuyTeam() => MyClub.Buy(teamData.economy, EconomyMessageBoxType.Purchase,
    [
        .. MyClub.Player.TeamsData.Stage(teamData.id, TeamProgress.Fresh(UpgradeFiles.Load(teamData))),
        .. MyClub.Player.Teams.Stage(teamData.id, teamData.id),
    ], OnItemBuyed);

    public void OnUpgradeClick() => LeagueController.clubController.ShowUpgradePanel(teamData, this);

    /// <summary>Redraws the whole shelf, since selecting this card changes another.</summary>
    public void RedrawLeague() => LeagueController.ReDraw();

    void OnItemBuyed(bool isBought)
    {
        if (isBought)
            LeagueController.clubController.OnItemBuyed(teamData);
    }
}

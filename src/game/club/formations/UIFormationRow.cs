/*
 * Drives one formation's card, whose widgets FormationsLayout.Card supplies before the first
 * Redraw. Redraw works out the state afresh from the formation and the player's level. Select
 * takes the clicks of the card and its buttons, and by that same state buys, changes the formation
 * within an online room, or stores the choice through MyClub. Each route ends in a redraw by the
 * controller, since the card selected before changes too.
 */
using Flickdisc.Online;
using Flickdisc.Online.Relay;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Formations;

/// <summary>A formation's card: locked, for sale, owned or selected.</summary>
public sealed class UIFormationRow(FormationsPanelContorller controller, FormationData formationData) : Component
{
    public readonly FormationData formationData = formationData;

    public Box back = null!;
    public Node Diagram = null!;
    public Node selectButton = null!;
    public Node selectedMark = null!;
    public Node buyButton = null!;
    public Node lockGroup = null!;
    public Label requiredLevel = null!;
    public CostRow Cost = null!;

    /// <summary>
    /// Ownership outranks the level: with a required level of 5, a player at level 4 finds an
    /// unowned formation locked and an owned one open.
    /// </summary>
    bool isLocked => !formationData.IsOpen && MyClub.Player.Level.LocalValue < formationData.requiredLevel;

    public void Redraw()
    {
        var isOwned = formationData.IsOpen;
        back.Style = Look.Panel.Highlighted(formationData.selected);
        Diagram.Shade = isLocked ? Shade.Grey : Shade.None;
        // The four conditions exclude one another and cover all cases, so exactly one node shows
        // at the foot.
        selectedMark.SetActive(isOwned && formationData.selected);
        selectButton.SetActive(isOwned && !formationData.selected);
        buyButton.SetActive(!isOwned && !isLocked);
        lockGroup.SetActive(isLocked);
        requiredLevel.ShowLevel(formationData.requiredLevel);
        Cost.SetData(formationData.economy, CostRowType.FORMATION);
    }

    public void Select()
    {
        // The card's own surface can be clicked in any state, so the selected and locked ones are
        // turned away here.
        if (formationData.selected || isLocked)
            return;

        AudioManager.instance.onFormationSelectionSound();
        if (!formationData.IsOpen)
            BuyForm();
        else if (OnlineMatch.Room.InRoom)
            ChangeForThisMatch();
        else
            MyClub.Choose(MyClub.Player.SelectedFormation, formationData.id, controller.ReDraw);
    }

    void ChangeForThisMatch()
    {
        MyClub.Player.SelectedFormation.LocalValue = formationData.id;
        controller.ReDraw();
        OnlineMatch.Relay.SendNewFormation(formationData.id);
    }

    void BuyForm()
    {
        // The ownership and the selection are staged in one purchase, so a bought formation is
        // also the one in use.
        var (player, id) = (MyClub.Player, formationData.id);
        MyClub.Buy(formationData.economy, EconomyMessageBoxType.Purchase,
            [.. player.FormationData.Stage(id, id), player.SelectedFormation.SetUpdateValue(id)], _ => controller.ReDraw());
    }
}

/*
 * Keeps one coach's card in step with the player's parameters. CoachesLayout.Card fills the widget
 * fields, so it has to run before SelectedCoach. A purchase redraws all the cards through the
 * controller, because the coach hired before must lose the mark as well.
 */
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Coaches;

/// <summary>A coach's card: the price and the contract, or the matches left while the coach is hired.</summary>
public sealed class CoachRow(CoachSelectionController Controller, CoachData coachData) : Component
{
    public readonly CoachData coachData = coachData;

    public Box cadr = null!;
    public Node selected = null!;
    public Node buyButton = null!;
    public Label CoachGamesWork = null!;
    public CostRow Cost = null!;

    public void SelectedCoach()
    {
        var isHired = MyClub.Coach?.id == coachData.id;
        selected.SetActive(isHired);
        buyButton.SetActive(!isHired);
        cadr.Style = CoachesLayout.LookOf(coachData).Highlighted(isHired);
        Cost.SetData(coachData.economy, CostRowType.COACH);
        // Despite its name, CoachMatchesUsed is shown as the matches remaining: Buy sets it to the
        // full PlaysWork, not to 0.
        CoachGamesWork.Text = isHired
            ? Localization.Format("Remain", MyClub.Player.CoachMatchesUsed.LocalValue)
            : Localization.Format("MatchesWork", coachData.PlaysWork);
    }

    public void Buy() => MyClub.Buy(coachData.economy, EconomyMessageBoxType.Purchase,
        [MyClub.Player.CoachId.SetUpdateValue(coachData.id), MyClub.Player.CoachMatchesUsed.SetUpdateValue(coachData.PlaysWork)],
        _ => Controller.ReDraw());
}

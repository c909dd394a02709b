/*
 * Fills one prize card and its goal text from a step of the MissionLadder, each time the page
 * draws its ladder.
 */
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Missions;

/// <summary>The prize above one step of the mission's bar, and the goal below it.</summary>
public sealed class MissionStepPrize : Component
{
    public Box Card = null!;
    public Sprite PrizeIcon = null!;
    public Label PrizeValueLabel = null!;
    public Label AchievedCountLabel = null!;

    public void Show(MissionLadder ladder, int index)
    {
        var step = ladder.Steps[index];
        PrizeIcon.SpriteName = step.PrizeType == SourceType.Medal ? CostRow.MedalArt : CostRow.CoinArt;
        PrizeValueLabel.Text = step.Prize;
        AchievedCountLabel.Text = ladder.AchievedText(index);
        // Reached is tested first, so once all steps are done the last one, which is then also
        // Next, turns green instead of highlighted.
        Card.Style = ladder.IsReached(index) ? Look.CardGreen : Look.Row.Highlighted(index == ladder.Next);
    }
}

using Flickdisc.Competitions.Awards;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>The popup with the current event's rules on one page and its prizes on the other.</summary>
public sealed class LeaderBoardPromptController : Component
{
    public Label rules = null!;
    public AwardPager awardTable = null!;
    public Toggle rulesTab = null!;
    public Toggle awardTab = null!;

    public void RulesPage() => ShowAwardRulesPrompt(rulesTab);

    public void AwardPage() => ShowAwardRulesPrompt(awardTab);

    void ShowAwardRulesPrompt(Toggle page)
    {
        if (PublicManager.Instance.CurrentEvent is not { } current)
            return;
        rules.Text = current.RulesText;
        awardTable.Draw(current.extra.awardsTable, current.TitleOf);
        Node.Open();
        page.Value = true;
    }
}

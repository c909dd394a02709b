/*
 * Builds the popup of rules and prizes from the same text and tab builders as the leaderboard
 * page, filling the fields of a LeaderBoardPromptController that later opens it.
 */
using Flickdisc.Competitions.Awards;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>Builds the popup of an event's rules and prizes.</summary>
public static class LeaderBoardPromptLayout
{
    static readonly Vector2 Size = new(1160, 740);

    public static Node Popup(out LeaderBoardPromptController prompt)
    {
        prompt = new LeaderBoardPromptController();
        // Both sections come before the tabs, which hide them at first and show the chosen one.
        var rules = LeaderBoardLayout.Rules(out prompt.rules);
        var awards = AwardPagerLayout.Build(out prompt.awardTable);
        var popup = Kit.Popup("Event prompt", Size,
            Kit.Row("Tabs",
                LeaderBoardLayout.Tab("EventRules", rules, out prompt.rulesTab),
                LeaderBoardLayout.Tab("EventAwards", awards, out prompt.awardTab)).FillX(200).Top(Theme.Margin),
            Kit.Group("Sections", rules, awards).FillX(Theme.Margin).FillY(136, Theme.Margin),
            Kit.CloseButton().As(out var close));
        close.Closes(popup);
        return popup.With(prompt);
    }
}

/*
 * Builds the leaderboard page and hands its widgets to a LeaderBoardController. Page creates the
 * controller, Players and Details fill its fields through out parameters, and only then is it
 * attached to the node, so its OnEnable finds them set. Rules and Tab are shared with the popup of
 * rules and prizes, and Row serves both the list and the player's own line.
 */
using Flickdisc.Competitions.Awards;
using Flickdisc.Competitions.Cards;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>Builds the leaderboard page: the players on one side, and tabs of clubs, prizes and rules on the other.</summary>
public static class LeaderBoardLayout
{
    const float RowHeight = 88;
    /// <summary>
    /// Used on both sides, so the players' list and the tabs' sections begin at the same height.
    /// </summary>
    const float StripHeight = 116;
    const float PlayersWidth = 820;

    public static Node Page(out LeaderBoardController board)
    {
        board = new LeaderBoardController();
        var page = Kit.Page("Leaderboard Panel", "EventRanking", null, Players(board), Details(board));
        // The title was made inside Kit.Page, so it is looked up by its node's name; First throws
        // if no child is called "Title".
        page.Children.First(child => child.Name == "Title").Get(out board.title);
        // The text comes from the event, set in LeaderBoardController.Refresh, and not from a key.
        board.title.Key = null;
        return page.Add(EventsLayout.Clock(out _).Right(80).Top(40).With(new EventCountdown())).With(board);
    }

    /// <summary>
    /// The labels and the medal are created while the node is built, and the component that takes
    /// them is made last, in the closing call.
    /// </summary>
    public static Node Row(BoxStyle look, out LeaderBoardRow row) => Kit.Row("Player",
            Kit.Point("Rank", Kit.Picture(out var medal, 72), Kit.Text(out var rank, bold: true).OneLine().Fill()).Sized(104, 72),
            Kit.Text(out var name, bold: true).Named("Name").OneLine().AlignStart().Flex().FillY(),
            Kit.Text(out var points, 36, bold: true).Named("Points").Tinted(Theme.Gold),
            Kit.Space())
        .Padded(12).FillX().Tall(RowHeight).Boxed(look).With(row = new LeaderBoardRow(name, points, medal, rank));

    /// <summary>A long text that scrolls.</summary>
    public static Node Rules(out Label rules) => Kit.List("Rules", out _,
            Kit.Icon("whistle", 150),
            Kit.Text(out rules, 34).Named("Text").AlignStart().FillX(Theme.Gap).Set<Label>(text => text.LineHeight = 1.6f))
        .Set<ScrollView>(view => view.ShortContentAlign = 0.5f);

    /// <summary>A tab that shows its section, and hides it again when another is chosen.</summary>
    public static Node Tab(string key, Node section, out Toggle tab)
    {
        var node = Kit.Tab(key, out tab).Flex();
        // The section starts hidden, and its SetActive becomes the handler that receives the tab's
        // new value. It therefore appears when a tab's Value turns true, as the controllers do to
        // choose the first one.
        tab.Changed = section.Inactive().SetActive;
        return node;
    }

    /// <summary>
    /// The list stops RowHeight plus two gaps above the bottom, which leaves room for the player's
    /// own row beneath it.
    /// </summary>
    static Node Players(LeaderBoardController board) => Kit.Box("Players", Look.Panel,
            Kit.Row("Strip",
                ClubKit.Disc(out board.fanBadge, 84),
                Kit.Text(out board.MatchQuota, 30).Named("Quota").OneLine().AlignStart().Flex().FillY(),
                Kit.Text(out board.WinStreakCombo, 30, bold: true).Named("Combo").Tinted(Theme.Green))
                .FillX(Theme.Margin).Tall(StripHeight).Top(),
            Kit.Group("Ranking", Kit.List("List", out board.grid), Kit.Status(out board.status, "EventNoPlayers", board.Refresh))
                .FillX(Theme.Gap, 4).FillY(StripHeight, RowHeight + 2 * Theme.Gap),
            Row(Look.RowChosen, out board.myRank).Named("Me").FillX(28).Bottom(Theme.Gap))
        .Wide(PlayersWidth).FillY().Left();

    /// <summary>
    /// The three sections fill the same area and are built before the tabs, because each tab needs
    /// its section. The clubs' group stays empty until the controller adds the bars.
    /// </summary>
    static Node Details(LeaderBoardController board)
    {
        var clubs = Kit.Group("Clubs").As(out board.leagerBoardGrid);
        var awards = AwardPagerLayout.Build(out board.awardTable);
        var rules = Rules(out board.rules);
        return Kit.Box("Details", Look.Panel,
                Kit.Row("Tabs",
                    Tab("EventClubs", clubs, out board.teamRankingTab),
                    Tab("EventAwards", awards, out board.awardTab),
                    Tab("EventRules", rules, out _)).Spaced(12).FillX(Theme.Gap).Top(Theme.Gap),
                Kit.Group("Sections", clubs, awards, rules).FillX(Theme.Gap).FillY(StripHeight, Theme.Gap))
            .FillX(PlayersWidth + Theme.Margin, 0).FillY();
    }
}

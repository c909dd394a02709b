/*
 * Builds the ranking table: captions on top, a scrolling list, and the player's own place pinned
 * below it. Captions and rows go through Columns, which keeps their cells aligned. The whole table
 * hides with MainView, the player's own row included.
 */
namespace Flickdisc.Competitions.Predictions.Ranking;

/// <summary>Builds the tab of the ranking, and its rows.</summary>
public static class PredictionRankLayout
{
    const float RowHeight = 92;
    const float CaptionsHeight = 48;

    /// <summary>
    /// The list leaves 48 free above for the captions and 92 + 12 = 104 below for the player's row,
    /// so neither scrolls away.
    /// </summary>
    public static Node Build(out PredictionRankManager page)
    {
        page = new PredictionRankManager();
        return Kit.Group("Ranking",
            Kit.Box("MainView", Look.Panel, Kit.Group("Table",
                Columns("Captions", Kit.Caption("Prediction_Rank"), Kit.Caption("Player"), Kit.Caption("Prediction_Made"),
                    Kit.Caption("Prediction_Points")).FillX(8, 24).Tall(CaptionsHeight).Top(),
                Kit.List("List", out page.ScrollView).FillY(CaptionsHeight, RowHeight + 12),
                Row("My rank", Look.RowChosen, out page.myRankPredictionRow).FillX(8, 24).Bottom()).Fill(24))
                .Fill().As(out page.MainView),
            Kit.Status(out page.Status, "Prediction_NoRanking", page.Reload)).With(page);
    }

    /// <summary>
    /// The medal is a child of the rank label and shares its cell; RankMark blanks the number for
    /// places 1 to 3.
    /// </summary>
    public static Node Row(string name, BoxStyle look, out LeaderboardPredictionRow row)
    {
        row = new LeaderboardPredictionRow();
        return Columns(name,
                Kit.Heading(out row.ranklable).Named("Rank").Add(Kit.Picture(out row.AvatarSprite, 72).Named("Medal")),
                Kit.Text(out row.NickNameLable, 36, bold: true).Named("Name"),
                Kit.Text(out row.predictionCountLable, 36).Named("Count"),
                Kit.Heading(out row.scoreLable).Named("Points").Tinted(Theme.Gold))
            .Boxed(look).FillX().Tall(RowHeight);
    }

    /// <summary>
    /// Rank, count and points take fixed widths, 160 + 300 + 240 = 700, and the name stretches over
    /// the rest.
    /// </summary>
    static Node Columns(string name, Node rank, Node player, Node count, Node points) => Kit.Row(name,
        rank.OneLine().Wide(160).FillY(),
        player.OneLine().AlignStart().Flex().FillY(),
        count.OneLine().Wide(300).FillY(),
        points.OneLine().Wide(240).FillY()).Padded(Theme.Gap);
}

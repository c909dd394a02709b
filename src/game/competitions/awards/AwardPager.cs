/*
 * Pages through prize tables that are the direct children of the scroll view's content. Draw
 * replaces them and returns to the first; each page change goes through TurnTo, which keeps page,
 * visible table and arrows in step.
 */
using Flickdisc.Session.Events;

namespace Flickdisc.Competitions.Awards;

/// <summary>Shows a competition's prize tables one at a time, with an arrow on each side that has another.</summary>
public sealed class AwardPager : Component
{
    public ScrollView awardTable = null!;
    public Node awardLeftTable = null!;
    public Node awardRightTable = null!;

    int page;

    IReadOnlyList<Node> Tables => awardTable.Content.Children;

    public void Draw(IEnumerable<LeaderBoardTable> tables, Func<LeaderBoardTable, string> titleOf)
    {
        awardTable.Content.DestroyChildren();
        foreach (var table in tables)
            awardTable.Content.Add(AwardRows.Table(titleOf(table), table.AwardsRows).Fading());
        StartPage();
    }

    public void StartPage() => TurnTo(0);

    public void AwardNextPage() => TurnTo(page + 1);

    public void AwardPrevPage() => TurnTo(page - 1);

    void TurnTo(int wanted)
    {
        // Stops at either end: with three tables, a wanted page of 3 becomes 2. The inner Max
        // keeps the upper bound at 0 when there are no tables, since Clamp throws if it falls
        // below the lower.
        page = Math.Clamp(wanted, 0, Math.Max(Tables.Count - 1, 0));
        foreach (var (index, table) in Tables.Index())
            table.SetActive(index == page);
        awardTable.ResetPosition();
        awardLeftTable.SetActive(page > 0);
        awardRightTable.SetActive(page < Tables.Count - 1);
    }
}

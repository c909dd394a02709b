using Flickdisc.Competitions.Awards;
using Flickdisc.Session.Events;

namespace Flickdisc.Competitions.Predictions.Events;

/// <summary>The prize tables of the open prediction event.</summary>
public sealed class PredictionAwardLeaderboardController(AwardPager awardTable) : Component
{
    /// <param name="eventTitle">The title as the player reads it: a table's title has one key for each language.</param>
    public void DrawDynamicTables(string eventTitle, IEnumerable<LeaderBoardTable> tables) =>
        awardTable.Draw(tables, table => $"{eventTitle}_Award{table.Id}_Title" is var key && Localization.Exists(key)
            ? Localization.Get(key)
            : eventTitle);
}

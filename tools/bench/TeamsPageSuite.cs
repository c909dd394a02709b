using Flickdisc.Club.Teams;
using Flickdisc.Club.Teams.Page;
using Flickdisc.Engine.Tree;
using Flickdisc.Session;
using Flickdisc.Session.Teams;

namespace Flickdisc.Bench;

/// <summary>What a frame costs in the window while the longest shelf of teams first scrolls from end to end.</summary>
public sealed class TeamsPageSuite : ISuite
{
    const int Frames = 600;
    const int SettleFrames = 40;

    public IEnumerable<Figure> Measure()
    {
        using var game = new WindowedGame("Match");
        game.Play(2);
        PublicManager.Instance.InitOfflineMode();
        foreach (var button in new[] { "Club", "Club_Teams", "Tabs/National" })
        {
            game.Play(SettleFrames);
            Stage.Find(button)!.Click();
        }

        game.Play(SettleFrames);
        var shelf = Stage.FindAll<LeagueRow>().Single(tab => tab.leagueData.type == LeagueType.National).target;
        var costs = game.Play(Frames, () => shelf.Value += 1f / Frames);
        yield return new("Teams page scrolling, median", Figure.Percentile(costs, 0.5), "ms");
        yield return new("Teams page scrolling, p99", Figure.Percentile(costs, 0.99), "ms", AtMost: 8);
    }
}

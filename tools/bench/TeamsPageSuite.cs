using Flickdisc.Club.Teams;
using Flickdisc.Club.Teams.Page;
using Flickdisc.Engine.Tree;
using Flickdisc.Session;
using Flickdisc.Session.Teams;

namespace Flickdisc.Bench;

/// <summary>
/// What a frame costs in the window while the longest shelf of teams first scrolls from end to end, beside a bare window
/// that draws as many frames whole over a picture of the window's size at the same rate, before and after.
/// </summary>
public sealed class TeamsPageSuite : ISuite
{
    const int Frames = 600;
    const int SettleFrames = 40;

    /// <summary>A scrolling shelf changes most of the window in each frame, as the bare window changes all of it.</summary>
    const double MostCost = 2;

    public IEnumerable<Figure> Measure()
    {
        using var game = new WindowedGame("Match");
        game.Play(SettleFrames);
        // Before the page opens, whose emblems are then readied on other cores while the shelf waits to scroll.
        var rate = (int)Math.Round(game.Window.FrameRate);
        var bareBefore = BareWindow.MeasureFrames(Frames, rate);
        PublicManager.Instance.InitOfflineMode();
        foreach (var button in new[] { "Club", "Club_Teams", "Tabs/National" })
        {
            game.Play(SettleFrames);
            Stage.Find(button)!.Click();
        }

        game.Play(SettleFrames);
        var shelf = Stage.FindAll<LeagueRow>().Single(tab => tab.leagueData.type == LeagueType.National).target;
        var costs = game.Play(Frames, () => shelf.Value += 1f / Frames);
        var bareAfter = BareWindow.MeasureFrames(Frames, rate);

        // The one scroll is set beside each bare run.
        return Figure.FrameCosts("Teams page scrolling", [costs, costs], [bareBefore, bareAfter], MostCost);
    }
}

/*
 * Draws the shared bar by removing the old pieces and adding one for each item that
 * LeagueVantorItem.Divide returns, so it can be called again with new standings.
 */
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Session.Events;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>One bar that an event's clubs share by their points, each with its badge above or below.</summary>
public sealed class LeagueVantor(float badgeSide) : Component
{
    /// <summary>
    /// Only the bar in the large popup is given one.
    /// </summary>
    public Label? title;

    public void Draw(
        EventResponseBase soccerEvent, List<LeaderBoardClubRank> standings, ArrangementType arrangementType, bool showOther)
    {
        title?.Text = soccerEvent.Text("FullBar_Title", soccerEvent.TitleText);
        Node.DestroyChildren();
        foreach (var (index, item) in LeagueVantorItem.Divide(soccerEvent, standings, showOther).Index())
            Node.Add(LeagueVantorLayout.Piece(item, Node.Width, badgeSide, IsAbove(arrangementType, index)));
    }

    /// <summary>
    /// Counted from 0: UP_Down puts the first and third badges above, Down_Up the second and
    /// fourth.
    /// </summary>
    static bool IsAbove(ArrangementType arrangement, int index) => arrangement switch
    {
        ArrangementType.Down => false,
        ArrangementType.UP_Down => int.IsEvenInteger(index),
        ArrangementType.Down_Up => int.IsOddInteger(index),
        _ => true,
    };
}

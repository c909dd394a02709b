using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Session.Events;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>One club's piece of the bar that all share, from 0 at its start to 1 at its end.</summary>
/// <param name="Club">None for the piece of all the other clubs.</param>
public sealed record LeagueVantorItem(EventClubClass? Club, long teamScore, float fillAmountStart, float fillAmountEnd)
{
    /// <summary>Gives every club its room for a badge, and divides the rest of the bar by points.</summary>
    public static List<LeagueVantorItem> Divide(
        EventResponseBase soccerEvent, List<LeaderBoardClubRank> standings, bool showOther)
    {
        var entries = standings.Select(entry => (Club: soccerEvent.FindClub(entry.ClubId), Points: (long)entry.Point)).ToList();
        var pieces = entries.FindAll(entry => entry.Club is not null);
        var others = entries.Skip(soccerEvent.AllClubs.Count).Where(entry => entry.Club is null).ToList();
        if (showOther && others.Count > 0)
            pieces.Add((null, others.Sum(entry => entry.Points)));

        var total = Math.Max(pieces.Sum(piece => piece.Points), 1);
        var space = Math.Clamp(soccerEvent.extra.BarData.teamIndoicatorSpace, 0, 1f / Math.Max(pieces.Count, 1));
        var end = 0f;
        return pieces.ConvertAll(piece =>
        {
            var start = end;
            end += space + (1 - space * pieces.Count) * piece.Points / total;
            return new LeagueVantorItem(piece.Club, piece.Points, start, end);
        });
    }
}

/*
 * Serves the event list, an event's details, joining, the check before a match and the club
 * ranking. Ids in a request are resolved through EventCalendar to a run or match; an unknown one
 * is refused, except that Describe answers it with Gone. Joining buys the run's entry from the
 * shop, while the other handlers only read.
 */
using Flickdisc.Protocol.Goods;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Server.Goods;
using Flickdisc.Server.Leaderboards;

namespace Flickdisc.Server.Events;

/// <summary>Lists and describes the events, and ranks their clubs.</summary>
sealed class EventEndpoints(Database database, EventCalendar calendar, Shop shop) : IEndpoints
{
    /// <summary>
    /// Stands both for a run that has ended and for an id that matches no event. As 203 is a
    /// success status, the text does not arrive as an HTTP error.
    /// </summary>
    static readonly Reply Gone = new(StatusCodes.Status203NonAuthoritative, null, "The event has ended.");

    public void Map(Api api)
    {
        api.Core.Get("event/get", List);
        api.Core.Get("event/get/{id}", Describe);
        api.Core.PostOnce("event/join", Join);
        api.Core.Post("match/takepart", CheckEntry);
        api.Core.Get("leaderboard/club/getallpoints", ClubRanking);
    }

    Reply List(Call call) => database.Read(tx => call.Page.Of(
        calendar.RunsAt(tx.Now).Select(run => EventDocuments.Summary(run, run.ClubOf(tx, call.UserId), call.Origin)).ToList()));

    Reply Describe(Call call) => database.Read(tx => calendar.Find(call.Int("id")) is { } run && tx.Now < run.Period.EndsAt
        ? Reply.Ok(EventDocuments.Full(run, run.ClubOf(tx, call.UserId), call.Origin))
        : Gone);

    Reply Join(Call call, Transaction tx)
    {
        // The club id alone names the event: 312 leads to run 31. OwnerOf just drops the last
        // digit, so 319 leads there too, and it is EventRun.Register that refuses a club the run
        // does not have.
        var clubId = call.Int("MyClubId");
        var run = calendar.Find(EventRun.OwnerOf(clubId)) ?? throw Refusal.NotFound("There is no such club.");
        var result = shop.Buy(tx, new Order(call.UserId, run.Entry.goodKey!) { ClubId = clubId });
        return Reply.Ok(new GoodPurchaseResult { Cash = result.sourceCash });
    }

    Reply CheckEntry(Call call)
    {
        var match = calendar.FindMatch(call.Int("id")) ?? throw Refusal.NotFound("There is no such match.");
        // Obstacle tests the period, then the club, then the quota, and gives the first that
        // fails. Nothing is counted here; EventMatch.Score does that.
        return database.Read(tx => match.Obstacle(tx, call.UserId)) is { } obstacle
            ? throw Refusal.Forbidden($"{obstacle}")
            : Reply.Done;
    }

    Reply ClubRanking(Call call) => database.Read(tx =>
    {
        var boardId = call.Int("leaderBoardId");
        if (Board.Parse(boardId) is not (BoardKind.EventClubs, var eventId) || calendar.Find(eventId) is not { } run)
            throw Refusal.NotFound("There is no such leaderboard.");

        // Clubs that nobody has played for yet are listed too.
        var rows = run.Clubs
            .Select(club => (club.Id, club.TeamId, Points: tx.PointsOf(boardId, club.Id) ?? 0))
            .OrderByDescending(club => club.Points)
            .Select((club, index) => new LeaderBoardClubRank
            {
                RN = index + 1,
                ClubId = club.Id,
                Point = club.Points,
                Title = CatalogueTeam.Get(club.TeamId).TeamName,
            })
            .ToList();
        // Ranks are set before the page is cut, so the player's own club is found even when it is
        // on another page. The sort is stable: clubs with equal points keep the plan's order and
        // get successive ranks. Without a club no row matches, and rank and points are 0.
        var myClubId = run.ClubOf(tx, call.UserId);
        var mine = rows.Find(row => row.ClubId == myClubId);
        return Reply.Ok(new LeaderBoardItemClubModel
        {
            MyRank = mine?.RN ?? 0,
            MyPoint = mine?.Point ?? 0,
            LeaderBoard = call.Page.Cut(rows),
        });
    });
}

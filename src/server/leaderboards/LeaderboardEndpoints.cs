/*
 * Answers leaderboard requests from two places: the board sources say which boards exist at the
 * transaction's time, and the score queries supply ranks and points. A board named by key is
 * looked up among those current boards. One named by number is checked only for its kind, so its
 * ranking can be read after the board has left the list. Row turns a standing into what the client
 * shows, by way of the member's account.
 */
using System.Globalization;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.Leaderboards;

/// <summary>Lists the current boards and serves the rankings of players.</summary>
sealed class LeaderboardEndpoints(Database database, IEnumerable<IBoardSource> sources) : IEndpoints
{
    static readonly string[] EditionBoardIds =
        ["trelVantorLeaderBoardId", "leagueVantorLeaderBoardId", "brastowLeaderBoardId", "LeagueVantorZebLeaderBoardId"];

    public void Map(Api api)
    {
        api.Core.Get("leaderboard/getleaderboardsbygamekey", List);
        api.Core.Get("leaderboard/getbykey", ByKey);
        api.Core.Get("leaderboard/user/getallpoints", call => Reply.Ok(Ranking(call, call.Int("leaderBoardId"))));
        api.Core.Get("leaderboard/user/getallpointsonmultipledatabase", MergedRanking);
        api.Core.Get("leaderboard/getcompetiterrank", Competitor);
        api.Core.Post("leaderboard/postpoint", PostPoints, Access.Developer);
    }

    /// <summary>
    /// Evaluated lazily, so a caller must enumerate it while the transaction is open.
    /// </summary>
    IEnumerable<Board> Boards(Transaction tx) => sources.SelectMany(source => source.BoardsAt(tx.Now));

    /// <summary>
    /// The list is made whole before it is cut, because the page count needs its length: 25 boards
    /// at 10 a page give 3 pages.
    /// </summary>
    Reply List(Call call) => database.Read(tx => call.Page.Of(
        Boards(tx).Select(board => new LeaderBoardModel { Id = board.Id, Title = board.Key, Description = $"{board.Kind}" })
            .ToList()));

    Reply ByKey(Call call) => database.Read(tx =>
    {
        var board = Named(tx, call.Text("Key"));
        return Reply.Ok(new LeaderBoardModelsDetailed
        {
            UserPoint = tx.PointsOf(board.Id, call.UserId),
            LeaderBoards =
            [
                new LeaderBoardModelDetailed
                {
                    // Cycles count from 0 inside the server and from 1 in the answer. UserPoint
                    // above is null for a player without a score.
                    Id = board.Id,
                    Title = board.Key,
                    Description = $"{board.Kind}",
                    StartDate = board.Period.StartsAt,
                    EndDate = board.Period.EndsAt,
                    CycleNumber = board.Period.Cycle + 1,
                    AwardPlan = board.AwardPlan,
                },
            ],
        });
    });

    /// <summary>
    /// The caller's own standing does not depend on the page. Rows are numbered on from the offset,
    /// so an offset of 20 starts at rank 21.
    /// </summary>
    LeaderBoardItemUserModel Ranking(Call call, int boardId) => database.Read(tx =>
    {
        var mine = tx.StandingOf(OfPlayers(boardId), call.UserId);
        return new LeaderBoardItemUserModel
        {
            MyRank = mine.Rank,
            MyPoint = mine.Points,
            LeaderBoard = tx.Ranking(boardId, call.Page.Offset, call.Page.Size).ConvertAll(standing => Row(tx, call, standing)),
        };
    });

    // All editions share this one database, so whichever ids are given name the same board.
    Reply MergedRanking(Call call)
    {
        // Max skips the ids that are absent. With none given the id becomes 0, whose kind is no
        // player board, so Ranking refuses it as not found.
        var boardId = EditionBoardIds.Max(call.OptionalInt) ?? 0;
        var ranking = Ranking(call, boardId);
        return Reply.Ok(new MergedLeaderBoardItemModel
        {
            MyRank = ranking.MyRank,
            MyPoint = ranking.MyPoint,
            LeaderBoardPoints = ranking.LeaderBoard.ConvertAll(row => new MergedLeaderBoardRank
            {
                Rank = row.RN,
                UserId = row.UserId,
                Point = row.Point,
                Nickname = row.Nickname,
                Avatar = row.Avatar,
                LeaderBoardId = boardId,
            }),
        });
    }

    Reply Competitor(Call call) => database.Read(tx =>
        Reply.Ok(Row(tx, call, tx.StandingOf(OfPlayers(call.Int("leaderBoardId")), call.Int("CompetitorUserId")))));

    /// <summary>
    /// Changes the caller's own score, which stays between 0 and the largest int: 30 points and a
    /// post of -50 leave 0. The standing is read in the same transaction, so it includes the new
    /// points.
    /// </summary>
    Reply PostPoints(Call call) => database.Write(tx =>
    {
        var board = Named(tx, call.Text("ParameterKey"));
        tx.AddPoints(board, call.UserId, call.Int("Point"));
        var mine = tx.StandingOf(board.Id, call.UserId);
        return Reply.Ok(new PostScroreModel { MyRank = mine.Rank, MyPoint = mine.Points });
    });

    Board Named(Transaction tx, string key) => Boards(tx).FirstOrDefault(board => board.Key == key) ?? throw NoSuchBoard();

    /// <summary>
    /// Rows are built from accounts, so only kinds whose members are players pass. Id 43 is mission
    /// board 4 and is returned; 42 is a club board and is refused.
    /// </summary>
    static int OfPlayers(int boardId) =>
        Board.Parse(boardId).Kind is BoardKind.EventPlayers or BoardKind.Mission or BoardKind.Predictions
            ? boardId
            : throw NoSuchBoard();

    static Refusal NoSuchBoard() => Refusal.NotFound("There is no such leaderboard.");

    static LeaderBoardUserRank Row(Transaction tx, Call call, Standing standing)
    {
        var account = tx.Accounts().Get(standing.MemberId);
        return new LeaderBoardUserRank
        {
            RN = standing.Rank,
            UserId = account.Id.ToString(CultureInfo.InvariantCulture),
            Point = standing.Points,
            Nickname = account.Nickname,
            Avatar = account.AvatarUrl(call.Origin),
        };
    }
}

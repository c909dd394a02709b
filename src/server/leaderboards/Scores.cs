using Newtonsoft.Json;

namespace Flickdisc.Server.Leaderboards;

/// <summary>A place on a board; rank 0 for a member without a score.</summary>
public readonly record struct Standing(int MemberId, int Rank, int Points);

/// <summary>Reads and raises the scores on the boards.</summary>
public static class Scores
{
    /// <summary>Adds points, entering the member if need be, and returns the new score.</summary>
    public static int AddPoints(this Transaction tx, Board board, int memberId, int points)
    {
        if (board.Prizes.Count > 0)
        {
            tx.Execute(
                "INSERT OR IGNORE INTO prize_plans (board_id, title, due_at, prizes) VALUES (@Id, @Key, @EndsAt, @prizes)",
                new { board.Id, board.Key, board.Period.EndsAt, prizes = JsonConvert.SerializeObject(board.Prizes) });
        }

        // Every settled match of a mission scores, and thousands of matches may end at once. All the changes of a
        // statement that returns rows are made by its first step.
        return (int)(tx.Bare(
                """
                INSERT INTO scores VALUES (?1, ?2, MAX(?3, 0), ?4)
                ON CONFLICT DO UPDATE
                SET points = MIN(MAX(points + ?3, 0), ?5), reached_at = IIF(?3 = 0, reached_at, ?4)
                RETURNING points
                """)
            .Bind(1, board.Id).Bind(2, memberId).Bind(3, points).Bind(4, tx.Now).Bind(5, int.MaxValue).FirstNumber() ?? 0);
    }

    public static int? PointsOf(this Transaction tx, int boardId, int memberId) =>
        tx.First<int?>(
            "SELECT points FROM scores WHERE board_id = @boardId AND member_id = @memberId", new { boardId, memberId });

    public static Standing StandingOf(this Transaction tx, int boardId, int memberId)
    {
        // Two counts, so that each is one range of the index.
        var (rank, points) = tx.First<(int, int)>(
            """
            SELECT 1 + (SELECT count(*) FROM scores WHERE board_id = @boardId AND points > mine.points)
                     + (SELECT count(*) FROM scores WHERE board_id = @boardId AND points = mine.points
                        AND (reached_at, member_id) < (mine.reached_at, mine.member_id)),
                   mine.points
            FROM scores AS mine WHERE board_id = @boardId AND member_id = @memberId
            """,
            new { boardId, memberId });
        return new Standing(memberId, rank, points);
    }

    public static List<Standing> Ranking(this Transaction tx, int boardId, int skip, int take) =>
    [
        .. tx.Rows<(int MemberId, int Points)>(
                """
                SELECT member_id, points FROM scores WHERE board_id = @boardId
                ORDER BY points DESC, reached_at, member_id LIMIT @take OFFSET @skip
                """,
                new { boardId, skip, take })
            .Select((row, index) => new Standing(row.MemberId, skip + index + 1, row.Points)),
    ];
}

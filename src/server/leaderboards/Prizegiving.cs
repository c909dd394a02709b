using Newtonsoft.Json;

namespace Flickdisc.Server.Leaderboards;

/// <summary>Pays the prizes of the boards that have ended, once each.</summary>
/// <remarks>
/// It runs ahead of requests rather than on a timer, so that nobody reads a balance that still lacks its prize.
/// </remarks>
sealed class Prizegiving(Database database, TimeProvider time) : IEndpoints
{
    readonly Lock checking = new();
    long checkedAt = -1;

    public void Map(Api api) => api.BeforeEachRequest += PayWhatIsDue;

    void PayWhatIsDue()
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        if (now == Volatile.Read(ref checkedAt))
            return;

        lock (checking)
        {
            if (now != checkedAt && database.Read(Due).Count > 0)
                database.Write(tx => Due(tx).ForEach(plan => Pay(tx, plan.BoardId, plan.Title, plan.Prizes)));
            Volatile.Write(ref checkedAt, now);
        }
    }

    static List<(int BoardId, string Title, string Prizes)> Due(Transaction tx) => tx.Rows<(int, string, string)>(
        "SELECT board_id, title, prizes FROM prize_plans WHERE NOT is_paid AND due_at <= @Now ORDER BY due_at", new { tx.Now });

    static void Pay(Transaction tx, int boardId, string title, string prizes)
    {
        foreach (var (from, to, prize) in JsonConvert.DeserializeObject<RankPrize[]>(prizes)!)
        {
            var ranked = tx.Ranking(boardId, skip: from - 1, take: to - from + 1);
            foreach (var winner in ranked.Where(standing => standing.Points > 0))
                prize.Award(tx, title, winner);
        }

        tx.Execute("UPDATE prize_plans SET is_paid = 1 WHERE board_id = @boardId", new { boardId });
    }
}

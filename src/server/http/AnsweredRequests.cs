using Newtonsoft.Json;

namespace Flickdisc.Server.Http;

/// <summary>
/// One player's recent changes by request id. A game sends a request again when its reply was lost, and the change may have
/// been made all the same; that second send is answered with the first reply, and changes nothing.
/// </summary>
public readonly struct AnsweredRequests(Transaction tx, int userId)
{
    /// <summary>Long enough for a player to come back to a question about a failed purchase.</summary>
    public const long KeptSeconds = 24 * 60 * 60;

    /// <summary>A player's requests that are remembered; a game resends only its latest few.</summary>
    public const int KeptPerPlayer = 64;

    /// <summary>Runs the change and keeps its reply under the id, or gives the reply kept there.</summary>
    public Reply Answer(Guid requestId, string route, Func<Reply> change)
    {
        var id = requestId.ToByteArray();
        var (firstRoute, firstReply) = tx.First<(string?, string?)>(
            "SELECT route, reply FROM answered_requests WHERE user_id = @userId AND request_id = @id AND answered_at > @since",
            new { userId, id, since = tx.Now - KeptSeconds });
        if (firstReply is not null)
        {
            return firstRoute == route
                ? JsonConvert.DeserializeObject<Reply>(firstReply)!
                : throw new Refusal(StatusCodes.Status409Conflict, "The request id belongs to another request.");
        }

        var reply = change();
        Forget();
        tx.Execute(
            """
            REPLACE INTO answered_requests (user_id, request_id, route, reply, answered_at)
            VALUES (@userId, @id, @route, @reply, @Now)
            """,
            new { userId, id, route, reply = JsonConvert.SerializeObject(reply), tx.Now });
        return reply;
    }

    /// <summary>Leaves room for one more, and drops what has expired.</summary>
    void Forget() => tx.Execute(
        """
        DELETE FROM answered_requests WHERE user_id = @userId AND (answered_at <= @since OR seq IN (
            SELECT seq FROM answered_requests WHERE user_id = @userId ORDER BY seq DESC LIMIT -1 OFFSET @kept))
        """,
        new { userId, since = tx.Now - KeptSeconds, kept = KeptPerPlayer - 1 });
}

/// <summary>Reaches a player's answered requests from a transaction.</summary>
public static class AnsweredRequestsAccess
{
    public static AnsweredRequests AnsweredRequests(this Transaction tx, int userId) => new(tx, userId);
}

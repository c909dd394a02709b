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
    public const int KeptPerPlayer = 16;

    /// <summary>
    /// About one change in this many, chosen by its random id, clears away what is no longer kept. Each change waits for
    /// every other writer, and clearing more often would cost it a good part of what keeping its reply does.
    /// </summary>
    public const int ClearedEvery = 64;

    /// <summary>The reply that a request with this id was given; null when there was none, or it was long ago.</summary>
    public Reply? Find(Guid requestId, string route)
    {
        var (firstRoute, firstReply) = tx.First<(string?, string?)>(
            "SELECT route, reply FROM answered_requests WHERE user_id = @userId AND request_id = @id AND answered_at > @since",
            new { userId, id = requestId.ToByteArray(), since = tx.Now - KeptSeconds });
        if (firstReply is null)
            return null;

        return firstRoute == route
            ? JsonConvert.DeserializeObject<Reply>(firstReply)
            : throw new Refusal(StatusCodes.Status409Conflict, "The request id belongs to another request.");
    }

    /// <summary>Keeps the reply under the id, in place of one that has expired; false when a reply is kept there already.</summary>
    public bool TryKeep(Guid requestId, string route, Reply reply)
    {
        var id = requestId.ToByteArray();
        var isKept = tx.Execute(
            """
            INSERT INTO answered_requests VALUES (@userId, @id, @route, @reply, @Now)
            ON CONFLICT DO UPDATE SET route = excluded.route, reply = excluded.reply, answered_at = excluded.answered_at
            WHERE answered_at <= @since
            """,
            new { userId, id, route, reply = JsonConvert.SerializeObject(reply), tx.Now, since = tx.Now - KeptSeconds }) > 0;
        if (isKept && id[0] % ClearedEvery == 0)
            Clear();
        return isKept;
    }

    /// <summary>Drops what has expired, and all but the latest that are kept.</summary>
    void Clear() => tx.Execute(
        """
        DELETE FROM answered_requests WHERE user_id = @userId AND (answered_at <= @since OR request_id IN (
            SELECT request_id FROM answered_requests WHERE user_id = @userId
            ORDER BY answered_at DESC LIMIT -1 OFFSET @KeptPerPlayer))
        """,
        new { userId, since = tx.Now - KeptSeconds, KeptPerPlayer });
}

/// <summary>Reaches a player's answered requests from a transaction.</summary>
public static class AnsweredRequestsAccess
{
    public static AnsweredRequests AnsweredRequests(this Transaction tx, int userId) => new(tx, userId);
}

using System.Security.Cryptography;
using System.Text;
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
    /// The most that are ever kept of a player's. Forgetting the oldest at every change would cost each change far more
    /// than keeping its reply does, so they are forgotten many at a time.
    /// </summary>
    public const int MostPerPlayer = 2 * KeptPerPlayer;

    /// <summary>
    /// What a request is, to tell its second send from another request under the same id: its route and a digest of its
    /// values, which a send again carries unchanged.
    /// </summary>
    public static string KeyOf(string route, string? query, string? body) =>
        $"{route} {Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{query}\n{body}")))}";

    /// <summary>
    /// The reply that a request with this id was given; null when there was none, or it was long ago. An id that was given
    /// to another request is refused.
    /// </summary>
    public Reply? Find(Guid requestId, string key)
    {
        var (firstKey, firstReply) = tx.First<(string?, string?)>(
            "SELECT route, reply FROM answered_requests WHERE user_id = @userId AND request_id = @id AND answered_at > @since",
            new { userId, id = requestId.ToByteArray(), since = tx.Now - KeptSeconds });
        if (firstReply is null)
            return null;

        // Replies kept before their requests were told apart by their values as well carry the route alone.
        return firstKey == key || firstKey == key.Split(' ')[0]
            ? JsonConvert.DeserializeObject<Reply>(firstReply)
            : throw new Refusal(StatusCodes.Status409Conflict, "The request id belongs to another request.");
    }

    /// <summary>
    /// Keeps the reply under the id, in place of one that has expired; false when a reply is kept there already. Once the
    /// player has twice as many as are kept, the oldest and the expired are forgotten.
    /// </summary>
    public bool TryKeep(Guid requestId, string key, Reply reply)
    {
        // A player's rows lie together under the primary key, so that counting them reads only those few.
        var kept = tx.First<int?>(
            """
            INSERT INTO answered_requests VALUES (@userId, @id, @key, @reply, @Now)
            ON CONFLICT DO UPDATE SET route = excluded.route, reply = excluded.reply, answered_at = excluded.answered_at
            WHERE answered_at <= @since
            RETURNING (SELECT count(*) FROM answered_requests WHERE user_id = @userId)
            """,
            new
            {
                userId,
                id = requestId.ToByteArray(),
                key,
                reply = JsonConvert.SerializeObject(reply),
                tx.Now,
                since = tx.Now - KeptSeconds,
            });
        if (kept > MostPerPlayer)
            Forget(requestId);
        return kept is not null;
    }

    /// <summary>
    /// Drops the expired replies of so many players after the one given, reading only their few rows; the last of them,
    /// or null when there are none.
    /// </summary>
    public static int? Sweep(Transaction tx, int after, int players)
    {
        var last = tx.First<int?>(
            "SELECT max(id) FROM (SELECT id FROM accounts WHERE id > @after ORDER BY id LIMIT @players)",
            new { after, players });
        if (last is not null)
        {
            tx.Execute(
                "DELETE FROM answered_requests WHERE user_id > @after AND user_id <= @last AND answered_at <= @since",
                new { after, last, since = tx.Now - KeptSeconds });
        }

        return last;
    }

    /// <summary>Drops what has expired, and all but the latest that are kept; never the reply just kept.</summary>
    void Forget(Guid kept) => tx.Execute(
        """
        DELETE FROM answered_requests
        WHERE user_id = @userId AND request_id <> @kept AND (answered_at <= @since OR request_id IN (
            SELECT request_id FROM answered_requests WHERE user_id = @userId
            ORDER BY answered_at DESC LIMIT -1 OFFSET @KeptPerPlayer))
        """,
        new { userId, kept = kept.ToByteArray(), since = tx.Now - KeptSeconds, KeptPerPlayer });
}

/// <summary>Reaches a player's answered requests from a transaction.</summary>
public static class AnsweredRequestsAccess
{
    public static AnsweredRequests AnsweredRequests(this Transaction tx, int userId) => new(tx, userId);
}

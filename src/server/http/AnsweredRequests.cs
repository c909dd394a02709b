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
    /// Keeps the reply under the id, in place of one that has expired, and forgets all but the player's latest; false when
    /// a reply is kept there already.
    /// </summary>
    public bool TryKeep(Guid requestId, string key, Reply reply)
    {
        var isKept = tx.Execute(
            """
            INSERT INTO answered_requests VALUES (@userId, @id, @key, @reply, @Now)
            ON CONFLICT DO UPDATE SET route = excluded.route, reply = excluded.reply, answered_at = excluded.answered_at
            WHERE answered_at <= @since
            """,
            new
            {
                userId,
                id = requestId.ToByteArray(),
                key,
                reply = JsonConvert.SerializeObject(reply),
                tx.Now,
                since = tx.Now - KeptSeconds,
            }) > 0;
        if (isKept)
            Forget(requestId);
        return isKept;
    }

    /// <summary>
    /// Drops every player's replies that have expired: a walk through the accounts, each with a look-up of its expired
    /// replies by their age, which reads neither the replies nor the ones that are still kept.
    /// </summary>
    public static int Sweep(Transaction tx) => tx.Execute(
        """
        DELETE FROM answered_requests WHERE (user_id, request_id) IN (
            SELECT user_id, request_id
            FROM accounts CROSS JOIN answered_requests ON user_id = id AND answered_at <= @since)
        """,
        new { since = tx.Now - KeptSeconds });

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

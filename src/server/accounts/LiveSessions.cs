using System.Collections.Concurrent;

namespace Flickdisc.Server.Accounts;

/// <summary>A player whose token was good when their connection opened, and the signal that it no longer is.</summary>
public sealed record LiveSession(int UserId, CancellationToken Revoked);

/// <summary>Admits the connections that stay open, and ends them when their account's tokens are revoked.</summary>
public sealed class LiveSessions(Database database)
{
    readonly ConcurrentDictionary<int, CancellationTokenSource> revocations = [];

    /// <summary>Null for a missing or unknown token.</summary>
    public LiveSession? Open(string? token)
    {
        if (database.Identify(token) is not { } userId)
            return null;

        // The second look catches a revocation that came before there was a signal to raise.
        var revoked = revocations.GetOrAdd(userId, _ => new CancellationTokenSource()).Token;
        return database.Identify(token) is null ? null : new LiveSession(userId, revoked);
    }

    /// <summary>Signs the account out everywhere.</summary>
    public void Revoke(Transaction tx, int userId)
    {
        tx.RevokeTokens(userId);
        tx.AfterCommit(() =>
        {
            if (revocations.TryRemove(userId, out var revocation))
                revocation.Cancel();
        });
    }
}

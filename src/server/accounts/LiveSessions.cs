namespace Flickdisc.Server.Accounts;

/// <summary>
/// A player whose token was good when their connection opened, and the signal that it no longer is. Disposed when the
/// connection ends, so that the account's signal is kept only while one of its connections is open.
/// </summary>
public sealed class LiveSession : IDisposable
{
    readonly LiveSessions owner;
    bool isClosed;

    internal LiveSession(LiveSessions owner, int userId, CancellationToken revoked) =>
        (this.owner, UserId, Revoked) = (owner, userId, revoked);

    public int UserId { get; }

    public CancellationToken Revoked { get; }

    public void Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        owner.Close(UserId, Revoked);
    }
}

/// <summary>Admits the connections that stay open, and ends them when their account's tokens are revoked.</summary>
public sealed class LiveSessions(Database database)
{
    /// <summary>The signal of each account with an open connection, and how many are open; also the lock.</summary>
    readonly Dictionary<int, Signal> signals = [];

    /// <summary>Accounts with a connection open; no more signals are kept than these.</summary>
    public int Accounts
    {
        get
        {
            lock (signals)
                return signals.Count;
        }
    }

    /// <summary>Null for a missing or unknown token; otherwise to be disposed when the connection ends.</summary>
    public LiveSession? Open(string? token)
    {
        if (database.Identify(token) is not { } userId)
            return null;

        CancellationToken revoked;
        lock (signals)
        {
            if (!signals.TryGetValue(userId, out var signal))
                signals[userId] = signal = new Signal();
            signal.Connections++;
            revoked = signal.Source.Token;
        }

        // The second look catches a revocation that came before there was a signal to raise.
        var session = new LiveSession(this, userId, revoked);
        if (database.Identify(token) is not null)
            return session;

        session.Dispose();
        return null;
    }

    /// <summary>Signs the account out everywhere.</summary>
    public void Revoke(Transaction tx, int userId)
    {
        tx.RevokeTokens(userId);
        tx.AfterCommit(() =>
        {
            Signal? revoked;
            lock (signals)
            {
                if (!signals.Remove(userId, out revoked))
                    return;
            }

            revoked.Source.Cancel();
        });
    }

    internal void Close(int userId, CancellationToken revoked)
    {
        lock (signals)
        {
            // A revoked account's connections count towards the signal that replaced it no longer.
            if (signals.TryGetValue(userId, out var signal) && signal.Source.Token == revoked && --signal.Connections == 0)
                signals.Remove(userId);
        }
    }

    sealed class Signal
    {
        public CancellationTokenSource Source { get; } = new();

        public int Connections { get; set; }
    }
}

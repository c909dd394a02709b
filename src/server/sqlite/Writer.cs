using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>
/// The one connection that changes the file. Writers take turns on it, each in a transaction of its own; a write that the
/// same thread starts within another is nested in it, under a savepoint of its own.
/// </summary>
public sealed class Writer(SqliteConnection connection, TimeProvider time, Action committed) : IDisposable
{
    const string Savepoint = "SAVEPOINT nested";
    const string Release = "RELEASE nested";
    const string RollBack = "ROLLBACK TO nested";

    readonly Lock writing = new();
    readonly PreparedConnection prepared = new(connection);

    // The transaction open on the connection, and the thread that runs it: only the writing thread sets its own id, so
    // another thread's transaction is never taken for its own.
    Transaction? open;
    int openOn;

    /// <summary>The transaction that this thread has open, if any: reads and writes within it join it.</summary>
    public Transaction? Joinable => openOn == Environment.CurrentManagedThreadId ? open : null;

    /// <summary>
    /// Runs the work as one transaction, committed before this returns; an exception undoes all of it. Within such work it
    /// is nested: an exception undoes only its own part, and the outer work may carry on.
    /// </summary>
    public T Write<T>(Func<Transaction, T> work)
    {
        if (Joinable is { } outer)
            return Nested(outer, work);

        Transaction transaction;
        T result;
        lock (writing)
        {
            using var scope = connection.BeginTransaction();
            transaction = new Transaction(prepared, scope, time.GetUtcNow().ToUnixTimeSeconds());
            (open, openOn) = (transaction, Environment.CurrentManagedThreadId);
            try
            {
                result = work(transaction);
                scope.Commit();
                committed();
            }
            finally
            {
                (openOn, open) = (0, null);
            }
        }

        transaction.RunAfterCommit();
        return result;
    }

    public void Dispose()
    {
        lock (writing)
            prepared.Dispose();
    }

    static T Nested<T>(Transaction outer, Func<Transaction, T> work)
    {
        var effects = outer.Effects;
        outer.Run(Savepoint);
        T result;
        try
        {
            result = work(outer);
        }
        catch
        {
            // SQLite undoes the whole transaction by itself after some faults, such as a full disk; then there is nothing
            // left to roll back to, and the outer work fails as well.
            if (outer.IsOpen)
            {
                outer.Run(RollBack);
                outer.Run(Release);
            }

            outer.Effects = effects;
            throw;
        }

        outer.Run(Release);
        return result;
    }
}

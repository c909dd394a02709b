using System.Runtime.ExceptionServices;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>
/// The one connection that changes the file, and the one thread that uses it. Writes wait in line for it, and those that
/// wait together are committed together, each in a savepoint of its own, so that one that fails undoes only itself. A
/// write is answered once its commit is made; a write that its own work starts is nested in it, under a savepoint.
/// </summary>
/// <remarks>
/// A commit and its beginning cost more than most writes, and handing a lock from one waiting thread to the next costs
/// about as much again on a busy machine; one thread that takes the waiting writes in turn, and commits them together,
/// pays each once for all of them.
/// </remarks>
public sealed class Writer : IDisposable
{
    const string Savepoint = "SAVEPOINT nested";
    const string Release = "RELEASE nested";
    const string RollBack = "ROLLBACK TO nested";
    const string EachSavepoint = "SAVEPOINT each";
    const string ReleaseEach = "RELEASE each";
    const string RollBackEach = "ROLLBACK TO each";

    /// <summary>Writes committed together at most, so that the first of a long line is not kept waiting for the last.</summary>
    const int MostInOneCommit = 64;

    readonly SqliteConnection connection;
    readonly TimeProvider time;
    readonly Action<int> committed;
    readonly Action<Exception> unexpected;
    readonly PreparedConnection prepared;
    readonly Queue<Entry> waiting = new();
    readonly Thread thread;
    bool disposed;

    // The transaction of the write that the writing thread is running; no other thread reads it.
    Transaction? open;

    // A transaction that could not be rolled back; it is rolled back before the next begins. Only the writing thread uses it.
    SqliteTransaction? leftOpen;

    /// <param name="unexpected">Told of a fault that no waiting write was left to carry to its caller.</param>
    public Writer(SqliteConnection connection, TimeProvider time, Action<int> committed, Action<Exception> unexpected)
    {
        (this.connection, this.time, this.committed, this.unexpected) = (connection, time, committed, unexpected);
        prepared = new PreparedConnection(connection);
        thread = new Thread(Serve) { IsBackground = true, Name = "Database writer" };
        thread.Start();
    }

    /// <summary>The writes waiting in line, not counting the ones being committed.</summary>
    public int Waiting
    {
        get
        {
            lock (waiting)
                return waiting.Count;
        }
    }

    /// <summary>The transaction that this thread has open, if any: reads and writes within it join it.</summary>
    public Transaction? Joinable => Environment.CurrentManagedThreadId == thread.ManagedThreadId ? open : null;

    /// <summary>
    /// Runs the work as one transaction, committed before this returns; an exception undoes all of it. Within such work it
    /// is nested: an exception undoes only its own part, and the outer work may carry on.
    /// </summary>
    public T Write<T>(Func<Transaction, T> work)
    {
        if (Joinable is { } outer)
            return Nested(outer, work);

        var entry = new Entry<T>(work);
        lock (waiting)
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            waiting.Enqueue(entry);
            if (waiting.Count == 1)
                Monitor.Pulse(waiting);
        }

        entry.Answered.Wait();
        entry.Answered.Dispose();
        entry.Failure?.Throw();
        entry.Transaction!.RunAfterCommit();
        return entry.Result;
    }

    /// <summary>Lets the writes that wait already finish, then closes the connection.</summary>
    public void Dispose()
    {
        lock (waiting)
        {
            if (disposed)
                return;
            disposed = true;
            Monitor.Pulse(waiting);
        }

        thread.Join();
        prepared.Dispose();
    }

    void Serve()
    {
        var line = new List<Entry>(MostInOneCommit);
        while (true)
        {
            lock (waiting)
            {
                while (waiting.Count == 0 && !disposed)
                    Monitor.Wait(waiting);
                if (waiting.Count == 0)
                    return;
                while (line.Count < MostInOneCommit && waiting.TryDequeue(out var entry))
                    line.Add(entry);
            }

            try
            {
                for (var next = 0; next < line.Count;)
                    next = Commit(line, next);
            }
            catch (Exception failure)
            {
                // The writer's own steps are not meant to throw; should one, the writes not yet answered fail with it, and
                // the thread goes on to the next, so that no caller is left waiting.
                Settle(line, failure);
            }
            finally
            {
                foreach (var entry in line)
                    entry.Answered.Set();
                line.Clear();
            }
        }
    }

    void Settle(List<Entry> line, Exception failure)
    {
        var carried = false;
        foreach (var entry in line.Where(entry => entry.Failure is null && !entry.Committed))
        {
            entry.Fail(failure);
            carried = true;
        }

        if (!carried)
            unexpected(failure);
    }

    /// <summary>
    /// Runs the writes from the first given in one transaction and commits those that succeeded; the index of the first
    /// that it left for another transaction, as when SQLite undid this one by itself.
    /// </summary>
    int Commit(List<Entry> line, int first)
    {
        SqliteTransaction scope;
        try
        {
            RollBackLeftOpen();
            scope = connection.BeginTransaction();
        }
        catch (Exception failure)
        {
            for (var index = first; index < line.Count; index++)
                line[index].Fail(failure);
            return line.Count;
        }

        var kept = new List<Entry>(line.Count - first);
        try
        {
            for (var index = first; index < line.Count; index++)
            {
                var entry = line[index];
                var outcome = Run(entry, scope);
                if (outcome == Outcome.Kept)
                {
                    kept.Add(entry);
                    continue;
                }

                // SQLite undoes the whole transaction by itself after some faults, such as a full disk; and a write whose
                // savepoint could not be rolled back to leaves the transaction holding what it wrote, which is then not
                // committed. Either way the writes before this one are undone as well, for the same reason, and the rest
                // begin again.
                if (outcome == Outcome.Abandoned || SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) != 0)
                {
                    kept.ForEach(undone => undone.Fail(entry.Failure!.SourceException));
                    return index + 1;
                }
            }

            if (kept.Count == 0)
                return line.Count;

            try
            {
                scope.Commit();
            }
            catch (Exception failure)
            {
                kept.ForEach(undone => undone.Fail(failure));
                return line.Count;
            }

            kept.ForEach(made => made.Committed = true);
        }
        finally
        {
            Close(scope, kept);
        }

        committed(kept.Count);
        return line.Count;
    }

    /// <summary>
    /// Rolls back a transaction that was not committed. Should even that fail, the writes that it held fail with it, and
    /// it is rolled back again before the next transaction begins.
    /// </summary>
    void Close(SqliteTransaction scope, List<Entry> kept)
    {
        try
        {
            scope.Dispose();
        }
        catch (Exception failure)
        {
            foreach (var undone in kept.Where(entry => entry.Failure is null && !entry.Committed))
                undone.Fail(failure);
            leftOpen = scope;
        }
    }

    /// <summary>
    /// Rolls back what a failed rollback left open, so that the next transaction may begin; throws when it is still open,
    /// which fails the writes that would have been run in the next.
    /// </summary>
    void RollBackLeftOpen()
    {
        if (leftOpen is { } scope)
        {
            // Disposing it again tries its rollback again, and only a rollback that succeeds lets the connection begin anew.
            scope.Dispose();
            leftOpen = null;
        }

        if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            RollBackWhole();
    }

    /// <summary>Runs one write in a savepoint of its own, and says whether it was kept, undone alone, or undid them all.</summary>
    Outcome Run(Entry entry, SqliteTransaction scope)
    {
        try
        {
            var transaction = new Transaction(prepared, scope, time.GetUtcNow().ToUnixTimeSeconds());
            entry.Transaction = open = transaction;
            transaction.Run(EachSavepoint);
            entry.Run(transaction);
            transaction.Run(ReleaseEach);
            return Outcome.Kept;
        }
        catch (Exception failure)
        {
            entry.Fail(failure);
            return Undo(entry.Transaction) ? Outcome.Undone : Outcome.Abandoned;
        }
        finally
        {
            open = null;
        }
    }

    /// <summary>
    /// Undoes a write that failed; false when its savepoint could not be rolled back to, and so the whole transaction is
    /// to be rolled back instead, that nothing of the failed write is ever committed.
    /// </summary>
    bool Undo(Transaction? transaction)
    {
        // Without a transaction the write began nothing; without one open, SQLite has rolled it back by itself.
        if (transaction is null || !transaction.IsOpen)
            return true;

        try
        {
            transaction.Run(RollBackEach);
            transaction.Run(ReleaseEach);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Rolls back the whole of the open transaction, past its savepoints; throws when SQLite could not.</summary>
    void RollBackWhole()
    {
        var result = SQLitePCL.raw.sqlite3_exec(connection.Handle, "ROLLBACK");
        if (result != SQLitePCL.raw.SQLITE_OK)
            SqliteException.ThrowExceptionForRC(result, connection.Handle);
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

    enum Outcome
    {
        Kept,
        Undone,
        Abandoned,
    }

    /// <summary>One write waiting in line, and then its outcome.</summary>
    abstract class Entry
    {
        /// <summary>Set once the write is committed or undone; a wait for a commit is too long to spin through.</summary>
        public ManualResetEventSlim Answered { get; } = new(initialState: false, spinCount: 0);

        public Transaction? Transaction { get; set; }

        public ExceptionDispatchInfo? Failure { get; private set; }

        public bool Committed { get; set; }

        public abstract void Run(Transaction transaction);

        public void Fail(Exception failure) => Failure = ExceptionDispatchInfo.Capture(failure);
    }

    sealed class Entry<T>(Func<Transaction, T> work) : Entry
    {
        public T Result { get; private set; } = default!;

        public override void Run(Transaction transaction) => Result = work(transaction);
    }
}

using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>The server's one SQLite file: writers take turns, readers run beside them on a snapshot.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "flickdisc.db";

    /// <summary>Commits between two checkpoints beside the writer, which copy the log back into the file.</summary>
    const int CommitsPerCheckpoint = 512;

    /// <summary>
    /// A log of this many pages is checkpointed by the writer itself. That one finds most of the log copied already, but
    /// only a checkpoint that no commit overtakes lets the log start again from its beginning.
    /// </summary>
    const int CheckpointByWriterPages = 4000;

    readonly string connectionString;
    readonly TimeProvider time;
    readonly PreparedConnection writer;
    readonly Lock writing = new();
    readonly ConcurrentBag<PreparedConnection> idleReaders = [];
    readonly Lock checkpointing = new();

    // Counted by the writer alone; the checkpoint's connection is only touched while checkpointing is held.
    int commitsSinceCheckpoint;
    SqliteConnection? checkpointer;
    bool disposed;

    // The transaction open on the writer, and the thread that runs it: work that the same thread starts inside it joins it.
    Transaction? open;
    int openOn;

    // The database of the handler that this thread runs, whose first write opens a transaction that stays open until the
    // handler has returned; and that transaction's scope, which only the writing thread touches.
    [ThreadStatic]
    static Database? deferral;

    SqliteTransaction? deferredScope;

    static Database() => DefaultTypeMap.MatchNamesWithUnderscores = true;

    public Database(string folder, TimeProvider time)
    {
        Directory.CreateDirectory(folder);
        this.time = time;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            Pooling = false,
            ForeignKeys = true,
        }.ToString();

        // With a write-ahead log at this level a commit survives the death of the process without waiting for the disk.
        // Only checkpoints wait for it, and the writer's hold up every other writer, so they are made rarer than by
        // default and most of their copying is done beside the writer.
        var connection = Open();
        connection.Execute(
            $"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = {CheckpointByWriterPages}");
        writer = new PreparedConnection(connection);
        Write(CreateTables);
    }

    /// <summary>
    /// Runs the work as one transaction, committed before this returns; an exception undoes all of it. Called within such
    /// work, it becomes part of the same transaction.
    /// </summary>
    public T Write<T>(Func<Transaction, T> work)
    {
        if (Joinable is { } outer)
            return work(outer);
        if (deferral == this)
            return WriteDeferred(work);

        Transaction transaction;
        T result;
        lock (writing)
        {
            using var scope = writer.Inner.BeginTransaction();
            transaction = new Transaction(writer, scope, time.GetUtcNow().ToUnixTimeSeconds());
            (open, openOn) = (transaction, Environment.CurrentManagedThreadId);
            try
            {
                result = work(transaction);
                scope.Commit();
                Committed();
            }
            finally
            {
                (openOn, open) = (0, null);
            }
        }

        transaction.RunAfterCommit();
        return result;
    }

    /// <summary>
    /// Runs a handler whose writes, and then the work that closes them, make one transaction. Its first write begins it,
    /// and it is committed only once the closing work has seen what the handler returned; the handler's work before its
    /// first write does not hold up the other writers. A handler that writes nothing is not closed.
    /// </summary>
    public T WriteAround<T>(Func<T> handler, Action<Transaction, T> closing)
    {
        deferral = this;
        T result;
        try
        {
            result = handler();
            if (Joinable is not { } transaction)
                return result;

            closing(transaction, result);
            deferredScope!.Commit();
            Committed();
        }
        finally
        {
            deferral = null;
            EndDeferred();
        }

        return result;
    }

    /// <inheritdoc cref="Write{T}"/>
    public void Write(Action<Transaction> work) => Write(transaction =>
    {
        work(transaction);
        return true;
    });

    /// <summary>Runs the work on one consistent, read-only view of the data; within a write, on what it has written.</summary>
    public T Read<T>(Func<Transaction, T> work)
    {
        if (Joinable is { } outer)
            return work(outer);

        var reader = idleReaders.TryTake(out var idle) ? idle : OpenReader();
        try
        {
            using var scope = reader.Inner.BeginTransaction(deferred: true);
            return work(new Transaction(reader, scope, time.GetUtcNow().ToUnixTimeSeconds()));
        }
        finally
        {
            idleReaders.Add(reader);
        }
    }

    T WriteDeferred<T>(Func<Transaction, T> work)
    {
        writing.Enter();
        deferredScope = writer.Inner.BeginTransaction();
        var transaction = new Transaction(writer, deferredScope, time.GetUtcNow().ToUnixTimeSeconds());
        (open, openOn) = (transaction, Environment.CurrentManagedThreadId);
        try
        {
            return work(transaction);
        }
        catch
        {
            EndDeferred();
            throw;
        }
    }

    /// <summary>Rolls back what has not been committed, and lets the other writers go on.</summary>
    void EndDeferred()
    {
        if (openOn != Environment.CurrentManagedThreadId || deferredScope is not { } scope)
            return;

        var transaction = open;
        var committed = scope.Connection is null;
        (openOn, open, deferredScope) = (0, null, null);
        scope.Dispose();
        writing.Exit();
        if (committed)
            transaction?.RunAfterCommit();
    }

    // Only this thread ever sets its own id, so another thread's transaction is never taken for its own.
    Transaction? Joinable => openOn == Environment.CurrentManagedThreadId ? open : null;

    public void Dispose()
    {
        lock (checkpointing)
        {
            disposed = true;
            checkpointer?.Dispose();
        }

        while (idleReaders.TryTake(out var reader))
            reader.Dispose();
        lock (writing)
            writer.Dispose();
    }

    /// <summary>Starts a checkpoint beside the writer after every so many commits; called by the writer.</summary>
    void Committed()
    {
        if (++commitsSinceCheckpoint < CommitsPerCheckpoint)
            return;

        commitsSinceCheckpoint = 0;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Checkpoint(), null);
    }

    /// <summary>
    /// Copies what it can of the log back into the file, without waiting for readers or writers. One that fails leaves
    /// the log as it was, and the next one, or the writer's own, copies it.
    /// </summary>
    void Checkpoint()
    {
        if (!checkpointing.TryEnter())
            return;

        try
        {
            if (!disposed)
                (checkpointer ??= Open()).Execute("PRAGMA wal_checkpoint(PASSIVE)");
        }
        catch (SqliteException)
        {
            // Such as a full disk, which the next write will report to its player.
        }
        finally
        {
            checkpointing.Exit();
        }
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    PreparedConnection OpenReader()
    {
        var reader = Open();
        reader.Execute("PRAGMA query_only = ON");
        return new PreparedConnection(reader);
    }

    static void CreateTables(Transaction transaction)
    {
        var assembly = typeof(Database).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".sql", StringComparison.Ordinal)))
        {
            using var schema = new StreamReader(assembly.GetManifestResourceStream(name)!);
            transaction.Execute(schema.ReadToEnd());
        }
    }
}

using Dapper;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Server.Sqlite;

/// <summary>
/// Copies the write-ahead log back into the file beside the writer, after every so many writes, so that the writer's own
/// checkpoint finds little left to copy. Writes are counted rather than commits, since one commit may hold many writes.
/// </summary>
public sealed class BackgroundCheckpoint(Func<SqliteConnection> open, int writesApart) : IDisposable
{
    readonly Lock checkpointing = new();

    // Counted by the writer alone; the connection is only touched while checkpointing is held.
    int writesSince;
    SqliteConnection? connection;
    bool disposed;

    /// <summary>Raised after each checkpoint that it made, for those who wait for one.</summary>
    public event Action? Made;

    /// <summary>
    /// Called by the writer after each commit, with the writes that it held; starts a checkpoint once enough have come.
    /// </summary>
    public void Committed(int writes)
    {
        writesSince += writes;
        if (writesSince < writesApart)
            return;

        writesSince = 0;
        ThreadPool.UnsafeQueueUserWorkItem(_ => Run(), null);
    }

    /// <summary>
    /// Copies what it can of the log, without waiting for readers or writers. One that fails leaves the log as it was, and
    /// the next one, or the writer's own, copies it.
    /// </summary>
    public void Run()
    {
        if (!checkpointing.TryEnter())
            return;

        try
        {
            if (disposed)
                return;
            (connection ??= open()).Execute("PRAGMA wal_checkpoint(PASSIVE)");
            Made?.Invoke();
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

    public void Dispose()
    {
        lock (checkpointing)
        {
            disposed = true;
            connection?.Dispose();
        }
    }
}

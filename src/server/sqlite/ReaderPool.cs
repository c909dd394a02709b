using System.Collections.Concurrent;

namespace Flickdisc.Server.Sqlite;

/// <summary>
/// Read-only connections, opened as they are first needed and kept for the next read. There are never more than a few:
/// a read beyond them waits for one to come back, rather than open files without end while a flood of requests lasts.
/// </summary>
public sealed class ReaderPool<TConnection>(Func<TConnection> open, int most) : IDisposable
    where TConnection : class, IDisposable
{
    readonly SemaphoreSlim free = new(most, most);
    readonly ConcurrentBag<TConnection> idle = [];
    int opened;
    volatile bool disposed;

    /// <summary>The connections opened so far, idle or in use.</summary>
    public int Opened => Volatile.Read(ref opened);

    public T Read<T>(Func<TConnection, T> work)
    {
        free.Wait();
        TConnection? reader = null;
        try
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            reader = idle.TryTake(out var kept) ? kept : Open();
            return work(reader);
        }
        finally
        {
            if (reader is not null)
                idle.Add(reader);
            free.Release();

            // One that comes back while the pool closes is closed too.
            if (disposed)
                CloseIdle();
        }
    }

    /// <summary>Closes the idle connections; a read still running closes its own as it ends.</summary>
    public void Dispose()
    {
        disposed = true;
        CloseIdle();
    }

    void CloseIdle()
    {
        while (idle.TryTake(out var reader))
            reader.Dispose();
    }

    TConnection Open()
    {
        var reader = open();
        Interlocked.Increment(ref opened);
        return reader;
    }
}

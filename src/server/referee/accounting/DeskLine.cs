using System.Threading.Channels;

namespace Flickdisc.Server.Referee.Accounting;

/// <summary>
/// One thread of its own that runs the desk's transactions in turn. Whoever hands one over is answered by a task, so a room
/// never holds a pool thread, or its own lock, while the writer is busy.
/// </summary>
sealed class DeskLine : IDisposable
{
    readonly Channel<Action> queue = Channel.CreateUnbounded<Action>(new UnboundedChannelOptions { SingleReader = true });
    readonly Thread thread;

    public DeskLine()
    {
        thread = new Thread(Serve) { IsBackground = true, Name = "Match desk" };
        thread.Start();
    }

    /// <summary>The work's result, or the fallback once the line has closed.</summary>
    public Task<T> Run<T>(Func<T> work, T fallback)
    {
        // The room that waits continues on the pool, never on this thread.
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!queue.Writer.TryWrite(() => Answer(done, work)))
            done.SetResult(fallback);
        return done.Task;
    }

    /// <summary>Finishes what has been handed over, so that a match that ended is still paid, and takes no more.</summary>
    public void Dispose()
    {
        queue.Writer.TryComplete();
        thread.Join();
    }

    void Serve()
    {
        // Only this thread of the line's own ever waits here.
        while (queue.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (queue.Reader.TryRead(out var work))
                work();
        }
    }

    static void Answer<T>(TaskCompletionSource<T> done, Func<T> work)
    {
        try
        {
            done.SetResult(work());
        }
        catch (Exception error)
        {
            done.SetException(error);
        }
    }
}

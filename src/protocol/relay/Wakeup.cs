using System.Threading.Tasks.Sources;

namespace Flickdisc.Protocol.Relay;

/// <summary>
/// Wakes the one reader that waits, or the next to wait when none does; wakes that come before it looks count as one.
/// A wait makes nothing, and a socket keeps two objects for it where a channel kept a dozen, which the collector would
/// otherwise trace for every connection.
/// </summary>
sealed class Wakeup : IValueTaskSource<bool>
{
    readonly Lock gate = new();
    ManualResetValueTaskSourceCore<bool> waiter = new() { RunContinuationsAsynchronously = true };
    bool isWaiting;
    bool isWoken;
    bool isClosed;

    /// <summary>Answers true once woken and false once closed. One reader waits at a time.</summary>
    public ValueTask<bool> WaitAsync()
    {
        lock (gate)
        {
            if (isWoken || isClosed)
            {
                isWoken = false;
                return new(!isClosed);
            }

            waiter.Reset();
            isWaiting = true;
            return new(this, waiter.Version);
        }
    }

    public void Wake() => Release(close: false);

    /// <summary>
    /// Ends the waiting for good: the wait under way and every later one are answered false, even after a wake that nobody
    /// has waited for yet.
    /// </summary>
    public void Close() => Release(close: true);

    void Release(bool close)
    {
        lock (gate)
        {
            if (isClosed)
                return;

            isClosed = close;
            if (!isWaiting)
            {
                isWoken = !close;
                return;
            }

            isWaiting = false;
        }

        // Outside the lock: the reader goes on on a thread of the pool, and may be waiting again before this returns.
        waiter.SetResult(!close);
    }

    bool IValueTaskSource<bool>.GetResult(short token) => waiter.GetResult(token);

    ValueTaskSourceStatus IValueTaskSource<bool>.GetStatus(short token) => waiter.GetStatus(token);

    void IValueTaskSource<bool>.OnCompleted(
        Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        waiter.OnCompleted(continuation, state, token, flags);
}

using System.Diagnostics;

namespace Flickdisc.Protocol.Relay;

/// <summary>
/// One timer for every socket of the process, which ends those whose frame has been leaving for too long. A timer armed
/// for each frame sent would take the timers' lock twice a frame, and thousands of sockets queue on that lock.
/// </summary>
static class SendWatch
{
    static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    /// <summary>The sockets watched; also the lock of the timer.</summary>
    static readonly HashSet<RelaySocket> Watched = [];
    static ITimer? timer;

    public static void Watch(RelaySocket socket)
    {
        lock (Watched)
        {
            Watched.Add(socket);
            timer ??= TimeProvider.System.CreateTimer(_ => Look(), null, Interval, Interval);
        }
    }

    /// <summary>Stops watching the socket, and the timer stops with the last of them.</summary>
    public static void Forget(RelaySocket socket)
    {
        lock (Watched)
        {
            if (!Watched.Remove(socket) || Watched.Count > 0)
                return;

            timer?.Dispose();
            timer = null;
        }
    }

    static void Look()
    {
        var now = Stopwatch.GetTimestamp();
        List<RelaySocket>? stuck = null;
        lock (Watched)
        {
            foreach (var socket in Watched)
            {
                if (socket.IsStuck(now))
                    (stuck ??= []).Add(socket);
            }
        }

        // Ending a socket forgets it, which takes the lock again.
        stuck?.ForEach(socket => socket.Dispose());
    }
}

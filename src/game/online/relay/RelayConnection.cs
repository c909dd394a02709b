using System.Collections.Concurrent;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Online.Relay;

/// <summary>One open socket to the relay. It reads on another thread and reports on the main one, until it is disposed.</summary>
sealed class RelayConnection : IDisposable
{
    const float HeartbeatSeconds = 0.5f;

    readonly RelaySocket socket;
    readonly ConcurrentQueue<TaskCompletionSource> unansweredPings = [];
    readonly Task reading;
    float nextHeartbeat;
    bool isDisposed;

    public RelayConnection(RelaySocket socket, Action<RelayFrame> received, Action lost)
    {
        this.socket = socket;
        reading = Task.Run(() => ReadAsync(received, lost));
    }

    public void Send(RelayFrame frame)
    {
        socket.Send(frame);
        nextHeartbeat = 0;
    }

    /// <summary>
    /// Pings after anything was sent, and now and then anyway. The echo comes behind whatever the relay had to say, so a
    /// virtual clock that waits for it never runs ahead of the referee.
    /// </summary>
    public void Beat()
    {
        if (Time.UnscaledNow < nextHeartbeat)
            return;

        nextHeartbeat = Time.UnscaledNow + HeartbeatSeconds;
        var echo = new TaskCompletionSource();
        unansweredPings.Enqueue(echo);
        socket.Send(new RelayFrame.Ping());
        MainThread.Await(Task.WhenAny(echo.Task, reading));
    }

    public void Dispose()
    {
        isDisposed = true;
        socket.Dispose();
    }

    async Task ReadAsync(Action<RelayFrame> received, Action lost)
    {
        while (await socket.ReceiveAsync().ConfigureAwait(false) is { } frame)
        {
            if (frame is not RelayFrame.Ping)
                Report(() => received(frame));
            else if (unansweredPings.TryDequeue(out var echo))
                echo.SetResult();
        }

        Report(lost);
    }

    void Report(Action report) => MainThread.Post(() =>
    {
        if (!isDisposed)
            report();
    });
}

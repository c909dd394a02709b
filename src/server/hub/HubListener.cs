using System.Threading.Channels;

namespace Flickdisc.Server.Hub;

/// <summary>One client's hub connection: the events that wait for it, and whether anyone still comes to fetch them.</summary>
sealed class HubListener(int userId, string connectionId)
{
    const int MaxWaitingEvents = 64;

    readonly Channel<string> events = Channel.CreateBounded<string>(
        new BoundedChannelOptions(MaxWaitingEvents) { FullMode = BoundedChannelFullMode.DropOldest });

    public int UserId => userId;

    public string ConnectionId => connectionId;

    /// <summary>The requests now waiting on this connection; between two polls there are none.</summary>
    public int Readers { get; set; }

    /// <summary>The uptime, in milliseconds, until which the connection outlives its last reader.</summary>
    public long KeptUntil { get; set; }

    public bool IsClosed { get; private set; }

    public void Send(string json) => events.Writer.TryWrite(json);

    public void Close()
    {
        IsClosed = true;
        events.Writer.TryComplete();
    }

    /// <summary>The waiting events, as soon as there is one; none when the patience runs out or the connection closes.</summary>
    public async Task<List<string>> Receive(TimeSpan patience, CancellationToken cancel)
    {
        using var waiting = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        waiting.CancelAfter(patience);
        Task arrival = events.Reader.WaitToReadAsync(waiting.Token).AsTask();
        await arrival.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

        List<string> received = [];
        while (!cancel.IsCancellationRequested && events.Reader.TryRead(out var json))
            received.Add(json);
        return received;
    }
}

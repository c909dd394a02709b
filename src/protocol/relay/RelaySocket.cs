using System.Buffers;
using System.Diagnostics;
using System.Net.WebSockets;
using System.Runtime.CompilerServices;

namespace Flickdisc.Protocol.Relay;

/// <summary>Frames over a WebSocket, for either end: sending never blocks, and both directions keep their order.</summary>
public sealed class RelaySocket : IDisposable
{
    public const string Path = "/relay";

    /// <summary>The largest frame that the relay takes from a client, in bytes.</summary>
    public const int MaxClientFrame = 8 * 1024;

    /// <summary>The largest frame that a client takes from the relay, in bytes.</summary>
    public const int MaxRelayFrame = 1024 * 1024;

    public static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan KeepAliveTimeout = TimeSpan.FromSeconds(10);

    /// <summary>How long one frame may take to leave before the other end is taken to have stopped reading.</summary>
    public static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(10);

    /// <summary>The most frames that wait to be sent, replaceable ones included; one more ends the connection.</summary>
    internal const int MaxUnsentFrames = 512;

    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The room that the queue has at first; it doubles as frames pile up, to <see cref="MaxUnsentFrames"/>.</summary>
    const int FirstRoom = 4;

    readonly WebSocket socket;
    readonly int maxFrame;
    readonly TimeSpan sendTimeout;

    /// <summary>The lock of the queue.</summary>
    readonly Lock gate = new();

    /// <summary>
    /// Frames still to be sent, oldest first, round a ring from <see cref="oldest"/>. A frame with a slot stands for every
    /// earlier one of that slot, so at most one of each slot waits. The queue is short while the other end reads, so looking
    /// along it for a slot costs less than keeping an index of them for each socket.
    /// </summary>
    Outgoing[] unsent = new Outgoing[FirstRoom];

    int oldest;
    int unsentCount;

    /// <summary>Wakes the pump when the queue may have a frame for it, and ends it when the socket closes.</summary>
    readonly Wakeup queued = new();

    byte[] buffer = new byte[512];
    bool isClosed;

    /// <summary>When the frame that is leaving began to, or zero while none is.</summary>
    long sendingSince;

    public RelaySocket(WebSocket socket, int maxFrame, TimeSpan? sendTimeout = null)
    {
        this.socket = socket;
        this.maxFrame = maxFrame;
        this.sendTimeout = sendTimeout ?? SendTimeout;
        Closer = Dispose;
        SendWatch.Watch(this);
        _ = PumpAsync();
    }

    /// <summary>The relay's end sets it: an aim's content arrives as the <see cref="Aim"/>, without its table.</summary>
    public bool ReadsAims { get; init; }

    /// <summary>
    /// The relay's end sets it, which handles each frame before it reads the next: every event read is then the same
    /// <see cref="RelayFrame.Event"/>, and an aim read the same box, each good only until the next read. One who keeps an
    /// event longer keeps a copy of it, as <see cref="Kept"/> makes.
    /// </summary>
    public bool ReusesEvents { get; init; }

    /// <summary>The event that each read fills again, once <see cref="ReusesEvents"/> is set.</summary>
    RelayFrame.Event? reused;

    /// <summary>
    /// Ends the socket, as <see cref="Dispose"/> does; the one delegate handed to every holder that may end it, since a
    /// method group made into a delegate is a new one each time, kept for as long as the socket lives.
    /// </summary>
    public Action Closer { get; }

    /// <summary>Frames that wait to be sent.</summary>
    internal int Waiting
    {
        get
        {
            lock (gate)
                return unsentCount;
        }
    }

    /// <summary>A client's socket, or null when the relay cannot be reached.</summary>
    public static async Task<RelaySocket?> TryConnectAsync(Uri address, HttpMessageInvoker http)
    {
        var socket = new ClientWebSocket();
        (socket.Options.KeepAliveInterval, socket.Options.KeepAliveTimeout) = (KeepAliveInterval, KeepAliveTimeout);
        try
        {
            using var patience = new CancellationTokenSource(ConnectTimeout);
            await socket.ConnectAsync(address, http, patience.Token).ConfigureAwait(false);
            return new RelaySocket(socket, MaxRelayFrame);
        }
        catch (Exception error) when (IsConnectionLoss(error))
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>The relay's WebSocket address on the server that answers at an HTTP address.</summary>
    public static Uri AddressOf(Uri server) =>
        new UriBuilder(server.Scheme == Uri.UriSchemeHttps ? "wss" : "ws", server.Host, server.Port, Path).Uri;

    public void Send(RelayFrame frame) => Queue(Rent(frame, slot: null));

    /// <summary>Queues an encoded frame, which may be shared and is never written to.</summary>
    public void Send(byte[] frame) => Queue(new Outgoing(frame, frame.Length, IsRented: false, Slot: null));

    /// <summary>
    /// Queues a frame that stands for every earlier one of its slot: one of those that is still unsent is taken out and never
    /// sent, so a stream of updates cannot pile up in front of an end that reads slowly.
    /// </summary>
    public void SendLatest(RelayFrame frame, int slot) => Queue(Rent(frame, slot));

    /// <summary>
    /// Queues an <see cref="RelayFrame.Event"/> without making it: a relay passes on every aim, each to be encoded at once.
    /// With a slot, it stands for every earlier frame of that slot, as with <see cref="SendLatest"/>.
    /// </summary>
    public void SendEvent(byte code, object? content, int sender, int? slot) =>
        Queue(Rented(FrameCodec.EncodeEventInPlace(code, content, sender), slot));

    /// <summary>The next well-formed frame, or null once the connection is over. An oversized frame ends it.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public async ValueTask<RelayFrame?> ReceiveAsync(CancellationToken cancel = default)
    {
        try
        {
            var length = 0;
            while (length < maxFrame)
            {
                if (length == buffer.Length)
                    Array.Resize(ref buffer, Math.Min(maxFrame, length * 2));

                var received = await socket.ReceiveAsync(buffer.AsMemory(length), cancel).ConfigureAwait(false);
                if (received.MessageType == WebSocketMessageType.Close)
                    return null;

                length += received.Count;
                if (!received.EndOfMessage)
                    continue;
                var into = ReusesEvents ? reused ??= new RelayFrame.Event(0) : null;
                if (FrameCodec.Decode(buffer.AsMemory(0, length), ReadsAims, into) is { } frame)
                    return frame;
                length = 0;
            }

            return null;
        }
        catch (Exception error) when (IsConnectionLoss(error))
        {
            return null;
        }
    }

    /// <summary>A frame as read, or a copy of it that the next read leaves as it is.</summary>
    public RelayFrame Kept(RelayFrame frame) =>
        ReferenceEquals(frame, reused) ? reused with { Content = reused.Content is Aim aim ? aim : reused.Content } : frame;

    public void Dispose()
    {
        lock (gate)
        {
            if (isClosed)
                return;
            isClosed = true;
        }

        SendWatch.Forget(this);
        queued.Close();
        socket.Abort();
        socket.Dispose();
    }

    /// <summary>A send that cannot finish means that the other end reads nothing, whatever it keeps sending.</summary>
    internal bool IsStuck(long now) =>
        Volatile.Read(ref sendingSince) is var since and not 0 && Stopwatch.GetElapsedTime(since, now) > sendTimeout;

    /// <summary>Tells the failures that only mean "the other end is gone" from faults of our own.</summary>
    static bool IsConnectionLoss(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;

    /// <summary>The frame encoded in a pooled buffer, which goes back to the pool once the frame has left.</summary>
    static Outgoing Rent(RelayFrame frame, int? slot) => Rented(FrameCodec.EncodeInPlace(frame), slot);

    static Outgoing Rented(ReadOnlySpan<byte> encoded, int? slot)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(encoded.Length);
        encoded.CopyTo(bytes);
        return new Outgoing(bytes, encoded.Length, IsRented: true, slot);
    }

    static void Return(Outgoing frame)
    {
        if (frame.IsRented)
            ArrayPool<byte>.Shared.Return(frame.Bytes);
    }

    /// <summary>An end that has stopped reading is cut off instead of buffered for ever.</summary>
    void Queue(Outgoing frame)
    {
        lock (gate)
        {
            if (isClosed)
                return;

            if (frame.Slot is { } slot && IndexOf(slot) is var earlier and >= 0)
            {
                // The queue keeps its length, and the pump has been woken for it already.
                Return(TakeAt(earlier));
                Append(frame);
                return;
            }

            if (unsentCount < MaxUnsentFrames)
            {
                Append(frame);
                queued.Wake();
                return;
            }
        }

        Dispose();
    }

    /// <summary>The next frame to send, or null once the socket is closed.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<Outgoing?> NextAsync()
    {
        while (true)
        {
            lock (gate)
            {
                if (isClosed)
                    return null;
                if (unsentCount > 0)
                    return TakeAt(0);
            }

            if (!await queued.WaitAsync().ConfigureAwait(false))
                return null;
        }
    }

    // The queue's ring, under its lock. Its room is a power of two, so a place wraps round by a mask.
    ref Outgoing At(int index) => ref unsent[(oldest + index) & (unsent.Length - 1)];

    int IndexOf(int slot)
    {
        for (var index = 0; index < unsentCount; index++)
        {
            if (At(index).Slot == slot)
                return index;
        }

        return -1;
    }

    void Append(Outgoing frame)
    {
        if (unsentCount == unsent.Length)
        {
            var larger = new Outgoing[unsent.Length * 2];
            for (var index = 0; index < unsentCount; index++)
                larger[index] = At(index);
            (unsent, oldest) = (larger, 0);
        }

        At(unsentCount++) = frame;
    }

    /// <summary>Takes a frame out of the queue; those behind it close up, so the rest keep their order.</summary>
    Outgoing TakeAt(int index)
    {
        var frame = At(index);
        if (index == 0)
        {
            At(0) = default;
            oldest = (oldest + 1) & (unsent.Length - 1);
        }
        else
        {
            for (var later = index + 1; later < unsentCount; later++)
                At(later - 1) = At(later);
            At(unsentCount - 1) = default;
        }

        unsentCount--;
        return frame;
    }

    /// <summary>Sends the queue's frames in turn; the <see cref="SendWatch"/> ends the socket when one never leaves.</summary>
    async Task PumpAsync()
    {
        try
        {
            while (await NextAsync().ConfigureAwait(false) is { } frame)
            {
                Volatile.Write(ref sendingSince, Stopwatch.GetTimestamp());
                await socket.SendAsync(frame.Bytes.AsMemory(0, frame.Length), WebSocketMessageType.Binary, true,
                    CancellationToken.None).ConfigureAwait(false);
                Volatile.Write(ref sendingSince, 0);
                Return(frame);
            }
        }
        catch (Exception error) when (IsConnectionLoss(error))
        {
            Dispose();
        }
    }

    /// <summary>
    /// A frame in the queue, in the first bytes of its buffer, and the slot that a later frame may take it out of. A rented
    /// buffer is returned to the pool once the frame has left or been replaced; one that never leaves is left to the collector.
    /// </summary>
    readonly record struct Outgoing(byte[] Bytes, int Length, bool IsRented, int? Slot);
}

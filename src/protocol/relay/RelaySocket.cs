using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Threading.Channels;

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

    const int MaxUnsentFrames = 512;

    static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(5);

    readonly WebSocket socket;
    readonly int maxFrame;

    /// <summary>Encoded frames, and <see cref="Replaceable"/> ones among them.</summary>
    readonly Channel<object> unsent = Channel.CreateUnbounded<object>(new UnboundedChannelOptions { SingleReader = true });

    /// <summary>The latest replaceable frame of each slot.</summary>
    readonly Dictionary<int, Replaceable> latest = [];

    byte[] buffer = new byte[512];

    /// <summary>Frames queued that are still to be sent, not counting the replaced ones.</summary>
    int waiting;

    public RelaySocket(WebSocket socket, int maxFrame)
    {
        this.socket = socket;
        this.maxFrame = maxFrame;
        _ = PumpAsync();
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

    public void Send(RelayFrame frame) => Send(FrameCodec.Encode(frame));

    /// <summary>Queues an encoded frame.</summary>
    public void Send(byte[] frame) => Queue(frame);

    /// <summary>
    /// Queues a frame that stands for every earlier one of its slot: one of those that is still unsent is never sent, so a
    /// stream of updates cannot pile up in front of an end that reads slowly.
    /// </summary>
    public void SendLatest(RelayFrame frame, int slot)
    {
        var entry = new Replaceable(FrameCodec.Encode(frame));
        lock (latest)
        {
            if (latest.GetValueOrDefault(slot)?.Take() is not null)
                Interlocked.Decrement(ref waiting);
            latest[slot] = entry;
        }

        Queue(entry);
    }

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
                if (FrameCodec.Decode(buffer.AsMemory(0, length)) is { } frame)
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

    public void Dispose()
    {
        unsent.Writer.TryComplete();
        socket.Abort();
        socket.Dispose();
    }

    /// <summary>Tells the failures that only mean "the other end is gone" from faults of our own.</summary>
    static bool IsConnectionLoss(Exception error) =>
        error is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;

    /// <summary>An end that has stopped reading is cut off instead of buffered for ever.</summary>
    void Queue(object entry)
    {
        if (Interlocked.Increment(ref waiting) > MaxUnsentFrames || !unsent.Writer.TryWrite(entry))
            Dispose();
    }

    async Task PumpAsync()
    {
        try
        {
            await foreach (var entry in unsent.Reader.ReadAllAsync().ConfigureAwait(false))
            {
                if ((entry as byte[] ?? ((Replaceable)entry).Take()) is not { } frame)
                    continue;

                Interlocked.Decrement(ref waiting);
                await socket.SendAsync(frame, WebSocketMessageType.Binary, true, CancellationToken.None).ConfigureAwait(false);
            }
        }
        catch (Exception error) when (IsConnectionLoss(error))
        {
            Dispose();
        }
    }

    /// <summary>A queued frame that a later one of its slot may take out before it is sent.</summary>
    sealed class Replaceable(byte[] frame)
    {
        byte[]? frame = frame;

        /// <summary>The frame, to whichever asks first: the pump that sends it, or the frame that replaces it.</summary>
        public byte[]? Take() => Interlocked.Exchange(ref frame, null);
    }
}

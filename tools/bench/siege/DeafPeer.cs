using System.Diagnostics;
using System.Net.WebSockets;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Bench.Siege;

/// <summary>A relay socket that signs in and then sends a ping every two seconds, reading nothing, until it is cut off.</summary>
sealed class DeafPeer(int userId, string token)
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(2);
    static readonly byte[] Ping = FrameCodec.Encode(new RelayFrame.Ping());

    /// <summary>When the relay cut it off, or zero while it has not.</summary>
    public long CutAt { get; private set; }

    public async Task Run(Uri server, HttpMessageInvoker http, CancellationToken stop)
    {
        using var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
        await socket.ConnectAsync(RelaySocket.AddressOf(server), http, stop);
        try
        {
            await Send(socket, FrameCodec.Encode(new RelayFrame.Hello($"{userId}", token, "bench", "gameLobby")));
            while (!stop.IsCancellationRequested)
            {
                await Task.Delay(Beat, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                await Send(socket, Ping);
            }
        }
        catch (Exception error) when (error is WebSocketException or IOException)
        {
            CutAt = Stopwatch.GetTimestamp();
        }
    }

    static Task Send(WebSocket socket, byte[] frame) =>
        socket.SendAsync(frame, WebSocketMessageType.Binary, true, CancellationToken.None);
}

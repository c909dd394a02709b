/*
 * Passes WebSocket messages between two players with no game logic, as a yardstick for the real
 * relay. Serve runs the web host until the process is ended, and each connection has its own
 * Forward call. Pair matches that call with another through the one waiting slot, and from then on
 * each of the two reads its own socket and writes to its partner's. When either ends, it aborts
 * the other.
 */
using System.Net.WebSockets;
using Flickdisc.Protocol.Relay;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Flickdisc.Bench.Relay;

/// <summary>
/// The least relay of the same stack, run in a process of its own: it pairs connections as they come and forwards each
/// frame of one to the other, as it stands.
/// </summary>
static class BareRelay
{
    public const string Name = "relay";

    const int LargestFrame = RelaySocket.MaxClientFrame;

    static readonly Lock Pairing = new();
    /// <summary>
    /// Holds a player only while an odd number have come: A is stored, B takes A and empties the
    /// slot, and C is stored again. Read and written only under Pairing.
    /// </summary>
    static Waiting? waiting;

    public static int Serve()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        builder.Services.AddRoutingCore();
        var app = builder.Build();
        app.UseWebSockets();
        app.Map(RelaySocket.Path, Forward);
        app.Start();
        // RelayRun takes the address from the first line of standard output, so nothing may be
        // printed before this.
        Console.WriteLine($"Listening on {app.Urls.First()}");
        app.WaitForShutdown();
        return 0;
    }

    static async Task Forward(HttpContext http)
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync(new WebSocketAcceptContext
        {
            KeepAliveInterval = RelaySocket.KeepAliveInterval,
            KeepAliveTimeout = RelaySocket.KeepAliveTimeout,
        });
        var partner = await Pair(socket);
        var buffer = new byte[LargestFrame];
        try
        {
            while (true)
            {
                // A message may arrive in pieces, which are gathered one behind the other and sent
                // on as a single message.
                var length = 0;
                ValueWebSocketReceiveResult received;
                do
                {
                    received = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
                    length += received.Count;
                }
                while (!received.EndOfMessage && length < buffer.Length);

                if (received.MessageType == WebSocketMessageType.Close)
                    break;
                await partner.SendAsync(buffer.AsMemory(0, length), WebSocketMessageType.Binary, true, CancellationToken.None);
            }
        }
        catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException)
        {
            // One of the pair has gone, and the other follows.
        }

        // The partner's pending receive then fails, which ends its loop as well.
        partner.Abort();
    }

    /// <summary>The first of two waits for the second, which tells both which of them plays first.</summary>
    static async Task<WebSocket> Pair(WebSocket socket)
    {
        Waiting? first;
        Waiting? mine = null;
        // Looking at the slot and changing it must be one step, or two newcomers could both take
        // the same waiting player.
        lock (Pairing)
        {
            first = waiting;
            waiting = first is null ? mine = new Waiting(socket) : null;
        }

        if (mine is not null)
            return await mine.Partner.Task;

        // Both greetings go out before SetResult lets the first player's Forward run. That call
        // sends to this socket, and a WebSocket allows only one send at a time. The greeting also
        // has to come first, as PairedClient expects it before any other frame, and actor 1 takes
        // the first turn.
        await Joined(first!.Socket, actor: 1);
        await Joined(socket, actor: 2);
        first.Partner.SetResult(socket);
        return first.Socket;
    }

    static Task Joined(WebSocket socket, int actor) => socket.SendAsync(
        FrameCodec.Encode(new RelayFrame.RoomJoined(new RoomInfo("", []), actor)), WebSocketMessageType.Binary, true,
        CancellationToken.None);

    sealed class Waiting(WebSocket socket)
    {
        public WebSocket Socket => socket;

        /// <summary>
        /// Without this option, SetResult could run the first player's forwarding inside the second
        /// player's call, before that one returns from Pair.
        /// </summary>
        public TaskCompletionSource<WebSocket> Partner { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}

/*
 * Drives a real test server over real sockets to check when the relay ends a connection or drops a
 * lobby. Each test starts its own server, mostly with limits lowered so that a handful of sockets
 * reaches them. A socket's end is seen by reading it until nothing more comes, and Patience bounds
 * the waits made here, so a relay that fails to act fails the test instead of hanging it.
 */
using System.Net.WebSockets;
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Http;
using Flickdisc.Server.Relay;
using Microsoft.Extensions.DependencyInjection;
using static Flickdisc.Protocol.Relay.RelayFrame;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Server.Tests.Relay.RelayPlayer;

namespace Flickdisc.Server.Tests.Relay;

public sealed class RelayLimitTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task An_account_holds_a_few_sockets_at_most_and_its_newest_ends_its_oldest()
    {
        // With room for three, the fourth connection of the same account has to push out
        // players[0].
        await using var test = await TestServer.Start(limits: new ServerLimits { ConnectionsPerAccount = 3 });
        var account = await test.Guest();
        var players = new List<RelayPlayer>();
        for (var socket = 0; socket < 4; socket++)
            players.Add(await Connect(test, account));

        Assert.True(await EndsSoon(players[0].Socket));
        // A settled newest player shows that the relay ended the oldest socket and did not refuse
        // the new one.
        await players[^1].Settle();
        players.ForEach(player => player.Dispose());
    }

    [Fact]
    public async Task Sockets_that_never_say_who_they_are_take_only_their_share_of_the_room()
    {
        // Eight relay sockets, two of which may wait for their greeting, and for longer than the test does.
        var limits = new ServerLimits { Connections = 16, RelayHelloTimeout = TimeSpan.FromMinutes(1) };
        // The hello timeout of a minute is longer than Patience, so a socket that ends in time was
        // ended for its share and not for its silence.
        await using var test = await TestServer.Start(limits: limits);
        var silent = new List<RelaySocket>();
        for (var socket = 0; socket < 3; socket++)
            silent.Add(await Open(test));

        // The third silent socket exceeds the share of two and costs the first one its place. A
        // player who does greet must still get in afterwards.
        Assert.True(await EndsSoon(silent[0]));
        using var player = await Connect(test);
        await player.Settle();
        silent.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task A_peer_that_keeps_sending_but_never_reads_is_cut_off_and_one_that_reads_stays()
    {
        // The deaf peer below sends every 25 ms, a quarter of the ping interval, so it is well
        // inside the 300 ms timeout if its own frames count as a sign of life. They must not.
        var limits = new ServerLimits
        {
            RelayPing = TimeSpan.FromMilliseconds(100),
            RelayPongTimeout = TimeSpan.FromMilliseconds(300),
        };
        await using var test = await TestServer.Start(limits: limits);
        using var reader = await Connect(test);
        var echoed = new TaskCompletionSource();
        // The reader has to keep receiving in the background while the other peer is tested, since
        // reading is what sets the two apart.
        var reading = Task.Run(async () =>
        {
            while (await reader.Socket.ReceiveAsync() is { } frame)
            {
                if (frame is Ping)
                    echoed.TrySetResult();
            }
        });

        var account = await test.Guest();
        using var deaf = new ClientWebSocket();
        // Zero turns off the client's own keep-alive frames. No receive is ever started on this
        // socket, and ClientWebSocket answers pings only during one.
        deaf.Options.KeepAliveInterval = TimeSpan.Zero;
        await deaf.ConnectAsync(RelaySocket.AddressOf(test.Server.BaseUri), TestClient.Http, CancellationToken.None);
        await Send(deaf, new Hello($"{account.Id}", account.Token!, "v4.0", "gameLobby"));

        // Its frames come far more often than the relay pings, and it answers none of the pings.
        using var patience = new CancellationTokenSource(Patience);
        // The loop is left by an exception once sending fails on the ended connection. If patience
        // runs out first, it ends quietly and the assertion fails.
        await Assert.ThrowsAnyAsync<Exception>(async () =>
        {
            while (!patience.IsCancellationRequested)
            {
                await Send(deaf, new Ping());
                await Task.Delay(limits.RelayPing / 4);
            }
        });
        Assert.False(patience.IsCancellationRequested);

        // The reader came first, so had its pings gone unrecognised it would have been cut off first.
        reader.Send(new Ping());
        await echoed.Task.WaitAsync(Patience);
        // Disposing the socket ends the reading loop, and awaiting the task brings out any
        // exception it met.
        reader.Dispose();
        await reading;
    }

    [Fact]
    public async Task A_lobby_that_a_peer_names_is_kept_only_while_a_peer_is_in_it_or_a_room_of_it_stands()
    {
        await using var test = await TestServer.Start();
        var relay = test.Server.Services.GetServices<IEndpoints>().OfType<RelayEndpoints>().Single();
        var account = await test.Guest();
        // Each round names another version and lobby, with names from 0 to 3,500 characters, and
        // its socket closes at the end of the round.
        for (var name = 0; name < 8; name++)
        {
            using var socket = await Open(test);
            socket.Send(new Hello($"{account.Id}", account.Token!, $"v{name}", new string('x', name * 500)));
            Assert.IsType<LobbyJoined>(await socket.ReceiveAsync());
        }

        // The relay notices closed sockets in its own time, so the count is polled.
        Assert.True(SpinWait.SpinUntil(() => relay.Lobbies == 0, Patience), $"{relay.Lobbies} lobbies are left.");

        // The game's own lobby opens again for its players, and stays while their match waits for them to come back.
        var (home, away) = (await Connect(test), await Connect(test));
        var room = await KickOff(home, away);
        // With both players gone, only the standing room keeps the lobby, and the rejoin shows
        // that the room is still there.
        home.Dispose();
        away.Dispose();
        using var again = await Connect(test, home.Account);
        again.Send(new Rejoin(room));
        await again.Next(EvUpdateCurrentStateAfterRejoin);
        Assert.Equal(1, relay.Lobbies);
    }

    static Task Send(WebSocket socket, RelayFrame frame) =>
        socket.SendAsync(FrameCodec.Encode(frame), WebSocketMessageType.Binary, true, CancellationToken.None);

    /// <summary>Whether the relay ends the socket before the test runs out of patience.</summary>
    static async Task<bool> EndsSoon(RelaySocket socket)
    {
        // The token is asked after the loop, so an end that comes only once the ten seconds are
        // over does not count as the relay's doing.
        using var patience = new CancellationTokenSource(Patience);
        while (await socket.ReceiveAsync(patience.Token) is not null)
        {
            // Frames that were on their way still come.
        }

        return !patience.IsCancellationRequested;
    }
}

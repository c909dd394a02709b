/*
 * Tests the friend hub over real connections: delivery and order of events, the cap on streams per
 * account, and refusal of a wrong token. Events are pushed through the server's own PlayerHub and
 * read back by a HubSubscriber, while the cap is tested with plain HTTP streams.
 */
using Flickdisc.Protocol.Social;
using Flickdisc.Server.Hub;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Flickdisc.Server.Tests.Hub;

public sealed class HubTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task EventsReachTheirPlayerInOrderUntilTheConnectionStops(bool polling)
    {
        await using var server = await TestServer.Start();
        var hub = server.Server.Services.GetRequiredService<PlayerHub>();
        var (player, absent) = (await server.Guest(), await server.Guest());

        using (var subscriber = await HubSubscriber.Connect(server, player, polling))
        {
            // Push returns false for a player without a connection, and the subscriber's first
            // event below shows that nothing leaked to it.
            Assert.False(hub.Push(absent.Id, FriendHub.FriendDataReceived, "not theirs"));
            // The blank line and "data:" would split a server-sent event if the text were not
            // escaped, and the Arabic letters test the encoding.
            for (var number = 0; number < 5; number++)
                Assert.True(hub.Push(player.Id, FriendHub.FriendDataReceived, "سلام\n\ndata: x", number));

            for (var number = 0; number < 5; number++)
                Assert.Equal(
                    ["سلام\n\ndata: x", $"{number}"], (await subscriber.Next(FriendHub.FriendDataReceived)).Select(a => $"{a}"));
        }

        // The server notices the closed connection in its own time, so the test polls.
        Assert.True(SpinWait.SpinUntil(() => !hub.IsConnected(player.Id), TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public async Task AnAccountHoldsAFewStreamsAtMostAndItsNewestEndsItsOldest()
    {
        await using var server = await TestServer.Start(limits: new ServerLimits { ConnectionsPerAccount = 3 });
        var player = await server.Guest();
        var streams = new List<Stream>();
        // With a limit of three, streams c0 to c2 fit and opening c3 must end c0.
        for (var stream = 0; stream < 4; stream++)
        {
            var address = new Uri(server.Server.BaseUri,
                $"hub/signalr/connect?transport=serverSentEvents&connectionToken=c{stream}&SecretKey={player.Token}");
            // Returns once the headers are in; waiting for the whole body would not end while the
            // stream stays open.
            var reply = await TestClient.Http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            streams.Add(await reply.EnsureSuccessStatusCode().Content.ReadAsStreamAsync());
        }

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var buffer = new byte[1024];
        // A read of 0 bytes means the server closed the stream; if it stays open, the token
        // cancels the read after ten seconds and the test fails.
        while (await streams[0].ReadAsync(buffer, patience.Token) > 0)
        {
            // What the stream said before it was cut still comes.
        }

        streams.ForEach(stream => stream.Dispose());
    }

    [Fact]
    public async Task AWrongTokenCannotConnect()
    {
        await using var server = await TestServer.Start();

        await Assert.ThrowsAsync<HttpClientException>(() => HubSubscriber.Connect(server, server.Stranger("stale")));
    }
}

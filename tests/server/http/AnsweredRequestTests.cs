using Flickdisc.Protocol;
using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Http;
using Newtonsoft.Json.Linq;
using static Flickdisc.Server.Tests.TestPlayers;

namespace Flickdisc.Server.Tests.Http;

public sealed class AnsweredRequestTests
{
    static readonly object HireCoach = new { GoodKey = FiveMedalCoach, DiscountAllow = "false" };

    /// <summary>A change of each kind, and what it leaves to be read back.</summary>
    public static TheoryData<string, object, string> Changes => new()
    {
        { "good/buy/", HireCoach, "source/getmyvalue/mdal/" },
        { "event/join/", new { MyClubId = 20 }, "source/getmyvalue/coin/" },
        { "source/setmyvalue/coin/", new { ValueIncrement = -100 }, "source/getmyvalue/coin/" },
        {
            "storage/setparameters/", new { request = new[] { new { Operation = 1, Value = 3, Parameter = "TW" } } },
            "storage/getparameters?eventId=null&parameters=TW"
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public async Task ARequestSentAgainIsAnsweredAsBeforeAndChangesNothingMore(string route, object body, string readBack)
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Coins: 9_000, Medals: 95));
        var id = Guid.NewGuid();

        var first = await player.Post(route, body, id);
        var once = await player.Get(readBack);
        var again = await player.Post(route, body, id);

        Assert.True(first.isSuccessfull, $"{first.status} {first.message}");
        Assert.Equal(Flat(first), Flat(again));
        Assert.Equal(Flat(once), Flat(await player.Get(readBack)));
        Assert.NotEqual(Flat(first), Flat(await player.Post(route, body, Guid.NewGuid())));
    }

    [Fact]
    public async Task SendsOfOneRequestThatOvertakeEachOtherChargeOnce()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Medals: 95));
        var id = Guid.NewGuid();

        var replies = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => Buy(player, id)));

        Assert.All(replies, reply => Assert.Equal(95, reply.sourceCash));
        Assert.Equal(95, await player.Balance("mdal"));
    }

    [Fact]
    public async Task AnIdIsOnlyItsSendersAndOnlyForItsOwnRequest()
    {
        await using var server = await TestServer.Start();
        var (player, other) = (await server.Guest(), await server.Guest());
        server.Grant(player, new Grant(Medals: 95));
        server.Grant(other, new Grant(Medals: 95));
        var id = Guid.NewGuid();

        Assert.Equal(95, (await Buy(player, id)).sourceCash);
        Assert.Equal(95, (await Buy(other, id)).sourceCash);
        Assert.Equal(409, (await player.Post("source/setmyvalue/coin/", new { ValueIncrement = -1 }, id)).status);
        Assert.Equal(1000, await player.Balance("coin"));
    }

    [Fact]
    public async Task ARefusalIsNotKeptSoTheSameRequestMaySucceedLater()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Medals: -5));
        var id = Guid.NewGuid();

        Assert.Equal(400, (await player.TryBuy(FiveMedalCoach, requestId: id)).status);
        server.Grant(player, new Grant(Medals: 5));

        Assert.Equal(0, (await Buy(player, id)).sourceCash);
    }

    [Fact]
    public async Task OnlyRecentRequestsAreRemembered()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Medals: 10_000));

        // The newest clears away what is no longer kept, as about one change in sixty-four does.
        var (oldest, newest) = (Guid.NewGuid(), new Guid("00000000-1111-2222-3333-444444444444"));

        await Buy(player, oldest);
        server.Time.Advance(TimeSpan.FromSeconds(1));
        for (var filler = 1; filler < AnsweredRequests.KeptPerPlayer; filler++)
            await Buy(player, Guid.NewGuid());
        await Buy(player, newest);

        var left = await player.Balance("mdal");
        Assert.Equal(left - 5, (await Buy(player, oldest)).sourceCash);
        Assert.Equal(left, (await Buy(player, newest)).sourceCash);

        server.Time.Advance(TimeSpan.FromSeconds(AnsweredRequests.KeptSeconds));
        Assert.Equal(left - 10, (await Buy(player, newest)).sourceCash);
    }

    static Task<GoodBuyResult> Buy(TestClient player, Guid id) => player.Buy(FiveMedalCoach, requestId: id);

    static string Flat(Response<JToken> reply) => $"{reply.status} {reply.message} {reply.data}";
}

/*
 * Drives three groups of developer routes over plain HTTP, with a server and folder of its own for
 * each test. Players come from the Guest and Member helpers, and As unwraps a reply and fails the
 * test when its envelope is no success. The last test also reads the store_log table straight from
 * the server's database, to see what the route wrote.
 */
using Flickdisc.Protocol.Goods;
using Flickdisc.Protocol.Leaderboards;

namespace Flickdisc.Server.Tests;

/// <summary>The routes that only the developer tools call.</summary>
public sealed class HarnessRouteTests
{
    [Fact]
    public async Task ACloudSaveComesBackWithItsEscapes()
    {
        await using var server = await TestServer.Start();
        var (player, other) = (await server.Guest(), await server.Guest());
        // The save is JSON with escapes of its own and is escaped again inside Data, so it comes
        // back equal only if exactly one layer is taken off.
        const string save = """{"LN":"a \"quoted\" back\\slash"}""";

        await player.Post("storage/set/", new { Data = save });

        // The 404 for the other guest shows that a save belongs to the player who sent it.
        Assert.Equal((save, 404), ((await player.Get("storage/get/")).As<string>(), (await other.Get("storage/get/")).status));
    }

    [Fact]
    public async Task EveryListedBoardTakesPointsAndRanksACompetitor()
    {
        await using var server = await TestServer.Start(development: true);
        var (leader, player) = (await server.Member("Leader"), await server.Guest());

        var boards = (await player.Get("LeaderBoard/GetLeaderBoardsByGamekey?gamekey=1&pagesize=50")).As<LeaderBoardModel[]>();

        // Counting different ids also keeps the loop below from passing on an empty list.
        Assert.Equal(5, boards.DistinctBy(board => board.Id).Count());
        foreach (var board in boards)
        {
            await player.Post("LeaderBoard/postpoint", new { Point = "5", ParameterKey = board.Title });
            await leader.Post("LeaderBoard/postpoint", new { Point = "9", ParameterKey = board.Title });
            var row = (await player.Get($"LeaderBoard/getCompetiterrank?leaderBoardId={board.Id}&CompetitorUserId={leader.Id}"))
                .As<LeaderBoardUserRank>();
            // The player asks, yet the row is the leader's: 9 points beat 5, so the rank is 1.
            Assert.Equal((1, 9, "Leader"), (row.RN, row.Point, row.Nickname));
        }
    }

    [Fact]
    public async Task ThePlainPurchaseChargesAndThePaymentLogKeepsNoToken()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();

        var bought = (await player.Post("good/purchase", new { GoodKey = "onematch0000v00" })).As<GoodPurchaseResult>();
        await player.Post("cafebazar/createlog", new { D_itemID = "pack", D_price = 99, D_purchaseToken = "worth money" });

        var logged = server.Server.Database.Read(tx => (IDictionary<string, object>)tx.First<object>("SELECT * FROM store_log")!);
        Assert.Equal(900, bought.Cash);
        Assert.Contains("pack", logged.Values);
        // Values holds all the columns of the row, and each is compared whole, so the check needs
        // no column names.
        Assert.DoesNotContain("worth money", logged.Values);
    }
}

/*
 * Checks that a change sent again under the same request id is answered from the stored reply and
 * not carried out twice. The tests cover plain repeats, simultaneous sends, the same id used for
 * something else, refusals, and the limits on how many replies are kept and for how long. Many of
 * them hire the coach through Buy, which costs 5 medals, so the balance tells how often the change
 * was really made. Replies are compared through Flat, and the clock is advanced by hand to let
 * stored replies expire.
 */
using Flickdisc.Protocol;
using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Http;
using Flickdisc.Server.Sqlite;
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
        // Enough of both currencies that the purchase could be made a second time, so an unchanged
        // balance cannot be put down to lack of funds.
        server.Grant(player, new Grant(Coins: 9_000, Medals: 95));
        var id = Guid.NewGuid();

        var first = await player.Post(route, body, id);
        // Read between the two sends, so it holds the state after exactly one change.
        var once = await player.Get(readBack);
        var again = await player.Post(route, body, id);

        Assert.True(first.isSuccessfull, $"{first.status} {first.message}");
        Assert.Equal(Flat(first), Flat(again));
        Assert.Equal(Flat(once), Flat(await player.Get(readBack)));
        // Under a new id the same body must get a different answer. Without this, a change that
        // does nothing when repeated would pass the checks above.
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

        // 5 + 95 medals less one coach leaves 95. A second charge would show as 90 in some reply,
        // and a refused send has no such balance to give.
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
        // Ids are kept per player: the other's purchase is carried out and charged although the id
        // has been used.
        Assert.Equal(95, (await Buy(other, id)).sourceCash);
        // For the same player, the id is tied to its first request. Another route is refused with
        // 409 and leaves the coins alone.
        Assert.Equal(409, (await player.Post("source/setmyvalue/coin/", new { ValueIncrement = -1 }, id)).status);
        Assert.Equal(1000, await player.Balance("coin"));
    }

    [Fact]
    public async Task ARefusalIsNotKeptSoTheSameRequestMaySucceedLater()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // Takes away all the medals, so the first try fails for lack of funds.
        server.Grant(player, new Grant(Medals: -5));
        var id = Guid.NewGuid();

        Assert.Equal(400, (await player.TryBuy(FiveMedalCoach, requestId: id)).status);
        server.Grant(player, new Grant(Medals: 5));

        // Had the refusal been stored, the 400 would come back here. Instead the purchase goes
        // through and uses the five medals.
        Assert.Equal(0, (await Buy(player, id)).sourceCash);
    }

    [Fact]
    public async Task OnlyRecentRequestsAreRemembered()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Medals: 10_000));
        // One more than the most that may be kept, so the first id must have been dropped by the
        // end.
        var ids = Enumerable.Range(0, AnsweredRequests.MostPerPlayer + 1).Select(_ => Guid.NewGuid()).ToList();
        foreach (var id in ids)
        {
            await Buy(player, id);
            // The second between purchases gives each reply its own time, so it is clear which are
            // the latest.
            server.Time.Advance(TimeSpan.FromSeconds(1));
        }

        // The latest are answered as they were; the oldest has been forgotten, and is carried out again.
        var left = await player.Balance("mdal");
        var latest = ids[^AnsweredRequests.KeptPerPlayer];
        // The replayed reply shows the balance as it was then. If three were kept, two purchases
        // would have followed the oldest of them, making it left + 2 * 5.
        Assert.Equal(left + (AnsweredRequests.KeptPerPlayer - 1) * 5, (await Buy(player, latest)).sourceCash);
        // Being forgotten, the first id is charged anew, which takes the balance to left - 5.
        Assert.Equal(left - 5, (await Buy(player, ids[0])).sourceCash);

        server.Time.Advance(TimeSpan.FromSeconds(AnsweredRequests.KeptSeconds));
        // Age alone is enough to forget a reply: even the newest id is now carried out again, for
        // another 5 medals.
        Assert.Equal(left - 10, (await Buy(player, ids[^1])).sourceCash);
    }

    [Fact]
    public async Task APlayersRepliesStayFewWhateverTheIdsAndExpireWithoutAnotherChange()
    {
        await using var server = await TestServer.Start();
        var (player, other) = (await server.Guest(), await server.Guest());
        server.Grant(player, new Grant(Medals: 10_000));
        server.Grant(other, new Grant(Medals: 10_000));
        // Counts the stored rows directly, without sending a request that could itself change
        // them.
        int Kept(TestClient whose) => server.Server.Database.Read(tx =>
            tx.First<int>("SELECT count(*) FROM answered_requests WHERE user_id = @Id", new { whose.Id }));

        // Ids that all begin alike, as a client of its own may choose them.
        for (var sent = 0; sent < 3 * AnsweredRequests.MostPerPlayer; sent++)
        {
            // The counter is padded to twelve digits, so each id is a valid Guid and only its tail
            // differs: the eighth ends in 000000000007.
            await Buy(player, new Guid($"01000000-0000-0000-0000-{sent:D12}"));
            // The clock stands still during the loop, so expiry cannot help; the limit has to hold
            // by count alone. The lower bound shows that trimming never empties the list.
            Assert.InRange(Kept(player), 1, AnsweredRequests.MostPerPlayer);
        }

        await Buy(other, Guid.NewGuid());
        // No purchase follows the wait, so the rows can only go through the periodic sweep, hence
        // the extra period on top of the lifetime.
        server.Time.Advance(TimeSpan.FromSeconds(AnsweredRequests.KeptSeconds) + AnsweredRequestSweep.Period);
        Assert.Equal((0, 0), (Kept(player), Kept(other)));
    }

    [Fact]
    public async Task ASweepGoesThroughThePlayersAFewAtATime()
    {
        await using var server = await TestServer.Start();
        var players = new List<TestClient>();
        for (var player = 0; player < 5; player++)
        {
            players.Add(await server.Guest());
            server.Grant(players[^1], new Grant(Medals: 5));
            await Buy(players[^1], Guid.NewGuid());
        }

        server.Time.Advance(TimeSpan.FromSeconds(AnsweredRequests.KeptSeconds));
        // Gives the third player a reply that has not expired, which the sweep must pass over.
        await Buy(players[2], Guid.NewGuid());
        var batches = new List<int?>();
        // Each call takes the last player id already swept and returns the last id of its own
        // batch, or null when nobody is left. That null is added to the list before the loop ends.
        for (int? after = 0; after is { } swept;)
            batches.Add(after = server.Server.Database.Write(tx => AnsweredRequests.Sweep(tx, swept, players: 2)));

        // Two players at a time, five make batches ending at the second, the fourth and the fifth,
        // then the null.
        Assert.Equal([players[1].Id, players[3].Id, players[4].Id, null], batches);
        Assert.Equal([players[2].Id], server.Server.Database.Read(tx => tx.Rows<int>("SELECT user_id FROM answered_requests")));
    }

    [Fact]
    public async Task AnIdSentAgainWithOtherValuesOrOnAnotherRouteIsAConflict()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Coins: 9_000, Medals: 95));
        var id = Guid.NewGuid();

        Assert.Equal(95, (await Buy(player, id)).sourceCash);
        // The route and the good are the same; asking for the discount is enough to make it
        // another request.
        Assert.Equal(409, (await player.TryBuy(FiveMedalCoach, discount: true, requestId: id)).status);

        // Sent side by side, one route's change is carried out once, and every send on the other is refused.
        var race = Guid.NewGuid();
        // Both halves go to the same route and differ only in the amount, so the comparison has to
        // take in the values sent.
        var replies = await Task.WhenAll(Enumerable.Range(0, 16).Select(send => send % 2 == 0
            ? player.Post("source/setmyvalue/coin/", new { ValueIncrement = -1 }, race)
            : player.Post("source/setmyvalue/coin/", new { ValueIncrement = -2 }, race)));
        var byStatus = replies.GroupBy(reply => reply.status).ToDictionary(group => group.Key, group => group.Count());

        Assert.Equal([200, 409], byStatus.Keys.Order());
        // The eight sends with the amount that came first all get 200, one for the change and
        // seven as repeats. The other eight conflict.
        Assert.Equal((8, 8), (byStatus[200], byStatus[409]));
        // Which amount wins depends on arrival, so 10,000 coins may lose 1 or 2, but never both
        // and never twice.
        Assert.Contains(await player.Balance("coin"), new long[] { 9_999, 9_998 });
    }

    [Fact]
    public async Task SendsOfOneIdOnTwoRoutesSideBySideAreRefusedAsAConflict()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Medals: 95));
        var (id, coins, medals) = (Guid.NewGuid(), await player.Balance("coin"), await player.Balance("mdal"));

        var replies = await Task.WhenAll(Enumerable.Range(0, 16).Select(send => send % 2 == 0
            ? player.Post("source/setmyvalue/coin/", new { ValueIncrement = -1 }, id)
            : player.TryBuy(FiveMedalCoach, requestId: id)));

        // Either route may come first, so a given send may get either status, but nothing else,
        // such as a server error.
        Assert.All(replies, reply => Assert.Contains(reply.status, new[] { 200, 409 }));
        // Successful replies must all be the same one, so the two routes cannot both have
        // succeeded.
        Assert.Single(replies.Where(reply => reply.status == 200).Select(Flat).Distinct());
        // Losing one coin or five medals counts as one change each, so a sum of 1 means a single
        // change on a single route.
        Assert.Equal(1, (coins - await player.Balance("coin")) + (medals - await player.Balance("mdal")) / 5);
    }

    [Fact]
    public async Task ASendWhoseFirstWasUndoneWithTheWritesBesideItIsCarriedOutItself()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        server.Grant(player, new Grant(Medals: 95));
        var (database, id, medals) = (server.Server.Database, Guid.NewGuid(), await player.Balance("mdal"));

        // Declared outside the hold because they can finish only after it is released, and are
        // awaited there.
        Task<Response<JToken>>[] sends;
        Task undoing;
        // While the writer is held, writes queue up instead of running, which lets all three end
        // in one transaction.
        using (new WriterHold(database))
        {
            sends = [player.TryBuy(FiveMedalCoach, requestId: id), player.TryBuy(FiveMedalCoach, requestId: id)];
            // Both sends must be waiting before the failing write is added, so that it comes after
            // them and undoes their work.
            SpinWait.SpinUntil(() => database.WritesWaiting == sends.Length);

            // Committed in the same transaction as both sends, and undoing it whole, as SQLite does when the disk is full.
            undoing = Task.Factory.StartNew(
                () => database.Write(tx =>
                {
                    // Ends the shared transaction from inside, taking the work of the sends with
                    // it, and then throws as a failed write would.
                    tx.Execute("ROLLBACK");
                    throw new IOException("The disk is full.");
                }),
                TaskCreationOptions.LongRunning);
            // Releasing the hold before the third write is queued could let the sends commit
            // without it.
            SpinWait.SpinUntil(() => database.WritesWaiting == sends.Length + 1);
        }

        await Assert.ThrowsAsync<IOException>(() => undoing);
        var replies = await Task.WhenAll(sends);
        // One send fails with the transaction. The other finds no stored reply to repeat, so it
        // makes the purchase itself. Sorting is needed because either may be the one that fails.
        Assert.Equal([200, 500], replies.Select(reply => reply.status).Order());
        Assert.Equal(medals - 5, await player.Balance("mdal"));
        var made = replies.Single(reply => reply.status == 200);
        // The stored reply is that of the send that succeeded, and a later repeat receives it
        // without a new charge.
        Assert.Equal(Flat(made), Flat(await player.TryBuy(FiveMedalCoach, requestId: id)));
    }



    /// <summary>
    /// For purchases expected to succeed; tests that expect a refusal or compare whole replies call
    /// TryBuy instead.
    /// </summary>
    static Task<GoodBuyResult> Buy(TestClient player, Guid id) => player.Buy(FiveMedalCoach, requestId: id);

    /// <summary>
    /// Turns a reply into text so that two are compared by status, message and data, not as
    /// objects.
    /// </summary>
    static string Flat(Response<JToken> reply) => $"{reply.status} {reply.message} {reply.data}";
}

/*
 * Checks what purchases charge and pay: content prices, rewards, discounts, receipts, debts owed
 * to a player and what happens under simultaneous calls. Each test starts its own server and
 * usually a guest, who begins with 1000 coins, 5 medals and 3 tickets; Grant adds to or takes from
 * these. Buy is used where a purchase should succeed, and TryBuy where the reply itself matters.
 * sourceCash and destinationCash are balances after the purchase, not amounts, so expected values
 * include what the player already had.
 */
using Flickdisc.Protocol;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Goods;
using Flickdisc.Server.SignIn;
using Newtonsoft.Json.Linq;
using static Flickdisc.Server.Tests.TestPlayers;

namespace Flickdisc.Server.Tests.Goods;

public sealed class PurchaseTests
{
    [Fact]
    public async Task EveryPriceInTheContentIsOnSaleAtThatPrice()
    {
        await using var server = await TestServer.Start();
        var onSale = (await (await server.Guest()).Get("good/get"))
            .As<Good[]>().ToDictionary(good => good.Key, good => good.Cash);

        // Gathers each object with a goodKey at any depth of the JSON files, so a new price in
        // these folders is covered without changing the test.
        var prices = new[] { "catalogues", "teams" }
            .SelectMany(folder => Directory.GetFiles(ContentFolder.Data(folder), "*", SearchOption.AllDirectories))
            .SelectMany(file => ((JContainer)JToken.Parse(File.ReadAllText(file))).DescendantsAndSelf().OfType<JObject>())
            .Where(record => record["goodKey"] is not null)
            .Select(record => record.ToObject<Economy>()!)
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that prices were really found.
        Assert.True(prices.Count > 1000);
        // A key that is not on sale throws in the lookup, so a missing good fails as surely as a
        // wrong price.
        Assert.All(prices, price => Assert.Equal(price.price, onSale[price.goodKey!]));
    }

    [Fact]
    public async Task RewardsPayWhatTheirScreensShow()
    {
        await using var server = await TestServer.Start();
        (string Key, long Source, long Destination)[] rewards =
        [
            ("hourlygift000v00", 1200, 1200), ("hourlygift001v00", 1400, 1400), ("videoreward01v00", 7, 7), ("vrs1", 1400, -1),
            ("vrs4", 10, -1), ("DailyReward0000v00", 1200, -1), ("DailyReward0006v00", 30, -1), ("minigameprize_b", 25, 25),
            ("minigameprize_e", 16000, 16000), ("useTicket", 2, -1),
        ];

        // A new guest for each reward keeps one payment from showing in the next balance. The
        // first hourly gift, for example, gives 200, shown as 1000 + 200 = 1200.
        foreach (var expected in rewards)
        {
            var result = await (await server.Guest()).Buy(expected.Key);
            Assert.Equal(expected, (result.goodKey, result.sourceCash, result.destinationCash));
        }
    }

    [Fact]
    public async Task TheVideoDiscountIsATenthWithinItsBounds()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // Brings the guest to exactly 100,000 coins and 1000 medals, from which the balances below
        // are counted.
        server.Grant(player, new Grant(Coins: 99_000, Medals: 995));

        // A tenth of 5 medals is only half a medal, but the price still falls by a whole one: 1000
        // - 4 = 996.
        Assert.Equal(996, (await player.Buy(FiveMedalCoach, discount: true)).sourceCash);
        Assert.Equal(996 - 67, (await player.Buy("coach0005v00", discount: true)).sourceCash);
        // The balance stays at 929, where the coach before it left it, so the discounted formation
        // costs nothing.
        Assert.Equal(996 - 67, (await player.Buy("formation0000v00", discount: true)).sourceCash);
        Assert.Equal(100_000 - 49_000, (await player.Buy("chatpack0000v00", discount: true)).sourceCash);
    }

    [Fact]
    public async Task PaymentAndParametersGoTogetherOrNotAtAll()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // CMU comes first and is valid in each call, so if parameters were stored one by one it
        // would remain after a bad CI.
        static object[] Hire(object id) => [new { Parameter = "CMU", Value = 5 }, new { Parameter = "CI", Value = id }];

        Assert.Equal(400, (await player.TryBuy(FiveMedalCoach, set: Hire("nobody"))).status);
        Assert.Equal(400, (await player.TryBuy("coach0001v00", set: Hire(1))).status);
        Assert.Equal(404, (await player.TryBuy("coach9999v00", set: Hire(1))).status);
        // None of the three refusals may leave CMU behind. That the five medals are untouched
        // shows in the next purchase, which needs them all.
        Assert.Equal(0, await player.Parameter<int>("CMU"));

        // A receipt token means nothing for a good paid in medals, so one sent along must not get
        // in the way.
        var hired = (await player.TryBuy(FiveMedalCoach, token: "left over from a pack", set: Hire(0))).As<GoodBuyResult>();
        // The restart makes the checks on the balance and the parameter read what was stored, not
        // what was held in memory.
        await server.Restart();

        Assert.Equal((0, 2), (hired.sourceCash, hired.data!.Length));
        Assert.Equal((0, 0), (await player.Balance("mdal"), await player.Parameter<int>("CI")));
    }

    [Fact]
    public async Task SimultaneousPurchasesNeverOverspend()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // 45 and the starting 5 make 50 medals, enough for exactly ten coaches at 5 each. The
        // other 54 of the 64 calls must be refused.
        server.Grant(player, new Grant(Medals: 45));

        var replies = await Task.WhenAll(Enumerable.Range(0, 64).Select(_ => player.TryBuy(FiveMedalCoach)));

        Assert.Equal((10, 54), (replies.Count(reply => reply.status == 200), replies.Count(reply => reply.status == 400)));
        Assert.Equal(0, await player.Balance("mdal"));
    }

    [Fact]
    public async Task AReceiptPaysOnceAndOnlyForItsOwnProduct()
    {
        await using var server = await TestServer.Start();
        var (player, thief) = (await server.Guest(), await server.Guest());
        const string small = "gcoinpack0000v00", large = "gcoinpack0005v00";
        var token = PurchaseToken.Issue(small);

        // Tried against the large pack: no token, a real token for the small pack, that token with
        // the key swapped, and one that is malformed.
        foreach (var wrong in new[] { null, token, token.Replace(small, large), "a:b:c" })
            Assert.Equal(400, (await player.TryBuy(large, token: wrong)).status);

        // A purchase with a receipt pays the full 5100 coins even when the discount is asked for.
        Assert.Equal(1000 + 5100, (await player.Buy(small, discount: true, token)).destinationCash);
        // The same receipt sent again succeeds and shows the same balance. For another player it
        // also succeeds but pays nothing, so a caller must look at the balance, not the status.
        Assert.Equal(1000 + 5100, (await player.Buy(small, discount: true, token)).destinationCash);
        Assert.Equal(1000, (await thief.Buy(small, token: token)).destinationCash);
        Assert.Equal(
            3 + 3,
            (await player.Buy("gminigameticketpack03", token: PurchaseToken.Issue("gminigameticketpack03"))).destinationCash);
    }

    [Fact]
    public async Task WhatIsOwedIsPaidOnceAndNothingOtherwise()
    {
        await using var server = await TestServer.Start();
        (string Key, int Coins, Action<Server.Sqlite.Transaction, int> Earn)[] dues =
        [
            ("LooserReward01v00", 500, (tx, id) => tx.Dues(id).OweLoserReward()),
            ("RRWOL", 500, (tx, id) => tx.Dues(id).OweMatchOffer(5000, won: true)),
            ("RRWOL", 3000, (tx, id) => tx.Dues(id).OweMatchOffer(15000, won: false)),
        ];

        foreach (var (key, coins, earn) in dues)
        {
            var player = await server.Guest();
            // Claiming with nothing owed is not an error; the reply simply shows the balance
            // unchanged.
            Assert.Equal(1000, (await player.Buy(key)).sourceCash);
            // The debt is written straight to the database, which spares playing the match that
            // would earn it.
            server.Server.Database.Write(tx => earn(tx, player.Id));
            Assert.Equal(1000 + coins, (await player.Buy(key)).sourceCash);
            Assert.Equal(1000 + coins, (await player.Buy(key)).sourceCash);
        }
    }

    [Fact]
    public async Task UpgradingAGuestEarnsItsRewardOnceTheNumberIsProvedAndOnlyTheFirstTime()
    {
        const string Phone = "09121234568";
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        Assert.Equal(1000, (await player.Buy("UpgardeGuest01v00")).sourceCash);

        // Giving a number, or replacing it with another, earns nothing until it is proved.
        foreach (var phone in new[] { "09121234567", Phone })
        {
            (await player.Post("user/upgradeguest", new { Phone = phone, Password = "unused" })).As<string>();
            Assert.Equal(1000, (await player.Buy("UpgardeGuest01v00")).sourceCash);
        }

        // The newest message belongs to the second number, so its code is verified together with
        // Phone.
        var code = server.Server.Database.Read(SmsOutbox.Read)[^1].Text.Split(' ')[^1];
        (await player.Post("user/verifyguest", new { Phone, ActivitionCode = code })).As<UserModel>();
        Assert.Equal(2000, (await player.Buy("UpgardeGuest01v00")).sourceCash);
        Assert.Equal(2000, (await player.Buy("UpgardeGuest01v00")).sourceCash);
    }

    [Fact]
    public async Task ADailyCardPaysOnceAndTicketsRunOut()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // Leaves one of the three tickets, so the first use succeeds and the second is refused.
        server.Grant(player, new Grant(VideoAds: -2));

        await player.Buy("DailyReward0001v00");
        await player.Buy("useTicket");

        // The card is worth 350 coins. Taking it twice still gives 1350, while a ticket that has
        // run out is an error.
        Assert.Equal(1350, (await player.Buy("DailyReward0001v00")).sourceCash);
        Assert.Equal(400, (await player.TryBuy("useTicket")).status);
    }
}

/*
 * Checks friendships, blocks, challenges and invite codes through the server's HTTP routes,
 * together with what its hub pushes to connected players. Each test gets a new server and two
 * registered members, sara and kian, from InitializeAsync. The static helpers wrap the friend
 * routes, and Befriend builds on them where a test needs an existing friendship. A hub subscriber
 * has to be connected before the action whose push is awaited, and being connected also decides
 * whether a challenge is accepted.
 */
using Flickdisc.Protocol;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Social;
using Flickdisc.Server.SignIn;
using Flickdisc.Server.Tests.Hub;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.Friends;

public sealed class FriendTests : IAsyncLifetime
{
    /// <summary>
    /// Codes sent to friend/ChangeState. The state numbers in list queries are a different set:
    /// there 1 lists friends and 3 lists requests still open.
    /// </summary>
    const int Accept = 1, Remove = 2, Block = 4;

    TestServer server = null!;
    TestClient sara = null!;
    TestClient kian = null!;

    public async Task InitializeAsync()
    {
        // The second name mixes Persian letters, brackets and a percent sign, so it has to survive
        // storage, search and the hub unchanged.
        server = await TestServer.Start();
        (sara, kian) = (await server.Member("Sara"), await server.Member("کیان [b]%"));
    }

    public async Task DisposeAsync() => await server.DisposeAsync();

    [Fact]
    public async Task ARequestIsPushedAndOnlyItsAddresseeAccepts()
    {
        // Connected before the request is made, so that the push has somewhere to arrive.
        using var hub = await HubSubscriber.Connect(server, kian);
        // The query decodes to a single percent sign, which kian's name contains.
        var found = Assert.Single(await List(sara, "search=%25"));
        Assert.Equal((kian.Profile.Username, 4), (found.Username, found.State));

        Assert.Equal(200, (await Ask(sara, kian)).status);
        // The push carries one argument, itself an array of friends. It is written from the
        // receiver's side: it names sara, and YouRequest is false because kian did not ask.
        var pushed = Assert.Single(await hub.Next(FriendHub.FriendRequestReceived)).ToObject<FriendModel[]>()!;
        Assert.Equal((sara.Id, false), (pushed[0].Id, pushed[0].YouRequest));
        Assert.Equal("SRV-UserFriendAlreadyRequested", (await Ask(sara, kian)).message);
        // Nobody can befriend themselves, and the one who asked cannot accept on the other's
        // behalf.
        Assert.Equal((400, 400), ((await Ask(sara, sara)).status, (await Change(sara, kian, Accept)).status));
        Assert.Equal(
            (1, 0),
            ((await List(sara, "state=3&YouRequested=True")).Length, (await List(sara, "state=3&YouRequested=False")).Length));
        Assert.Empty(await List(kian, "search=sara"));

        Assert.Equal("SRV-UserFriendSuccessfully", (await Change(kian, sara, Accept)).As<string>());
        Assert.Equal((kian.Id, sara.Id), ((await List(sara, "state=1")).Single().Id, (await List(kian, "state=1")).Single().Id));
        // Removal by either side ends the friendship for both, so it is checked from the side that
        // did not act.
        await Change(sara, kian, Remove);
        Assert.Empty(await List(kian, "state=1"));
    }

    [Fact]
    public async Task ABlockStopsRequestsAndChallengesUntilTheBlockerLiftsIt()
    {
        // A challenge to a player who is not connected is also answered 403. Keeping sara
        // connected leaves the block as the reason for the refusal below.
        using var hub = await HubSubscriber.Connect(server, sara);
        await Befriend();

        // Both players block, then kian lifts only his own. What is refused next rests on sara's
        // block, which kian's change must not have removed.
        await Change(sara, kian, Block);
        await Change(kian, sara, Block);
        await Change(kian, sara, Remove);

        Assert.Equal(
            (403, 403, 400),
            ((await Ask(kian, sara)).status, await Challenge(kian, sara), (await Change(kian, sara, Accept)).status));
        Assert.Equal(kian.Id, (await List(sara, "state=4")).Single().Id);
        // Lifting the block does not bring the friendship back; it only allows a new request.
        await Change(sara, kian, Remove);
        Assert.Equal(200, (await Ask(kian, sara)).status);
    }

    [Fact]
    public async Task AChallengeNamesItsRealSenderOnBothRoutes()
    {
        await Befriend();
        // They are friends, but kian has no hub connection yet, so the challenge is refused. The
        // same call succeeds once he has one.
        Assert.Equal(403, await Challenge(sara, kian));
        using var hub = await HubSubscriber.Connect(server, kian);

        Assert.Equal(200, await Challenge(sara, kian));
        var data = (await hub.Next(FriendHub.FriendDataReceived))[0]["Data"]!;
        // Challenge claims to come from user 999. The server puts the caller's own id and name in
        // their place and passes the type and match id on as sent.
        Assert.Equal(
            (1, sara.Id, sara.Profile.Username, 3),
            ((int)data["type"]!, (int)data["userId"]!, (string)data["userName"]!, (int)data["matchId"]!));

        // The second route gets a false sender too, along with a prize value. The sender must be
        // replaced, and the last check shows that the prize never reaches kian.
        var forged = new { notificationTypeId = 2, data = new { UserId = 999, matchId = 3, PrizeValue = "1000000" } };
        await sara.Post("pushnotification/Send", new { ReciverUserId = kian.Id, FcmModel = forged });
        var entries = (await hub.Next(FriendHub.PushReceived))[0];
        var report = new { NotificationId = (string)entries["Id"]!, State = 1 };
        Assert.Equal(sara.Id, (int)JObject.Parse((string)entries["content"]!)["UserId"]!);
        // Only the receiver can report on a notification; for its sender it does not exist.
        Assert.Equal(404, (await sara.Post("pushnotification/ChangeState", report)).status);
        Assert.Equal(200, (await kian.Post("pushnotification/ChangeState", report)).status);
        Assert.Empty((await kian.Prizes()).Prizes);
    }

    [Fact]
    public async Task ListsPageByTen()
    {
        for (var count = 0; count < 12; count++)
            await Ask(await server.Guest(), sara);

        // Pages count from 0, so of twelve requests page 1 holds the last two, and twelve at ten a
        // page make two pages.
        var second = await sara.Get("friend/getall?state=3&YouRequested=False&pageindex=1&pagesize=10");

        Assert.Equal((2, 2), (second.As<FriendModel[]>().Length, second.totalpage));
        // This query gives no page size and still returns ten of the twelve guests.
        Assert.Equal(10, (await List(kian, "search=guest")).Length);
    }

    [Fact]
    public async Task AnInviteCodeIsTakenOnceAndPaysTheLadderForEachPlayerWhoRegisters()
    {
        const string Phone = "09121234567";
        async Task<JObject> Record(TestClient player) => (await player.Get("gamification/get")).As<JObject>();
        async Task<(int, int, int)> Ladder()
        {
            var record = await Record(sara);
            return ((int)record["Mutual"]!, (int)record["Registered"]!, (int)record["Gained"]!);
        }

        async Task<int> Enter(TestClient player, string code) =>
            (await player.Post("gamification/setinvitedcode", new { code })).status;
        var (code, guest) = ((string)(await Record(sara))["InviteCode"]!, await server.Guest());

        Assert.Equal((400, 400), (await Enter(sara, code), await Enter(kian, "NOBODY")));
        // A code is accepted in lower case and with a space before it, as a player might type it.
        Assert.Equal((200, 200), (await Enter(kian, $" {code.ToLowerInvariant()}"), await Enter(guest, code)));
        // A player may enter one code in all: neither the same code again nor somebody else's is
        // taken.
        Assert.Equal((400, 400), (await Enter(kian, code), await Enter(guest, (string)(await Record(kian))["InviteCode"]!)));

        // Guests cost nothing to make, so however many enter the code, only the registered player pays the inviter.
        for (var i = 0; i < 5; i++)
            Assert.Equal(200, await Enter(await server.Guest(), code));
        // Seven entered: kian, the first guest and the five others. Only kian is registered, so
        // sara has gained 500.
        Assert.Equal((7, 1, 500), await Ladder());
        // Whoever enters a code receives 500 at once, guest or not, on top of the 1000 everyone
        // starts with.
        Assert.Equal((1500, 1500, 1500), (await sara.Balance("coin"), await kian.Balance("coin"), await guest.Balance("coin")));

        // A guest who registers later counts from then.
        await guest.Post("otp/requestcode", new { Phone });
        // The code is the last word of the newest message in the outbox.
        var sent = server.Server.Database.Read(SmsOutbox.Read)[^1].Text.Split(' ')[^1];
        // The id must stay the same, since registering turns the guest's account into a member's.
        // With a new account the invitation would be lost.
        Assert.Equal(guest.Id, (await guest.Post("otp/confrimcode", new { Phone, Code = sent })).As<UserModel>().Id);
        // The second registration is worth 1000 where the first was worth 500, which brings the
        // total to 1500.
        Assert.Equal((7, 2, 1500), await Ladder());
        Assert.Equal(2500, await sara.Balance("coin"));
    }

    /// <summary>
    /// Two requests that cross count as an acceptance, so no ChangeState is needed. The check at
    /// the end stops a test whose setup failed.
    /// </summary>
    async Task Befriend()
    {
        await Ask(sara, kian);
        await Ask(kian, sara);
        Assert.Single(await List(sara, "state=1"));
    }

    /// <summary>
    /// The query goes into the address as it stands, so callers must encode special characters
    /// themselves.
    /// </summary>
    static async Task<FriendModel[]> List(TestClient player, string query) =>
        (await player.Get($"friend/getall?{query}")).As<FriendModel[]>();

    static Task<Response<JToken>> Ask(TestClient from, TestClient to) =>
        from.Post("/hub/api/friend/request/", new { to.Profile.Username });

    static Task<Response<JToken>> Change(TestClient from, TestClient to, int state) =>
        from.Post("friend/ChangeState", new { SubUserId = to.Id, State = state });

    /// <summary>
    /// The sender given here is false on purpose. Only the status is returned; what the receiver is
    /// told has to be read from the hub.
    /// </summary>
    static async Task<int> Challenge(TestClient from, TestClient to)
    {
        var model = new { type = 1, userId = 999, userName = "Somebody else", matchId = 3 };
        return (await from.Post("/hub/api/friend/send/", new { FriendId = to.Id, Model = model })).status;
    }
}

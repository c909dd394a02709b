/*
 * Each test starts its own server and follows an inviter and an invited guest through registration
 * by one of several roads, then reads what each of them gained. Invited links the two guests with
 * an invite code, Register sends the requests for the chosen Road, and the balances taken before
 * and after show whether the server paid. Codes and picker vouches are taken from or written to
 * the server's database directly, so no outside service takes part.
 */
using Flickdisc.Protocol;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Server.SignIn;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.SignIn;

/// <summary>Only what the server checked itself pays for a registration: the reward, and the inviter's step.</summary>
public sealed class RegistrationProofTests
{
    /// <summary>
    /// Shared by the code roads and the typed-number road, so that a later sign-in by code reaches
    /// the account registered with the same number.
    /// </summary>
    const string Phone = "09351234567";
    const int Reward = 1000;

    /// <summary>
    /// Both picker roads send this same body. They differ only in whether the address was first
    /// vouched for in the database.
    /// </summary>
    static readonly object Picker = new { Email = PickerAddress.Of("Ada", "her token"), OAuthToken = "her token" };

    public enum Road
    {
        Code,
        GuestCode,
        VouchedPicker,
        TypedNumber,
        OwnPicker,
    }

    [Theory]
    [InlineData(Road.Code, true)]
    [InlineData(Road.GuestCode, true)]
    [InlineData(Road.VouchedPicker, true)]
    [InlineData(Road.TypedNumber, false)]
    [InlineData(Road.OwnPicker, false)]
    public async Task AGuestRegisteredOnTheServersOwnProofEarnsTheRewardAndPaysItsInviter(Road road, bool pays)
    {
        await using var server = await TestServer.Start();
        var (inviter, guest) = await Invited(server);
        // Balances are read after the invitation and before the registration, so whatever the
        // invitation itself credits stays out of the comparison.
        var (before, inviterBefore) = (await Coins(guest), await Coins(inviter));

        Assert.Equal(guest.Id, (await Register(server, guest, road)).As<UserModel>().Id);

        // The reward shows in the cash the purchase answers with: 1000 above the earlier balance
        // on a paying road, exactly the earlier balance on the others.
        Assert.Equal(before + (pays ? Reward : 0), (await guest.Buy("UpgardeGuest01v00")).sourceCash);
        Assert.Equal(pays, await Coins(inviter) > inviterBefore);
        Assert.Equal(pays ? 1 : 0, (int)(await inviter.Get("gamification/get")).As<JObject>()["Registered"]!);
    }

    [Theory]
    [InlineData(Road.TypedNumber)]
    [InlineData(Road.OwnPicker)]
    public async Task AnUnprovedRegistrationEarnsOnceItsProofComes(Road road)
    {
        await using var server = await TestServer.Start();
        var (inviter, guest) = await Invited(server);
        await Register(server, guest, road);
        // Taken after the unproved registration, so the gains measured below can come only from
        // the proof that follows.
        var (before, inviterBefore) = (await Coins(guest), await Coins(inviter));

        // A second proof pays nothing more.
        string? token = null;
        // Each proof comes from a client without the guest's token, so getting the guest's id back
        // shows the account was found by its number or picker address.
        for (var proof = 0; proof < 2; proof++)
        {
            var proved = road == Road.TypedNumber
                ? await SignInByCode(server, server.Stranger())
                : await SignInByVouchedPicker(server, server.Stranger());
            Assert.Equal(guest.Id, proved.As<UserModel>().Id);
            token = proved.As<UserModel>().SecretKey;
        }

        // The second purchase must leave the balance where the first did, at one reward above the
        // start and not two.
        var player = server.Stranger(token);
        Assert.Equal(before + Reward, (await player.Buy("UpgardeGuest01v00")).sourceCash);
        Assert.Equal(before + Reward, (await player.Buy("UpgardeGuest01v00")).sourceCash);
        Assert.True(await Coins(inviter) > inviterBefore);
        Assert.Equal(1, (int)(await inviter.Get("gamification/get")).As<JObject>()["Registered"]!);
    }

    [Fact]
    public async Task NewAccountsMadeWithoutProofPayNoInviterForEnteringACode()
    {
        await using var server = await TestServer.Start(development: true);
        var inviter = await server.Guest();
        var code = (string)(await inviter.Get("gamification/get")).As<JObject>()["InviteCode"]!;
        // The capital letter matters: the anonymous request body below takes its field name from
        // this variable.
        var Ticket = server.Server.Database.Write(tx => tx.IssueLauncherTicket("ticketed"));
        (string Route, object Body)[] unproved =
        [
            ("user/makeready", new { Phone, Password = "x" }),
            ("user/makeready", new { Phone = "09351234568", Password = "x" }),
            ("user/varnoklogin", new { VarnokId = "untold" }),
        ];

        foreach (var (route, body) in unproved)
            await Enter(server, (await server.Stranger().Post(route, body)).As<UserModel>(), code);
        // Every code was accepted with a 200, yet none of the three accounts may count as
        // registered for the inviter.
        Assert.Equal(0, (int)(await inviter.Get("gamification/get")).As<JObject>()["Registered"]!);

        // The ticketed account enters the same code and raises the count to one, which shows that
        // the zero above was not caused by a bad code.
        await Enter(server, (await server.Stranger().Post("user/varnoklogin", new { VarnokId = "ticketed", Ticket }))
            .As<UserModel>(), code);
        Assert.Equal(1, (int)(await inviter.Get("gamification/get")).As<JObject>()["Registered"]!);
    }

    // A balance that was never credited has no row yet.
    static async Task<long> Coins(TestClient player) =>
        await player.Get("source/getmyvalue/coin/") is { status: 200 } reply ? reply.As<long>() : 0;

    /// <summary>
    /// The guest enters the inviter's code before registering. The status is checked here so that a
    /// refused code cannot pass for an unpaid inviter later.
    /// </summary>
    static async Task<(TestClient Inviter, TestClient Guest)> Invited(TestServer server)
    {
        var (inviter, guest) = (await server.Guest(), await server.Guest());
        var code = (string)(await inviter.Get("gamification/get")).As<JObject>()["InviteCode"]!;
        Assert.Equal(200, (await guest.Post("gamification/setinvitedcode", new { code })).status);
        return (inviter, guest);
    }

    static async Task Enter(TestServer server, UserModel account, string code) =>
        Assert.Equal(200, (await server.Stranger(account.SecretKey).Post("gamification/setinvitedcode", new { code })).status);

    /// <summary>
    /// The last arm serves OwnPicker, and would also catch a Road added without an arm of its own.
    /// </summary>
    static Task<Response<JToken>> Register(TestServer server, TestClient guest, Road road) => road switch
    {
        Road.Code => SignInByCode(server, guest),
        Road.GuestCode => VerifyGuest(server, guest),
        Road.VouchedPicker => SignInByVouchedPicker(server, guest),
        Road.TypedNumber => guest.Post("user/makeready", new { Phone, Password = "x", GameKey = "12345678" }),
        _ => guest.Post("user/googleoauth2", Picker),
    };

    /// <summary>
    /// The code must be requested first, because LastCode reads the newest message in the outbox.
    /// </summary>
    static async Task<Response<JToken>> SignInByCode(TestServer server, TestClient caller)
    {
        await caller.Post("otp/requestcode", new { Phone });
        return await caller.Post("otp/confrimcode", new { Phone, Code = LastCode(server) });
    }

    static async Task<Response<JToken>> VerifyGuest(TestServer server, TestClient guest)
    {
        await guest.Post("user/upgradeguest", new { Phone, Password = "x" });
        return await guest.Post("user/verifyguest", new { Phone, ActivitionCode = LastCode(server) });
    }

    /// <summary>
    /// The vouch is written before the request, since the same request without it is the unproved
    /// OwnPicker road.
    /// </summary>
    static Task<Response<JToken>> SignInByVouchedPicker(TestServer server, TestClient caller)
    {
        server.Server.Database.Write(tx => tx.VouchForPickerAddress(PickerAddress.Of("Ada", "her token")));
        return caller.Post("user/googleoauth2", Picker);
    }

    /// <summary>
    /// Takes the last word of the newest message, so a text ending in "code 4821" gives "4821". It
    /// relies on the code closing the text.
    /// </summary>
    static string LastCode(TestServer server) => server.Server.Database.Read(SmsOutbox.Read)[^1].Text.Split(' ')[^1];
}

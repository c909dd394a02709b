/*
 * Follows phone numbers through the sign-in routes, from the code in a text message to the account
 * it opens. The tests take the place of the phone by reading the latest message from SmsOutbox,
 * and they move the server's clock to let codes and limits run out. The rule behind many of them
 * is that typing a number proves nothing: only a code sent to it gives access to its account, and
 * using one shuts out those who had merely typed it. Routes differ in the field that carries the
 * code, and a stranger stands for a client with no token unless one is passed.
 */
using System.Net;
using System.Text.RegularExpressions;
using System.Web;
using Flickdisc.Protocol;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Server.Hub;
using Flickdisc.Server.SignIn;
using Flickdisc.Server.Tests.Hub;
using Flickdisc.Server.Tests.Relay;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.SignIn;

public sealed class PhoneSignInTests
{
    const string Phone = "09121234567";
    const string Password = "123456";
    const string WrongCode = "SRV-UserActivationCodeIsNotValid";
    const string ExpiredCode = "SRV-UserActivationCodeExpired";

    /// <summary>
    /// The pairs cross on purpose: a code is tied to the number and not to the route that sent it,
    /// and login takes it in place of the password.
    /// </summary>
    [Theory]
    [InlineData("user/register", "user/verify", "ActivitionCode")]
    [InlineData("user/register", "user/login", "Password")]
    [InlineData("otp/requestcode", "otp/confrimcode", "Code")]
    [InlineData("otp/requestcode", "user/verify", "ActivitionCode")]
    public async Task ACodeSignsInOnceWhicheverRequestSentIt(string request, string confirm, string codeKey)
    {
        await using var server = await TestServer.Start();
        Assert.Equal(200, (await server.Stranger().Post(request, new { Phone, Password })).status);
        var body = new Dictionary<string, string> { ["Phone"] = Phone, [codeKey] = LastCode(server) };

        var profile = (await server.Stranger().Post(confirm, body)).As<UserModel>();

        // The key in the answer must open the same account, which shows that the sign-in is
        // complete.
        Assert.Equal(profile.Id, (await server.Stranger(profile.SecretKey).Get("user/me")).As<UserModel>().Id);
        // A used code counts as wrong, not as expired.
        Assert.Equal(WrongCode, (await server.Stranger().Post(confirm, body)).message);
    }

    [Fact]
    public async Task ACodeEndsWithItsTimeItsTriesOrItsSuccessor()
    {
        await using var server = await TestServer.Start();
        // The parameter has a capital because its name becomes the field name of the request body.
        async Task<string?> Try(string Code) => (await server.Stranger().Post("otp/confrimcode", new { Phone, Code })).message;
        async Task<string> Request(string route)
        {
            Assert.Equal(200, (await server.Stranger().Post(route, new { Phone })).status);
            return LastCode(server);
        }

        var stale = await Request("user/register");
        // The clock moves by exactly the lifetime, so a code is already dead in the second in
        // which it ends.
        server.Time.Advance(TimeSpan.FromSeconds(SignInCodes.LifetimeSeconds));
        Assert.Equal(ExpiredCode, await Try(stale));

        var guessed = await Request("user/resetpassword");
        // Each allowed guess is answered as wrong. After the last one the right code is refused
        // too, and as expired.
        for (var i = 0; i < SignInCodes.MaxTries; i++)
            Assert.Equal(WrongCode, await Try("guess"));
        Assert.Equal(ExpiredCode, await Try(guessed));

        var replaced = await Request("user/resetpassword");
        var latest = await Request("user/resetpassword");
        // Only the newest code counts. Trying the older one is a wrong guess but leaves the newest
        // usable.
        Assert.Equal(WrongCode, await Try(replaced));
        // An empty message stands for success.
        Assert.Equal("", await Try(latest));
    }

    [Fact]
    public async Task ANumberGetsOnlySoManyCodesAnHour()
    {
        await using var server = await TestServer.Start();
        async Task<int> Request() => (await server.Stranger().Post("otp/requestcode", new { Phone })).status;
        // The allowance is used up to its last message, so the next request is the first one over
        // it.
        for (var i = 0; i < SmsOutbox.MaxMessagesPerContact; i++)
            Assert.Equal(200, await Request());

        Assert.Equal(429, await Request());
        // Once the messages are older than the outbox keeps them, they no longer count against the
        // number.
        server.Time.Advance(TimeSpan.FromSeconds(SmsOutbox.KeptSeconds));
        Assert.Equal(200, await Request());
    }

    [Fact]
    public async Task TypingANumberTakesNothingFromItsAccountUntilTheCodeIsUsed()
    {
        await using var server = await TestServer.Start();
        var first = (await server.Stranger().Post("user/makeready", new { Phone, Password })).As<UserModel>();
        var firstDevice = server.Stranger(first.SecretKey);

        // The same number without its leading zero.
        var again = new { Phone = Phone[1..], Password };
        // The account already exists under this number, and leaving out the zero must not make it
        // look like a new one.
        Assert.Equal(400, (await server.Stranger().Post("user/makeready", again)).status);
        Assert.Equal(400, (await server.Stranger().Post("user/register", again)).status);
        // Asking for a reset is open to anyone, as it only sends a code to the phone.
        Assert.Equal(200, (await server.Stranger().Post("user/resetpassword", again)).status);
        // The password given with an unproven number does not open the account, even though it is
        // the very one it was made with.
        Assert.Equal(401, (await server.Stranger().Post("user/login", again)).status);
        // The first device is still signed in after all four requests, so none of them touched the
        // account.
        Assert.Equal(200, (await firstDevice.Get("user/me")).status);

        // Here the code is used, and it leads to the existing account instead of a new one.
        var second = (await server.Stranger().Post("user/login", new { Phone, Password = LastCode(server) })).As<UserModel>();
        Assert.Equal(first.Id, second.Id);
        // Proving the number withdraws the key handed out before it was proved.
        Assert.Equal(401, (await firstDevice.Get("user/me")).status);
    }

    [Fact]
    public async Task ProvingANumberEndsTheOpenConnectionsOfWhoeverOnlyTypedIt()
    {
        await using var server = await TestServer.Start();
        var hub = server.Server.Services.GetRequiredService<PlayerHub>();
        var profile = (await server.Stranger().Post("user/makeready", new { Phone, Password })).As<UserModel>();
        // The client is built by hand so that the hub and the relay both sign in with the key of
        // the unproven account.
        var squatter = new TestClient(() => server.Server.BaseUri, profile.SecretKey) { Profile = profile };
        using var listener = await HubSubscriber.Connect(server, squatter);
        using var player = await RelayPlayer.Connect(server, squatter);
        // Without this check the last assertion would also pass if the hub had not connected at
        // all.
        Assert.True(hub.IsConnected(profile.Id));

        await server.Stranger().Post("user/resetpassword", new { Phone });
        (await server.Stranger().Post("user/login", new { Phone, Password = LastCode(server) })).As<UserModel>();

        // Settle throws this when the relay has ended the player's socket.
        await Assert.ThrowsAsync<EndOfStreamException>(player.Settle);
        // The hub's connection goes down a little after the request is answered, so it is polled.
        Assert.True(SpinWait.SpinUntil(() => !hub.IsConnected(profile.Id), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("user/makeready")]
    [InlineData("otp/confrimcode")]
    [InlineData("user/googleoauth2")]
    public async Task AGuestKeepsItsNameOnEveryRoad(string route)
    {
        await using var server = await TestServer.Start();
        var guest = await server.Guest();
        await guest.Post("user/updateprofile", new { Nickname = "Chosen" });
        // Sent on the Google route as well, where the code simply goes unused.
        await guest.Post("otp/requestcode", new { Phone });
        // The Google proof brings a name of its own, which must not replace the one that the guest
        // chose.
        object proof = route == "user/googleoauth2"
            ? new { Email = PickerAddress.Of("Ada", "token"), OAuthToken = "token", Nickname = "Ada" }
            : new { Phone, Code = LastCode(server) };

        // The guest's own token goes with the request, so the proof is added to this account and
        // its id stays the same.
        var registered = (await guest.Post(route, proof)).As<UserModel>();

        Assert.Equal((guest.Id, "Chosen"), (registered.Id, registered.Nickname));
    }

    [Fact]
    public async Task AnUnverifiedNumberOnAGuestNeitherGrantsNorReservesItsAccount()
    {
        await using var server = await TestServer.Start();
        var squatter = (await server.Stranger().Post("user/guestlogin", new { GuestDeviceId = "a", Phone })).As<UserModel>();
        var squatterDevice = server.Stranger(squatter.SecretKey);
        Assert.Equal(200, (await squatterDevice.Post("user/upgradeguest", new { Phone, Password })).status);
        // The purchase leaves 1000 coins, what a new account starts with: a typed number earns
        // nothing until it is verified.
        Assert.Equal(1000, (await squatterDevice.Buy("UpgardeGuest01v00")).sourceCash);

        var owner = await server.Guest("b");
        // The squatter typed the number first, yet its owner may still claim it.
        Assert.Equal(200, (await owner.Post("user/upgradeguest", new { Phone, Password })).status);
        var upgraded = (await owner.Post("user/verifyguest", new { Phone, ActivitionCode = LastCode(server) })).As<UserModel>();

        Assert.Equal(owner.Id, upgraded.Id);
        // The same purchase pays 1000 coins once the number is verified.
        Assert.Equal(2000, (await owner.Buy("UpgardeGuest01v00")).sourceCash);
        Assert.Equal(200, (await owner.Get("user/me")).status);
        // After the upgrade the device id alone no longer leads to the account.
        Assert.Equal(404, (await server.Stranger().Post("user/recoverguest", new { GuestDeviceId = "b" })).status);
        // The squatter's request, accepted at first, is refused now that the number has a verified
        // owner.
        Assert.Equal(400, (await server.Stranger(squatter.SecretKey).Post("user/upgradeguest", new { Phone, Password })).status);
    }

    [Fact]
    public async Task ANewNumberOfTheWebPrefixesRegistersOnAPageThatSendsItBackToTheGameByALink()
    {
        const string WebNumber = "00971581234567";
        await using var server = await TestServer.Start();
        async Task<Response<JToken>> Request(string phone, string? language = "3") =>
            await server.Stranger().Post("otp/requestcode", new { Phone = phone, RequestId = "", LanguageId = language });
        async Task<string> Page(string address) => await TestClient.Http.GetStringAsync(address);

        var answer = await Request(WebNumber);
        // For such a number, status 205 hands the client the address of a page to open, in place
        // of the usual 200.
        Assert.Equal(205, answer.status);
        var page = answer.As<string>();
        Assert.Contains("name=\"code\"", await Page(page));

        // Asking again while the code is good sends no other, so that a link made of it still works.
        Assert.Equal(205, (await Request(WebNumber)).status);
        // Two requests have been made and one message has gone out. This must be checked before
        // the next requests, which send more.
        Assert.Single(server.Server.Database.Read(SmsOutbox.Read));
        // Another prefix, or a client that names no language, gets the plain answer. The request
        // for WebNumber comes second, so that the latest message, read further down, is its own.
        Assert.Equal((200, 200), ((await Request("00971501234567")).status, (await Request(WebNumber, language: null)).status));

        // The page repeats the code from its address, so markup in it has to come out escaped.
        Assert.DoesNotContain("<b>", await Page($"{page}&code=%3Cb%3E"));
        // The link stands in an HTML attribute, where an ampersand is written as an entity, and
        // must be decoded before it is a valid address.
        var link = new Uri(WebUtility.HtmlDecode(
            Regex.Match(await Page($"{page}&code={LastCode(server)}"), "href=\"(flickdisc://[^\"]+)\"").Groups[1].Value));
        // The values are taken by position: the number comes first, then the code.
        var query = HttpUtility.ParseQueryString(link.Query);
        var profile = (await server.Stranger().Post("otp/confrimcode", new { Phone = query[0], Code = query[1] })).As<UserModel>();

        Assert.Equal(("login", 200), (link.Host, (await server.Stranger(profile.SecretKey).Get("user/me")).status));
        // The number now has an account, so the same request no longer leads to the page.
        Assert.Equal(200, (await Request(WebNumber)).status);
    }

    /// <summary>
    /// The password is right in each row, so a 401 comes from the number or from the mode alone.
    /// </summary>
    [Theory]
    [InlineData(true, Phone, 200)]
    [InlineData(true, "09351234567", 401)]
    [InlineData(false, Phone, 401)]
    public async Task OnlyTheTestAccountInDevelopmentModeOpensByPassword(bool development, string number, int status)
    {
        await using var server = await TestServer.Start(development, (Phone, Password));

        Assert.Equal(status, (await server.Stranger().Post("user/login", new { Phone = number, Password })).status);
    }

    /// <summary>
    /// Takes the last word of the newest message, whatever number it went to. The text must
    /// therefore end with the code, and a test must read it before another message is sent; an
    /// empty outbox throws.
    /// </summary>
    static string LastCode(TestServer server) => server.Server.Database.Read(SmsOutbox.Read)[^1].Text.Split(' ')[^1];
}

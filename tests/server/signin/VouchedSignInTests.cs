using Flickdisc.Protocol.Accounts;
using Flickdisc.Server.SignIn;

namespace Flickdisc.Server.Tests.SignIn;

public sealed class VouchedSignInTests
{
    [Fact]
    public async Task ALauncherIdSignsInOnlyWithItsOwnFreshTicket()
    {
        await using var server = await TestServer.Start();
        var Ticket = server.Server.Database.Write(tx => tx.IssueLauncherTicket("ada"));
        var stranger = server.Stranger();

        var first = (await stranger.Post("user/varnoklogin", new { VarnokId = "ada", Ticket })).As<UserModel>();
        var second = (await stranger.Post("user/varnoklogin", new { VarnokId = "ada", Ticket })).As<UserModel>();

        Assert.Equal(first.Id, second.Id);
        Assert.Equal(401, (await stranger.Post("user/varnoklogin", new { VarnokId = "ada" })).status);
        Assert.Equal(401, (await stranger.Post("user/varnoklogin", new { VarnokId = "bob", Ticket })).status);
        server.Time.Advance(TimeSpan.FromSeconds(LauncherTickets.LifetimeSeconds));
        Assert.Equal(401, (await stranger.Post("user/varnoklogin", new { VarnokId = "ada", Ticket })).status);
    }

    [Fact]
    public async Task AGoogleAccountTakesOverItsFirstGuestAndOpensOnlyWithItsToken()
    {
        await using var server = await TestServer.Start();
        var account = new { Email = "ada@accounts.example", OAuthToken = new string('a', 64), Nickname = "Ada" };
        var guest = await server.Guest();

        Assert.Equal(guest.Id, (await guest.Post("user/googleoauth2", account)).As<UserModel>().Id);
        Assert.Equal(guest.Id, (await server.Stranger("stale").Post("user/googleoauth2", account)).As<UserModel>().Id);

        var forged = await server.Stranger().Post("user/googleoauth2", account with { OAuthToken = new string('b', 64) });
        Assert.Equal(401, forged.status);

        var duplicate = await (await server.Guest()).Post("user/googleoauth2", account);
        Assert.Equal(400, duplicate.status);
        Assert.Contains("duplicate", duplicate.message, StringComparison.OrdinalIgnoreCase);
    }
}

/*
 * Checks that a launcher id or a picker address opens an account only with the credential issued
 * for it. One test replays, omits, swaps and outlives a launcher ticket. The other ties a picker
 * address to a guest, then tries forged bodies and a second guest against it.
 */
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

        // A ticket may be used again while it is fresh, and both uses reach one account.
        Assert.Equal(first.Id, second.Id);
        Assert.Equal(401, (await stranger.Post("user/varnoklogin", new { VarnokId = "ada" })).status);
        Assert.Equal(401, (await stranger.Post("user/varnoklogin", new { VarnokId = "bob", Ticket })).status);
        // Moves the server's clock by exactly the lifetime, so the ticket must already be refused
        // at the boundary itself.
        server.Time.Advance(TimeSpan.FromSeconds(LauncherTickets.LifetimeSeconds));
        Assert.Equal(401, (await stranger.Post("user/varnoklogin", new { VarnokId = "ada", Ticket })).status);
    }

    [Fact]
    public async Task AGoogleAccountTakesOverItsFirstGuestAndOpensOnlyWithItsToken()
    {
        await using var server = await TestServer.Start();
        var account = new { Email = PickerAddress.Of("Ada", "her token"), OAuthToken = "her token", Nickname = "Ada" };
        var guest = await server.Guest();
        // Run both before and after the account exists, since a forgery must neither create an
        // account nor open one.
        async Task AssertForgeriesFail()
        {
            // Each forgery changes one field of the good body: the token, the whole address, or
            // only the domain of the address.
            object[] forgeries =
            [
                account with { OAuthToken = new string('b', 64) },
                account with { Email = "ada@accounts.example" },
                account with { Email = account.Email.Replace("accounts.example", "mail.example") },
            ];
            foreach (var forged in forgeries)
                Assert.Equal(401, (await server.Stranger().Post("user/googleoauth2", forged)).status);
        }

        await AssertForgeriesFail();
        Assert.Equal(guest.Id, (await guest.Post("user/googleoauth2", account)).As<UserModel>().Id);
        // A client key that matches no session does not get in the way: the picker's token alone
        // leads back to the guest's account.
        Assert.Equal(guest.Id, (await server.Stranger("stale").Post("user/googleoauth2", account)).As<UserModel>().Id);
        await AssertForgeriesFail();

        // The address already belongs to the first guest, so another guest gets a 400 instead of
        // taking the account over.
        var duplicate = await (await server.Guest()).Post("user/googleoauth2", account);
        Assert.Equal(400, duplicate.status);
        Assert.Contains("duplicate", duplicate.message, StringComparison.OrdinalIgnoreCase);
    }
}

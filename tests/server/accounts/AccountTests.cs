/*
 * Follows accounts from the guest login through registration, and checks what is kept on disk and
 * how bad requests are refused. Each test starts its own server and acts mostly through HTTP
 * clients; where a step is reached without a route, such as registering, it writes to the server's
 * database directly. Clients stay usable over a Restart, which some tests use to show that state
 * outlives the process's first server.
 */
using System.Text;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.Tests.Accounts;

public sealed class AccountTests
{
    /// <summary>
    /// Shared by two tests without a clash, as each has a database of its own.
    /// </summary>
    const string Device = "a-long-random-device-secret";

    [Fact]
    public async Task ADeviceRecoversItsNewestGuestUntilThatRegisters()
    {
        await using var server = await TestServer.Start();
        // Gives the id of the recovered account, or null on a 404. The reply is a token, which is
        // used at once for user/me, so a recovered token is also proven to work. The caller's own
        // stale token does not stand in the way.
        async Task<int?> Recover()
        {
            var reply = await server.Stranger("stale").Post("user/recoverguest", new { GuestDeviceId = Device });
            return reply.status == 404 ? null : (await server.Stranger(reply.As<string>()).Get("user/me")).As<UserModel>().Id;
        }

        void Register(TestClient guest) =>
            server.Server.Database.Write(tx => tx.Accounts().Register(guest.Id, null, "test", $"{guest.Id}"));

        // Three stages: no guest on the device gives null, two guests give the newer, and each
        // registration takes one guest out, so the older comes next and then null again.
        Assert.Null(await Recover());
        var (older, newer) = (await server.Guest(Device), await server.Guest(Device));
        Assert.Equal(($"Guest#{newer.Id}", newer.Id), (newer.Profile.Nickname, await Recover()));
        Register(newer);
        Assert.Equal(older.Id, await Recover());
        Register(older);
        Assert.Null(await Recover());
    }

    [Fact]
    public async Task NewPlayersAreToldApartByTheirNumberUntilTheyPickAName()
    {
        await using var server = await TestServer.Start();
        var (ada, bob, old) = (await server.Guest(), await server.Guest(), await server.Guest());
        // The last argument includes the nickname, so Bob's two registrations below differ in it.
        Account Register(TestClient guest, string? nickname) => server.Server.Database.Write(tx =>
            tx.Accounts().Register(guest.Id, nickname, "test", $"{guest.Id} {nickname}"));

        Assert.Equal(
            ($"Guest#{ada.Id}", $"Guest#{ada.Id}", $"Guest#{bob.Id}"),
            (ada.Profile.Nickname, ada.Profile.Username, bob.Profile.Nickname));

        // The game sends the guests' word when it has no name to give, and older accounts still bear it alone.
        server.Server.Database.Write(tx => tx.Execute("UPDATE accounts SET nickname = 'Guest' WHERE id = @Id", new { old.Id }));
        // The word "guest" counts as no name here even in small letters, so Ada keeps her numbered
        // one.
        Assert.Equal($"Guest#{ada.Id}", Register(ada, "guest").Nickname);
        // The tuple runs from left to right: "Bob" is taken first, and the later registration as
        // "Robert" leaves the user name at Bob and his number.
        Assert.Equal(("Bob", $"Bob#{bob.Id}"), (Register(bob, "Bob").Nickname, Register(bob, "Robert").Username));
        // A bare "Guest" gives way to a picked name, which is stored without the spaces around it.
        Assert.Equal("Olga", Register(old, " Olga ").Nickname);

        // Puts the bare word back on a registered account; after the restart it must read as the
        // numbered name again.
        server.Server.Database.Write(tx => tx.Execute("UPDATE accounts SET nickname = 'Guest' WHERE id = @Id", new { ada.Id }));
        await server.Restart();
        Assert.Equal($"Guest#{ada.Id}", (await ada.Get("user/me")).As<UserModel>().Nickname);
    }

    [Fact]
    public async Task TheDatabaseHoldsNoToken()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest(Device);
        await player.Post("user/updateprofile", new { Nickname = "Findable" });
        // The files are read while the new server has them open, hence the ReadWrite sharing
        // below.
        await server.Restart();

        // The lock is empty, and cannot be opened while the server holds it.
        var files = Directory.GetFiles(server.DataFolder).Where(path => Path.GetFileName(path) != FolderLock.FileName);
        var stored = string.Concat(files.Select(path =>
        {
            // Latin-1 turns each byte into one character, so plain text can be searched for in
            // binary files without any byte being lost in decoding.
            using var file = new StreamReader(
                File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            return file.ReadToEnd();
        }));

        // The control for the next two checks: it proves that stored text is found by this search,
        // without which the absence of the token and the device would show nothing.
        Assert.Contains("Findable", stored);
        Assert.DoesNotContain(player.Token!, stored);
        Assert.DoesNotContain(Device, stored);
        // The token still signs the player in after the restart, although it is not in the files
        // as it stands.
        Assert.Equal($"Findable#{player.Id}", (await player.Get("user/me")).As<UserModel>().Username);
    }

    [Fact]
    public async Task AnUploadedPictureIsServedAsItIs()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        // Only the start resembles a PNG; the rest is no image, yet the upload is taken, while the
        // bytes of "<script>" are refused in the test below.
        byte[] picture = [0x89, .. "PNG and so on"u8];

        var profile = (await player.Post("user/updateavatar", new { Avatar = picture })).As<UserModel>();

        // Fetched by a client that sends no token.
        Assert.Equal(picture, await TestClient.Http.GetByteArrayAsync(profile.Avatar));
        Assert.Null(profile.SecretKey);
    }

    [Fact]
    public async Task BadRequestsGetAnEnvelopeAndChangeNothing()
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        (TestClient Client, string Route, object Body, int Status)[] requests =
        [
            (server.Stranger(), "user/updateprofile", new { Nickname = "Nobody" }, 401),
            (server.Stranger("stale"), "good/buy", new { GoodKey = "hourlygift000v00", UserId = player.Id }, 401),
            (player, "user/updateprofile", """{"Nickname":"Cut""", 400),
            (player, "user/updateprofile", """{"Nickname":"Twice"}{}""", 400),
            (player, "user/updateprofile", new string('[', 100_000), 400),
            (player, "user/updateprofile", new { Nickname = new { Nested = 1 } }, 400),
            (player, "user/updateprofile", new { Nickname = " x " }, 400),
            (player, "user/updateprofile", new { Nickname = "Two\nlines\e[2J" }, 400),
            (player, "user/updateprofile", new { Nickname = new string('x', 65) }, 400),
            (player, "user/updateprofile", new { Nickname = "Sneaky", OldPassword = "guess", Password = "new" }, 400),
            (player, "user/updateavatar", new { Avatar = "<script>"u8.ToArray() }, 400),
            (player, "user/updateavatar", new { Avatar = new byte[1 << 20] }, 413),
            (player, "user/guestlogin", "", 400),
            (player, "settings/get", new[] { 1 }, 400),
            (player, "good/buy", new { GoodKey = "hourlygift000v00", MyClubId = "many" }, 400),
            (player, "no/such/route", "{}", 404),
        ];

        // Refusals arrive as HTTP 200 with the code in the envelope, since the client asserts 200
        // itself. A nickname of 65 letters gives 400 and a picture of 1,048,576 bytes gives 413.
        foreach (var (client, route, body, status) in requests)
        {
            var reply = await client.Post(route, body);
            // The route stands on both sides only so that a failure names it.
            Assert.Equal((route, status), (route, reply.status));
            Assert.NotEmpty(reply.message);
        }

        // The name is still the guest's, so even "Sneaky", a valid name sent with a password
        // change, was not half applied. The 404 shows that no refused purchase left a coin balance
        // behind.
        Assert.Equal($"Guest#{player.Id}", (await player.Get("user/me")).As<UserModel>().Nickname);
        Assert.Equal(404, (await player.Get("source/getmyvalue/coin/")).status);
    }
}

/*
 * Tests how LiveSessions ties open connections to accounts, and how the database identifies a
 * token. The session tests build their own LiveSessions over the running server's database, so its
 * count of accounts starts at zero and holds only what the test opens. Open gives a session or
 * null, Dispose closes it, and Revoke cancels the signal that an account's sessions share.
 */
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.Tests.Accounts;

public sealed class LiveSessionTests
{
    [Fact]
    public async Task AnAccountsSignalIsKeptOnlyWhileOneOfItsConnectionsIsOpen()
    {
        await using var server = await TestServer.Start();
        var sessions = new LiveSessions(server.Server.Database);
        var (ada, bob) = (await server.Guest(), await server.Guest());

        // Two connections of one account count once, since Accounts counts accounts and not
        // sessions.
        var (first, second) = (sessions.Open(ada.Token)!, sessions.Open(ada.Token)!);
        sessions.Open(bob.Token)!.Dispose();
        Assert.Null(sessions.Open("not a token"));
        Assert.Equal(1, sessions.Accounts);

        first.Dispose();
        // Closing twice must count once: of two connections, two subtractions would leave zero and
        // drop the signal while the second is still open.
        first.Dispose();
        Assert.Equal(1, sessions.Accounts);
        second.Dispose();
        Assert.Equal(0, sessions.Accounts);
    }

    [Fact]
    public async Task ARevocationEndsEveryOpenConnectionOfTheAccountAndForgetsItsSignal()
    {
        await using var server = await TestServer.Start();
        var sessions = new LiveSessions(server.Server.Database);
        var ada = await server.Guest();
        var (gone, open) = (sessions.Open(ada.Token)!, sessions.Open(ada.Token)!);
        gone.Dispose();

        // Revoke takes the transaction, so ending the tokens is part of this write.
        server.Server.Database.Write(tx => sessions.Revoke(tx, ada.Id));

        Assert.True(open.Revoked.IsCancellationRequested);
        // The token itself is refused from now on, not just the connection that was open.
        Assert.Null(sessions.Open(ada.Token));
        Assert.Equal(0, sessions.Accounts);
        // Closing a session after its revocation must not disturb the count, which has already
        // reached zero.
        open.Dispose();
        Assert.Equal(0, sessions.Accounts);
    }

    [Fact]
    public async Task OpeningAConnectionsSessionAllocatesLittleBesidesTheSessionItself()
    {
        // Two look-ups of the token, the session and its account's signal. Through Dapper and the data provider each
        // look-up allocated some three kilobytes, and thousands of players arriving at once paid for them in collections.
        const int SessionAndSome = 1536;
        await using var server = await TestServer.Start();
        var sessions = new LiveSessions(server.Server.Database);
        var ada = await server.Guest();
        // A first open outside the measurement, so that one-time set-up is not counted.
        sessions.Open(ada.Token)!.Dispose();

        // The least of a few tries, since a first call may allocate for a cache or a method compiled again meanwhile.
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 5; attempt++)
        {
            // The counter belongs to the current thread, so the server's other threads do not add
            // to it; there must be no await between the two readings.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var session = sessions.Open(ada.Token);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.NotNull(session);
            session.Dispose();
        }

        Assert.InRange(least, 0, SessionAndSome);
    }

    [Fact]
    public async Task ATokenIsKnownWithinTheWriteThatIssuedItAndToEveryReaderOnceCommitted()
    {
        await using var server = await TestServer.Start();
        var database = server.Server.Database;
        var ada = await server.Guest();

        var (token, seenWithin) = database.Write(tx =>
        {
            // Identify is asked before the commit, from inside the same write, and must already
            // know the token.
            var issued = tx.IssueToken(ada.Id);
            return (issued, database.Identify(issued));
        });

        // The older token goes on working beside the new one, and an unknown or empty one gives
        // null.
        Assert.Equal([ada.Id, ada.Id, ada.Id, null, null], [seenWithin, database.Identify(token), database.Identify(ada.Token),
            database.Identify("not a token"), database.Identify("")]);
    }
}

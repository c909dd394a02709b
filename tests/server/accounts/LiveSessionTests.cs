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

        var (first, second) = (sessions.Open(ada.Token)!, sessions.Open(ada.Token)!);
        sessions.Open(bob.Token)!.Dispose();
        Assert.Null(sessions.Open("not a token"));
        Assert.Equal(1, sessions.Accounts);

        first.Dispose();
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

        server.Server.Database.Write(tx => sessions.Revoke(tx, ada.Id));

        Assert.True(open.Revoked.IsCancellationRequested);
        Assert.Null(sessions.Open(ada.Token));
        Assert.Equal(0, sessions.Accounts);
        open.Dispose();
        Assert.Equal(0, sessions.Accounts);
    }
}

/*
 * Shows both ends of a LoopbackListener that is handed to the server through its options: a
 * request sent before the start is answered after it, and a failed start closes the port.
 */
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Server.Tests;

/// <summary>A port that is bound before the server, so that a client may be told the address and ask early.</summary>
public sealed class LoopbackListenerTests
{
    [Fact]
    public async Task ARequestMadeBeforeTheServerStartsIsAnsweredOnceItHas()
    {
        var folder = Directory.CreateTempSubdirectory("flickdisc-");
        var listener = new LoopbackListener();
        // Not awaited here, since no server exists yet to answer; awaiting it at this point would
        // hang the test.
        var early = new TestClient(() => listener.Address, null).Post("user/guestlogin", new { GuestDeviceId = "early" });

        var options = new ServerOptions { DataFolder = folder.FullName, Listener = listener };
        await using (var server = await LocalServer.StartAsync(options))
        {
            Assert.Equal(listener.Address, server.BaseUri);
            // The early reply is awaited inside the using block, while the server still runs.
            Assert.False(string.IsNullOrEmpty((await early).As<UserModel>().SecretKey));
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task AServerThatCannotStartClosesThePortRatherThanLeaveClientsWaiting()
    {
        // A file where the data folder should be makes the start fail with an IOException.
        var notAFolder = Path.GetTempFileName();
        var listener = new LoopbackListener();

        await Assert.ThrowsAnyAsync<IOException>(() =>
            LocalServer.StartAsync(new ServerOptions { DataFolder = notAFolder, Listener = listener }));

        await Assert.ThrowsAsync<HttpRequestException>(() => TestClient.Http.GetAsync(listener.Address));
        File.Delete(notAFolder);
    }
}

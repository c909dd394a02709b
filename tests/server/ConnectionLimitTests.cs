/*
 * Opens many connections that ask once and then stay idle, and checks that a new guest can still
 * sign in. One test runs the server inside the test process with small limits and sees which
 * sockets are closed. The other starts it as a program under a low descriptor limit and opens more
 * sockets than that limit allows. KeptAlive opens the sockets for both, and the tests dispose of
 * them.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Flickdisc.Server.Tests.Relay;

namespace Flickdisc.Server.Tests;

/// <summary>Floods of connections that do nothing, which the server sheds while it goes on serving players.</summary>
public sealed class ConnectionLimitTests
{
    static readonly byte[] CurrentDate = "GET /api/infrastructure/currentdate HTTP/1.1\r\nHost: flickdisc\r\n\r\n"u8.ToArray();
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task IdleConnectionsBeyondTheirRoomGiveWaySoThatASignInGetsThroughAndAPlayerStays()
    {
        // Thirty-two HTTP connections, sixteen of which may be idle; the rest leave time for those that are ended to close.
        await using var test = await TestServer.Start(limits: new ServerLimits { Connections = 64 });
        using var player = await RelayPlayer.Connect(test);
        var idle = new List<Socket>();
        // Every one of the 80 must get its answer, since KeptAlive asserts a 200, so older idle
        // ones have to give way as new ones arrive.
        for (var connection = 0; connection < 80; connection++)
            idle.Add(await KeptAlive(test.Server.BaseUri));

        // Sockets are listed oldest first: of 80, the last 16 may stay and the first 64 must end.
        foreach (var longestIdle in idle[..^16])
            Assert.True(await EndsSoon(longestIdle));
        Assert.NotEmpty((await test.Guest()).Token!);
        await player.Settle();
        idle.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task TheProgramRaisesItsDescriptorLimitAndOutlastsMoreIdleConnectionsThanItAllows()
    {
        if (!OperatingSystem.IsLinux())
            return;

        const int hardLimit = 1100, softLimit = 1000, connections = 1300;
        // Raises the limit of the test process, which holds the other end of the 1300 sockets
        // itself.
        DescriptorLimit.Raise();
        var folder = Directory.CreateTempSubdirectory("flickdisc-");
        // With exec the server replaces the shell and keeps its process id, so the limits read and
        // the kill below reach the server. "$0" and "$1" are the two arguments after the script.
        var serve = $"exec dotnet \"$0\" --urls {ServerOptions.FreeLoopbackPort} --data \"$1\"";
        string[] arguments =
        [
            "-c", $"ulimit -Sn {softLimit} && ulimit -Hn {hardLimit} && {serve}",
            typeof(LocalServer).Assembly.Location, folder.FullName,
        ];
        using var program = Process.Start(new ProcessStartInfo("sh", arguments) { RedirectStandardOutput = true })!;
        var idle = new List<Socket>();
        try
        {
            // The address is the last word of the first line printed, as the port is not known
            // before.
            var root = new Uri((await program.StandardOutput.ReadLineAsync())!.Split(' ')[^1]);
            var limits = await File.ReadAllTextAsync($"/proc/{program.Id}/limits");
            // The columns are soft, then hard: the program has raised its own 1000 to 1100.
            Assert.Matches($@"Max open files\s+{hardLimit}\s+{hardLimit}", limits);

            for (var connection = 0; connection < connections; connection++)
                idle.Add(await KeptAlive(root));
            var profile = await new TestClient(() => root, null).Post("user/guestlogin", new { GuestDeviceId = "late" });
            Assert.False(string.IsNullOrEmpty(profile.As<Protocol.Accounts.UserModel>().SecretKey));
            Assert.False(program.HasExited);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
            program.Kill();
            await program.WaitForExitAsync();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A connection that asks once and then stays open, doing nothing.</summary>
    static async Task<Socket> KeptAlive(Uri root)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(root.Host, root.Port);
        await socket.SendAsync(CurrentDate);
        var reply = new byte[1024];
        var length = await socket.ReceiveAsync(reply);
        Assert.StartsWith("HTTP/1.1 200", Encoding.ASCII.GetString(reply, 0, length));
        return socket;
    }

    /// <summary>Whether the server closes the connection before the test runs out of patience.</summary>
    static async Task<bool> EndsSoon(Socket socket)
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            // Zero bytes mean that the server has closed its side; a reset, caught below, counts
            // as closed too.
            return await socket.ReceiveAsync(new byte[1], patience.Token) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}

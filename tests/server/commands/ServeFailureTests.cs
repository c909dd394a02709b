using System.Net;
using System.Net.Sockets;

namespace Flickdisc.Server.Tests.Commands;

/// <summary>A server that cannot start says why in one line, as the game does, and ends with a code that is not zero.</summary>
public sealed class ServeFailureTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("flickdisc-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, string> Failures => new()
    {
        { "port in use", "address already in use" },
        { "not an address", "\"notaurl\" is none" },
        { "a file in the folder's place", "The server could not start: " },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task EachFailureIsOneLine(string failure, string reason)
    {
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var (urls, data) = failure switch
        {
            "port in use" => ($"http://127.0.0.1:{((IPEndPoint)taken.LocalEndpoint).Port}", folder),
            "not an address" => ("notaurl", folder),
            _ => (ServerOptions.FreeLoopbackPort, Path.Combine(folder, "file")),
        };
        File.WriteAllText(Path.Combine(folder, "file"), "");

        using var server = ServerProgram.Start("--urls", urls, "--data", data);
        var (exit, lines) = await server.Ended();

        Assert.NotEqual(0, exit);
        Assert.Contains(reason, Assert.Single(lines));
        Assert.StartsWith("flickdisc server: ", lines[0]);
    }

    [Fact]
    public async Task ASecondServerOnOneFolderNamesTheFirstAndLeavesItServing()
    {
        using var first = ServerProgram.Start("--urls", ServerOptions.FreeLoopbackPort, "--data", folder);
        var address = await first.Listening();

        using var second = ServerProgram.Start("--urls", ServerOptions.FreeLoopbackPort, "--data", folder);
        var (exit, lines) = await second.Ended();

        Assert.NotEqual(0, exit);
        Assert.Contains($"{folder} is in use by Flickdisc.Server (process {first.Process.Id},", Assert.Single(lines));
        await new TestClient(() => address, null).Post("user/guestlogin", new { GuestDeviceId = "device" });
    }
}

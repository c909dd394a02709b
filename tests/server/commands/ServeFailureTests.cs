/*
 * Checks how the server refuses to start, in two ways. Failures that show only while starting run
 * the real program through ServerProgram and read its exit code and output; wrong options go
 * through ServerCommands.RunAsync in the test process, which is quicker and lets the test see that
 * the folder stayed empty. A last test starts two programs on one folder. In each refusal there
 * must be a single line that begins with the program's name.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Flickdisc.Server.Commands;

namespace Flickdisc.Server.Tests.Commands;

/// <summary>A server that cannot start says why in one line, as the game does, and ends with a code that is not zero.</summary>
public sealed class ServeFailureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one begins with an empty folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("flickdisc-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The first text picks the arm of the switch in the test, so the two must be changed together;
    /// the second must appear in the printed line.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "port in use", "address already in use" },
        { "not an address", "\"notaurl\" is none" },
        { "a file in the folder's place", "The server could not start: " },
        { "a folder that cannot be written", "The server could not start: " },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public async Task EachFailureIsOneLine(string failure, string reason)
    {
        // Port 0 lets the system choose a free one. The listener holds it until the test ends, so
        // the program finds it taken.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        // Made for its own case only. It is null in the others, and the switch below relies on
        // that.
        using var unwritable = failure == "a folder that cannot be written" ? new UnwritableFolder() : null;
        // The last arm, for the file in the folder's place, points the data path at "file", which
        // is written just below and so exists before the program starts.
        var (urls, data) = failure switch
        {
            "port in use" => ($"http://127.0.0.1:{((IPEndPoint)taken.LocalEndpoint).Port}", folder),
            "not an address" => ("notaurl", folder),
            _ when unwritable is not null => (ServerOptions.FreeLoopbackPort, unwritable.Path),
            _ => (ServerOptions.FreeLoopbackPort, Path.Combine(folder, "file")),
        };
        File.WriteAllText(Path.Combine(folder, "file"), "");

        using var server = ServerProgram.Start("--urls", urls, "--data", data);
        // Ended waits up to a minute, so a program that started after all fails the test here by a
        // timeout.
        var (exit, lines) = await server.Ended();

        Assert.NotEqual(0, exit);
        // Single covers both outputs together, so a stack trace or a second message on either
        // would fail the test.
        Assert.Contains(reason, Assert.Single(lines));
        Assert.StartsWith("flickdisc server: ", lines[0]);
    }

    /// <summary>
    /// Options that the server would otherwise read as something else, or throw at: a typo in a port would listen on port
    /// 80 of every interface, and so would a host that is no address.
    /// </summary>
    public static TheoryData<string, string, string> WrongOptions => new()
    {
        { "--urls", "http://127.0.0.1:5093x", "--urls takes http addresses" },
        { "--urls", "http://127.0.0.1:99999", "--urls takes a port from 0 to 65535" },
        { "--urls", "http://127.0.0.1", "--urls takes http addresses" },
        { "--urls", "http://127.0.0.1:-1", "--urls takes http addresses" },
        { "--urls", "http://127.0.0.1:5080/base", "--urls takes http addresses" },
        { "--urls", "http://127.0.0.1:5080?x", "--urls takes http addresses" },
        { "--urls", "http://me@127.0.0.1:5080", "--urls takes http addresses" },
        { "--urls", "https://127.0.0.1:5080", "--urls takes http addresses" },
        { "--urls", "http://127.0.0.1:0; http://[::1]:0", "--urls takes http addresses" },
        { "--urls", "http://999.1.1.1:5097", "--urls listens on an IP address" },
        { "--urls", "http://1.2.3:5097", "--urls listens on an IP address" },
        { "--urls", "http://010.0.0.1:5097", "--urls listens on an IP address" },
        { "--urls", "http://[1.2.3.4]:5097", "--urls listens on an IP address" },
        { "--urls", "http://server:5097", "--urls listens on an IP address" },
        { "--urls", "http://localhost:0", "--urls takes any free port on 127.0.0.1:0 or [::1]:0" },
        { "--urls", "", "--urls takes one or more addresses" },
        { "--data", "", "--data takes the path of a folder." },
        { "--data", "  ", "--data takes the path of a folder." },
        { "--data", "server\0data", "--data takes the path of a folder." },
        { "--test-phone", "", "--test-phone takes a phone number" },
        { "--test-phone", " ", "--test-phone takes a phone number" },
        { "--test-phone", "0912\01234567", "--test-phone takes a phone number" },
    };

    [Theory]
    [MemberData(nameof(WrongOptions))]
    public async Task AWrongOptionIsOneLineAndTouchesNothing(string option, string value, string reason)
    {
        var error = new StringWriter();
        // When --data is itself the option under test, it is not given a second time.
        string[] data = option == "--data" ? [] : ["--data", folder];
        // A server that took the option would serve until stopped.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var exit = await ServerCommands.RunAsync(
            [option, value, .. data], new InvocationConfiguration { Output = error, Error = error }, patience.Token);

        Assert.Equal(2, exit);
        // The line break at the end is trimmed first, or the split would yield an empty second
        // line and Single would fail.
        var line = Assert.Single(error.ToString().TrimEnd().Split(Environment.NewLine));
        Assert.StartsWith($"flickdisc server: {reason}", line);
        // The message must quote the address at fault. Where two are given, the first is a good
        // one and the last, with the space before it, is looked for.
        if (option == "--urls" && value.Length > 0)
            Assert.Contains(value.Split(';')[^1], line);
        // The refusal must come before the server creates its database or lock.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// Problem gives null for an address that can be used. These cases sit just inside the limits
    /// refused above: port 65535 but not 99999, a final slash but not a path, localhost with a
    /// fixed port but not with port 0. Nothing is bound, so the ports need not be free.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:0")]
    [InlineData("http://[::1]:0/")]
    [InlineData("http://0.0.0.0:5080;http://[::]:5080")]
    [InlineData("http://*:5080;http://+:5081")]
    [InlineData("http://LocalHost:5080")]
    [InlineData("http://[fe80::1%2]:65535")]
    public void EveryWayOfSayingAnAddressIsAccepted(string urls) =>
        Assert.All(urls.Split(';'), address => Assert.Null(ListenAddress.Problem(address)));

    [Fact]
    public async Task ASecondServerOnOneFolderNamesTheFirstAndLeavesItServing()
    {
        using var first = ServerProgram.Start("--urls", ServerOptions.FreeLoopbackPort, "--data", folder);
        // The first must be serving before the second starts, or either of them might get the
        // folder.
        var address = await first.Listening();

        // Both ask for a free port, so the folder is all that they can clash over.
        using var second = ServerProgram.Start("--urls", ServerOptions.FreeLoopbackPort, "--data", folder);
        var (exit, lines) = await second.Ended();

        Assert.NotEqual(0, exit);
        // The process id must be that of the first program, so that an operator can tell which one
        // to stop.
        Assert.Contains($"{folder} is in use by Flickdisc.Server (process {first.Process.Id},", Assert.Single(lines));
        // The client asserts an HTTP 200, so this fails if the second start disturbed the first
        // server.
        await new TestClient(() => address, null).Post("user/guestlogin", new { GuestDeviceId = "device" });
    }
}

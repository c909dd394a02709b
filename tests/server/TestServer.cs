/*
 * Gives a test a LocalServer on a temporary folder and makes the clients that talk to it. Start
 * must run first, since it fills the options and the server that the other members read. The
 * options are kept so that Restart can open the same folder with the same clock, and disposing
 * stops the server before it deletes the folder.
 */
using Flickdisc.Protocol.Accounts;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Flickdisc.Server.Tests;

/// <summary>A real server on a free port and a folder of its own, with a clock that the test moves.</summary>
public sealed class TestServer : IAsyncDisposable
{
    ServerOptions options = null!;

    /// <summary>
    /// Stands at noon UTC until a test moves it, so results that depend on time do not vary with
    /// the real clock.
    /// </summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 6, 12, 0, 0, TimeSpan.Zero));

    public LocalServer Server { get; private set; } = null!;

    public string DataFolder => options.DataFolder;

    public long Now => Time.GetUtcNow().ToUnixTimeSeconds();

    public static async Task<TestServer> Start(
        bool development = false, (string Phone, string Password)? testAccount = null, ServerLimits? limits = null,
        Action<ILoggingBuilder>? logging = null)
    {
        var test = new TestServer();
        var folder = Directory.CreateTempSubdirectory("flickdisc-").FullName;
        test.options = new ServerOptions
        {
            DataFolder = folder,
            Time = test.Time,
            Development = development,
            TestAccount = testAccount,
            Limits = limits ?? new(),
            Logging = logging,
        };
        test.Server = await LocalServer.StartAsync(test.options);
        return test;
    }

    /// <summary>Stops the server and starts another on the same data.</summary>
    public async Task Restart()
    {
        // The old server must let go of the folder first, because a second one on the same folder
        // is refused.
        await Server.DisposeAsync();
        Server = await LocalServer.StartAsync(options);
    }

    /// <summary>
    /// The address is looked up at each request, so a client made before a Restart reaches the new
    /// server.
    /// </summary>
    public TestClient Stranger(string? token = null) => new(() => Server.BaseUri, token);

    public async Task<TestClient> Guest(string? deviceId = null)
    {
        // A fresh id unless one is given, so that two guests share a device only when the test
        // wants it.
        var reply = await Stranger().Post("user/guestlogin", new { GuestDeviceId = deviceId ?? Guid.NewGuid().ToString() });
        var profile = reply.As<UserModel>();
        return new TestClient(() => Server.BaseUri, profile.SecretKey) { Profile = profile };
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(DataFolder, recursive: true);
    }
}

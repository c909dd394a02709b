/*
 * Starts a server and a client in the constructor, both keeping their data below one temporary
 * folder. RestartBoth replaces the pair on the same folders, so a test can see what was kept on
 * disk.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Server;
using Microsoft.Data.Sqlite;

namespace Flickdisc.Tests.Backend;

/// <summary>The base of tests that run the real client against the real server, each on folders of its own.</summary>
public abstract class ClientAndServerTest : IDisposable
{
    protected ClientAndServerTest() => Start();

    protected static NimbraKit Backend => NimbraKit.Instance;

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("flickdisc-");

    protected LocalServer Server { get; private set; } = null!;

    protected GameClient Client { get; private set; } = null!;

    /// <summary>
    /// Read while the base constructor runs, so an override must not depend on anything that the
    /// derived constructor sets.
    /// </summary>
    protected virtual bool Development => false;

    public virtual void Dispose()
    {
        Stop();
        // Pooled connections can hold the database file open, which would make the deletion fail
        // on Windows.
        SqliteConnection.ClearAllPools();
        Folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void RestartBoth()
    {
        Stop();
        Start();
    }

    /// <summary>
    /// Task.Run keeps the continuations off the calling thread, which is blocked until they finish.
    /// </summary>
    protected void StopServer() => Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    protected UserModel SignInAsGuest() => Client.Succeed<UserModel>(done => Backend.AnonymousLogin("", done));

    protected long Balance(string currency) => Client.Succeed<long>(done => Backend.GetSourceValue(currency, done));

    void Start()
    {
        var options = new ServerOptions { DataFolder = Path.Combine(Folder.FullName, "server"), Development = Development };
        Server = Task.Run(() => LocalServer.StartAsync(options)).GetAwaiter().GetResult();
        Client = new GameClient(Path.Combine(Folder.FullName, "player"), Server.BaseUri);
    }

    void Stop()
    {
        // Disposing the client asserts that no exception was logged and may throw; the server must
        // stop even then.
        try
        {
            Client.Dispose();
        }
        finally
        {
            StopServer();
        }
    }
}

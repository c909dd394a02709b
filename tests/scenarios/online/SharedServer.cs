/*
 * Runs a real server in a folder of its own and brings game processes to its menu, ready to play.
 * Join and JoinRegistered sign a player in and hand over to Settle, which writes to the database
 * directly and then has the game refetch. Restart replaces the server but keeps its folder and
 * address, so accounts and running games carry over.
 */
using Flickdisc.Protocol.Storage;
using Flickdisc.Server;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Storage;

namespace Flickdisc.Scenarios.Online;

/// <summary>A server on the real clock, on which several games can meet.</summary>
public sealed class SharedServer : IDisposable
{
    readonly DataFolder folder = new();
    LocalServer server;

    public SharedServer() => server = Start(ServerOptions.FreeLoopbackPort);

    /// <summary>
    /// Restart puts another instance here, so read it anew after a restart.
    /// </summary>
    public LocalServer Server => server;

    /// <summary>Starts a game and brings a new guest, who has done the tutorials, to the menu.</summary>
    public GameProcess Join(Action<PlayerParameters>? prepare = null)
    {
        var game = new GameProcess("--server", $"{server.BaseUri}");
        game.Click("Accept", "Login_Guest");
        return Settle(game, prepare);
    }

    /// <summary>The same for a player who signs in by phone and goes by a nickname.</summary>
    public GameProcess JoinRegistered(string number, string nickname, params string[] options)
    {
        var game = new GameProcess(["--server", $"{server.BaseUri}", "--edition", "Dravon", .. options]);
        game.Click("Accept");
        game.SendNumber(number);
        var userId = game.ReachMenu().PlayerId!.Value;
        server.Database.Write(tx => tx.Accounts().Rename(userId, nickname));
        return Settle(game, prepare: null);
    }

    /// <summary>
    /// Reads the wallet from the database, so a scenario can compare it with what the game shows.
    /// </summary>
    public long CoinsOf(GameProcess game)
    {
        var userId = game.Edition().PlayerId!.Value;
        return server.Database.Read(tx => tx.Wallet(userId)[Currency.Coin]);
    }

    public void Restart()
    {
        Stop();
        // The first start took any free port; this one asks for the same address again, because
        // the running games still hold it.
        server = Start($"{server.BaseUri}");
    }

    public void Dispose()
    {
        // The server must have let go of its files before the folder is disposed.
        Stop();
        folder.Dispose();
    }

    GameProcess Settle(GameProcess game, Action<PlayerParameters>? prepare)
    {
        var userId = game.ReachMenu().PlayerId!.Value;
        server.Database.Write(tx =>
        {
            var player = tx.Parameters(userId);
            player.Set(ParameterNameEnum.ITD, true);
            player.Set(ParameterNameEnum.ITTD, true);
            // Runs in the same transaction and after the two flags, so it can also override them.
            prepare?.Invoke(player);
        });
        game.Do("refetch");
        return game;
    }

    /// <summary>
    /// Task.Run takes the work off the caller's synchronization context, where blocking on the
    /// result could deadlock.
    /// </summary>
    LocalServer Start(string urls) =>
        Task.Run(() => LocalServer.StartAsync(new ServerOptions { DataFolder = folder.Path, Urls = urls })).Result;

    void Stop() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();
}

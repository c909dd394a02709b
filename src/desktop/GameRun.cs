using Flickdisc.Editions;
using Flickdisc.Engine.Hosting;
using Flickdisc.Protocol;
using Flickdisc.Server;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;

namespace Flickdisc.Desktop;

/// <summary>One run of the game, put together: its data folder, its log, its server and its settings.</summary>
public sealed class GameRun : IDisposable
{
    readonly GameOptions options;
    readonly Task<LocalServer>? starting;

    /// <summary>Starts the built-in server in the background, so that the host can open meanwhile.</summary>
    public GameRun(GameOptions options, TimeProvider clock)
    {
        this.options = options;
        Explain($"The data folder {options.DataFolder} cannot be used", () => Directory.CreateDirectory(options.DataFolder));
        Log.Written += Print;
        if (options.Server is not null)
            return;

        var server = new ServerOptions { DataFolder = Path.Combine(options.DataFolder, "server"), Time = clock, Development = options.Development };
        starting = Task.Run(() => LocalServer.StartAsync(server));
    }

    public static string AssetFolder => Path.Combine(ContentFolder.Root, "assets");

    /// <summary>The built-in server; null when the game plays on another.</summary>
    public LocalServer? Server => Explain("The built-in server could not start", () => starting?.GetAwaiter().GetResult());

    /// <summary>Starts the game on the engine, which a host must have started.</summary>
    public void Begin()
    {
        var address = (options.Server ?? Server!.BaseUri).ToString();
        Explain($"{Deployment.FileName} cannot be read", () => Market.Configure(address, options.Edition));
        FlickdiscGame.Start(options.Scene, options.Language);
    }

    public void Dispose()
    {
        Log.Written -= Print;
        if (starting is { IsCompletedSuccessfully: true })
            starting.Result.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    static void Explain(string failure, Action step) => Explain(failure, () =>
    {
        step();
        return true;
    });

    static T Explain<T>(string failure, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or SqliteException)
        {
            throw new StartException($"{failure}: {exception.Message}", exception);
        }
    }

    void Print(LogEntry entry)
    {
        if (options.Verbose || entry.Kind >= LogKind.Warning)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
    }
}

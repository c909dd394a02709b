using Flickdisc.Editions;
using Flickdisc.Engine.Hosting;
using Flickdisc.Platform;
using Flickdisc.Platform.Apps;
using Flickdisc.Platform.Device;
using Flickdisc.Platform.SignIn;
using Flickdisc.Protocol;
using Flickdisc.Server;
using Flickdisc.Server.SignIn;
using Flickdisc.Server.Sqlite;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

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
        Explain($"{SettingsStore.FileName} cannot be read", () => SettingsStore.CheckReadable(options.DataFolder));
        Log.Written += Print;
        if (options.Server is not null)
            return;

        var server = new ServerOptions
        {
            DataFolder = ServerFolder,
            Time = clock,
            Development = options.Development,
            TestAccount = options.Development ? ConfiguredTestAccount() : null,
        };
        starting = Task.Run(() =>
        {
            if (DatabaseBackup.RestoreIfDamaged(ServerFolder, clock) is { } report)
                Log.Error(report);
            return LocalServer.StartAsync(server);
        });
    }

    public static string AssetFolder => Path.Combine(ContentFolder.Root, "assets");

    /// <summary>The built-in server; null when the game plays on another.</summary>
    public LocalServer? Server => Explain("The built-in server could not start", () => starting?.GetAwaiter().GetResult());

    string ServerFolder => Path.Combine(options.DataFolder, "server");

    /// <summary>Starts the game on the engine, which a host must have started.</summary>
    public void Begin()
    {
        var address = (options.Server ?? Server!.BaseUri).ToString();
        Explain($"{Deployment.FileName} cannot be read", () => Market.Configure(address, options.Edition));
        Deployment.Current.Test.IsDevelopment |= options.Development;
        ConnectStandIns(Server);
        FlickdiscGame.Start(options.Scene, options.Language);
    }

    public void Dispose()
    {
        if (starting is { IsCompletedSuccessfully: true })
        {
            starting.Result.DisposeAsync().AsTask().GetAwaiter().GetResult();
            BackUpDatabase();
        }

        Log.Written -= Print;
    }

    void BackUpDatabase()
    {
        try
        {
            DatabaseBackup.Take(ServerFolder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Error($"The built-in server's database could not be backed up: {exception.Message}");
        }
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
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            throw new StartException($"{failure}: {exception.Message}", exception);
        }
    }

    (string Phone, string Password)? ConfiguredTestAccount() =>
        Explain($"{Deployment.FileName} cannot be read", () =>
            Deployment.Load(options.DataFolder, "").Test) is { Pass.Length: > 0 } test
            ? (test.PhoneNumber, test.Pass)
            : null;

    /// <summary>With the built-in server, its text messages show on screen and it vouches for the launcher's user.</summary>
    void ConnectStandIns(LocalServer? server)
    {
        var inbox = new OnScreenSmsInbox();
        PlatformServices.Sms = inbox;
        PlatformServices.AppLinks = new LaunchLink(options.Link);
        PlatformServices.Launcher = new CommandLineLauncher(
            options.LauncherArguments, server is null ? null : user => server.Database.Write(tx => tx.IssueLauncherTicket(user)));
        if (server is not null)
            server.Services.GetRequiredService<SmsOutbox>().CodeSent += inbox.DeliverCode;
    }

    void Print(LogEntry entry)
    {
        if (options.Verbose || entry.Kind >= LogKind.Error)
            Console.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
    }
}

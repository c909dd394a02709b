using Flickdisc.Desktop.Window;
using Flickdisc.Devtools;
using Flickdisc.Editions;
using Flickdisc.Engine.Hosting;
using Flickdisc.Foundation.Installation;
using Flickdisc.Platform;
using Flickdisc.Platform.Apps;
using Flickdisc.Platform.Device;
using Flickdisc.Platform.SignIn;
using Flickdisc.Protocol;
using Flickdisc.Server;
using Flickdisc.Server.SignIn;
using Flickdisc.Server.Sqlite;
using Flickdisc.Startup;
using System.Net.Sockets;
using System.Numerics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;

namespace Flickdisc.Desktop;

/// <summary>One run of the game, put together: its data folder, its log, its server and its settings.</summary>
public sealed class GameRun : IDisposable
{
    const string ServerFailure = "The built-in server could not start";
    const string DataOption = "--data";

    readonly GameOptions options;
    readonly TimeProvider clock;
    readonly FolderLock folderLock;
    readonly LogFile logFile;
    readonly Task<LoopbackListener>? listening;
    readonly (string Phone, string Password)? testAccount;
    readonly OnScreenSmsInbox inbox = new();
    readonly Lazy<Task<LocalServer>>? starting;

    /// <summary>
    /// Takes the data folder, which no other game may hold meanwhile, and binds the built-in server's port in the
    /// background, so that the host can open meanwhile; the server itself starts after the host's first frame
    /// (<see cref="AfterFrame"/>).
    /// </summary>
    /// <param name="window">The pixels of the window that the host is to open, if it is known now.</param>
    public GameRun(GameOptions options, TimeProvider clock, Vector2? window = null)
    {
        (this.options, this.clock) = (options, clock);

        // The first frame's pictures are read from the game's own files, so they need not wait for the folder.
        FlickdiscGame.Prepare(AssetFolder, options.Scene, window);

        // Two games on one folder would each take the other's settings and database for their own.
        folderLock = Explain($"The data folder {options.DataFolder} cannot be used",
            detail => new(StartFailure.FolderUnwritable, options.DataFolder, detail, DataOption),
            () => FolderLock.Take(options.DataFolder));
        try
        {
            logFile = new LogFile(options.DataFolder);
            Log.Written += Print;
            if (options.Server is not null)
                return;

            // The port is bound before the game asks for its address, beside the window's opening, which has the main thread
            // meanwhile; what the game asks waits at the port until the server takes it over.
            testAccount = options.Development ? ConfiguredTestAccount() : null;
            listening = Task.Run(() => Explain(ServerFailure, ServerCannotStart, () => new LoopbackListener()));
            starting = new(() => Task.Run(StartServerAsync));
        }
        catch
        {
            // The window that says why must not keep the folder meanwhile from a second try.
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts a run on another thread while its window opens on this one: loading the run's code and taking its folder
    /// would otherwise hold the window back by some 60 ms. The engine starts in the window once the run has the folder.
    /// </summary>
    public static (GameRun Run, WindowHost Window) OpenWindowed(GameOptions options, TimeProvider clock)
    {
        var starting = Task.Run(() => new GameRun(options, clock, WindowHost.OpeningPixels));
        try
        {
            var window = new WindowHost(options.DataFolder, beside: starting);
            return (starting.Result, window);
        }
        catch
        {
            // The window has waited for the run, which holds the folder if it started.
            if (starting.IsCompletedSuccessfully)
                starting.Result.Dispose();
            throw;
        }
    }

    public static string AssetFolder => Path.Combine(ContentFolder.Root, "assets");

    /// <summary>The built-in server, started if it has not been and waited for; null when the game plays on another.</summary>
    public LocalServer? Server => Explain(ServerFailure, ServerCannotStart, () => StartServer()?.GetAwaiter().GetResult());

    string ServerFolder => Path.Combine(options.DataFolder, "server");

    /// <summary>Starts the game on the engine, which a host must have started; the built-in server need not have yet.</summary>
    public void Begin()
    {
        var address = (options.Server ?? listening!.GetAwaiter().GetResult().Address).ToString();
        Explain($"{Deployment.FileName} cannot be read", DeploymentUnreadable, () => Market.Configure(address, options.Edition));
        Deployment.Current.Test.IsDevelopment |= options.Development;
        ConnectStandIns();
        DeveloperTools.Install();
        FlickdiscGame.Start(options.Scene, options.Language, DeveloperTools.Scenes);
    }

    /// <summary>
    /// A host calls this after each frame. The built-in server starts after the first, which shows nothing of it: started
    /// beside that frame, its collections and compiling held the frame back by some 80 ms. Throws the
    /// <see cref="StartException"/> of a built-in server that has failed.
    /// </summary>
    public void AfterFrame()
    {
        if (StartServer() is { IsFaulted: true })
            WaitForServer();
    }

    /// <summary>Returns once the built-in server answers; throws the <see cref="StartException"/> of one that cannot.</summary>
    public void WaitForServer() => _ = Server;

    /// <summary>Starts the built-in server in the background, once; null when the game plays on another.</summary>
    Task<LocalServer>? StartServer() => starting?.Value;

    async Task<LocalServer> StartServerAsync()
    {
        var server = new ServerOptions
        {
            Listener = await listening!.ConfigureAwait(false),
            DataFolder = ServerFolder,
            Time = clock,
            Development = options.Development,
            TestAccount = testAccount,
        };
        if (DatabaseBackup.RestoreIfDamaged(ServerFolder, clock) is { } report)
            Log.Error(report);
        var started = await LocalServer.StartAsync(server).ConfigureAwait(false);
        started.Services.GetRequiredService<SmsOutbox>().CodeSent += inbox.DeliverCode;
        return started;
    }

    public void Dispose()
    {
        // A server that is still starting would go on serving after the game, and a port still being bound would stay
        // bound; waiting throws neither's failure. The server's start waits for the port, so one wait covers both.
        var started = starting is { IsValueCreated: true } ? starting.Value : null;
        var last = (Task?)started ?? listening;
        if (last is not null)
            Task.WaitAny(last);
        if (started is { IsCompletedSuccessfully: true })
        {
            started.Result.DisposeAsync().AsTask().GetAwaiter().GetResult();
            BackUpDatabase();
        }
        else if (last?.Exception?.InnerException is { } failure)
        {
            // A game closed before any frame asked is still told why its server never came up; a port that could not be
            // bound has said so in its own words already.
            Log.Error(failure is StartException ? failure.Message : $"{ServerFailure}: {failure.Message}");
        }

        if (listening is { IsCompletedSuccessfully: true })
            listening.Result.Dispose();
        Log.Written -= Print;
        logFile?.Dispose();
        folderLock.Dispose();
    }

    void BackUpDatabase()
    {
        try
        {
            DatabaseBackup.Take(ServerFolder, clock);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Error($"The built-in server's database could not be backed up: {exception.Message}");
        }
    }

    static StartFailure ServerCannotStart(string detail) => new(StartFailure.ServerCannotStart, Detail: detail);

    StartFailure DeploymentUnreadable(string detail) =>
        new(StartFailure.SettingsUnreadable, Path.Combine(options.DataFolder, Deployment.FileName), detail);

    void Explain(string failure, Func<string, StartFailure> shown, Action step) => Explain(failure, shown, () =>
    {
        step();
        return true;
    });

    /// <param name="failure">The console's words for what failed, before the system's.</param>
    /// <param name="shown">The window's, given the system's.</param>
    T Explain<T>(string failure, Func<string, StartFailure> shown, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or SqliteException or SocketException)
        {
            // A folder in use names itself and its holder; the player has nothing to mend in it.
            if (exception is FolderInUseException inUse)
                throw new StartException(inUse.Message, inUse, InUse(inUse));

            // The system's words for a full disk are seldom these, so the window says it in the player's own.
            if (StorageFull.Is(exception, StorageFull.RoomIn(options.DataFolder)))
            {
                throw new StartException(
                    $"{failure}, for the disk is full: {exception.Message}", exception,
                    new StartFailure(StartFailure.DiskFull, Detail: exception.Message));
            }

            throw new StartException($"{failure}: {exception.Message}", exception, shown(exception.Message));
        }
    }

    static StartFailure InUse(FolderInUseException inUse) => inUse.Holder is { } holder
        ? new(StartFailure.FolderInUse, inUse.Folder, null, holder.Program, holder.ProcessId, holder.Since, DataOption)
        : new(StartFailure.FolderInUseByAnother, inUse.Folder, null, DataOption);

    (string Phone, string Password)? ConfiguredTestAccount() =>
        Explain($"{Deployment.FileName} cannot be read", DeploymentUnreadable, () =>
            Deployment.Load(options.DataFolder, "").Test) is { Pass.Length: > 0 } test
            ? (test.PhoneNumber, test.Pass)
            : null;

    /// <summary>
    /// With the built-in server, its text messages show on screen and it vouches for the launcher's user and for the
    /// accounts of the picker.
    /// </summary>
    void ConnectStandIns()
    {
        PlatformServices.Sms = inbox;
        PlatformServices.AppLinks = new LaunchLink(options.Link);
        PlatformServices.Launcher = new CommandLineLauncher(options.LauncherArguments,
            starting is null ? null : user => Server!.Database.Write(tx => tx.IssueLauncherTicket(user)));
        PlatformServices.GoogleSignIn = new AccountPicker(
            starting is null ? null : address => Server!.Database.Write(tx => tx.VouchForPickerAddress(address)));
    }

    void Print(LogEntry entry)
    {
        if (!options.Verbose && entry.Kind < LogKind.Error)
            return;

        var line = $"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd();
        Console.Error.WriteLine(line);
        logFile.Write(line);
    }
}

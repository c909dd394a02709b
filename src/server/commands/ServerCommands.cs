using System.CommandLine;
using System.Globalization;
using System.Net.Sockets;
using System.Runtime;
using Microsoft.Data.Sqlite;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Leaderboards;
using Flickdisc.Server.Predictions;
using Flickdisc.Server.SignIn;

namespace Flickdisc.Server.Commands;

/// <summary>
/// The server program's command line: serving, and the operator's few commands, which work beside a running server.
/// </summary>
public static class ServerCommands
{
    const string TestPasswordVariable = "FLICKDISC_TEST_PASSWORD";
    const string HostingCategory = "Microsoft.Extensions.Hosting";
    const int StartFailure = 1;
    const int UsageError = 2;

    static readonly Option<string> DataFolder = Checked(
        new Option<string>("--data")
        {
            Description = "The folder of the database.",
            DefaultValueFactory = _ => "server-data",
            Recursive = true,
        },
        folder => string.IsNullOrWhiteSpace(folder) || folder.IndexOfAny(Path.GetInvalidPathChars()) >= 0,
        "--data takes the path of a folder.");

    /// <summary>Runs the program; a bad option, or a server that cannot start, is one line and a non-zero exit code.</summary>
    /// <param name="stop">Stops a server that has started, as Ctrl+C does.</param>
    public static async Task<int> RunAsync(
        string[] arguments, InvocationConfiguration? configuration = null, CancellationToken stop = default)
    {
        configuration ??= new InvocationConfiguration();
        configuration.EnableDefaultExceptionHandler = false;
        var parsed = Create().Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Fail(first.Message, UsageError);

        try
        {
            return await parsed.InvokeAsync(configuration, stop);
        }
        // What the host would throw at a wrong option (a port out of range, a path on an address, any free port on
        // localhost, an empty folder) is refused as the options are parsed. What is left is the system's account of the
        // folder, the database and the addresses; anything else is a fault of ours, and keeps its trace.
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or SqliteException or SocketException)
        {
            // The operator's commands work on the database alone, and their failures speak for themselves.
            var isServing = parsed.CommandResult.Command is RootCommand;
            var reason = failure is FolderInUseException || !isServing
                ? failure.Message
                : $"The server could not start: {failure.Message}";
            return Fail(reason, StartFailure);
        }

        int Fail(string reason, int exitCode)
        {
            configuration.Error.WriteLine($"flickdisc server: {reason}");
            return exitCode;
        }
    }

    public static RootCommand Create()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        urls.Validators.Add(result =>
        {
            var given = result.GetValueOrDefault<string>() ?? "";
            if (given.Split(';', StringSplitOptions.RemoveEmptyEntries) is not { Length: > 0 } addresses)
                result.AddError("--urls takes one or more addresses, such as http://0.0.0.0:5080.");
            else if (addresses.Select(ListenAddress.Problem).FirstOrDefault(problem => problem is not null) is { } problem)
                result.AddError(problem);
        });
        var development = new Option<bool>("--development") { Description = "Let clients set their own balances and scores." };
        var testPhone = Checked(
            new Option<string>("--test-phone")
            {
                Description = $"The number that the password in {TestPasswordVariable} opens in development mode.",
            },
            phone => Contact.Parse(phone ?? "") is null,
            "--test-phone takes a phone number, such as 09121234567.");

        var root = new RootCommand("Flickdisc's backend, hub and relay.")
        {
            DataFolder, urls, development, testPhone,
            GrantCommand(), OutboxCommand(), TicketCommand(), FixturesCommand(), ResultCommand(),
        };
        root.SetAction((parsed, stop) =>
        {
            // A server that cannot start says why in one line, so the host's own account of it waits until it has.
            var hasStarted = false;
            return Serve(
                new ServerOptions
                {
                    DataFolder = parsed.GetRequiredValue(DataFolder),
                    Urls = parsed.GetRequiredValue(urls),
                    Development = parsed.GetValue(development),
                    TestAccount = TestAccount(parsed.GetValue(testPhone)),
                    Logging = logging => logging.AddSimpleConsole(console => console.SingleLine = true)
                        .AddFilter(HostingCategory, level => hasStarted && level >= LogLevel.Error),
                },
                parsed.InvocationConfiguration.Output,
                () => hasStarted = true,
                stop);
        });
        return root;
    }

    /// <summary>Refuses a value, as given on the command line, that <paramref name="isWrong"/> holds to be no value.</summary>
    static Option<string> Checked(Option<string> option, Func<string?, bool> isWrong, string reason)
    {
        option.Validators.Add(result =>
        {
            if (isWrong(result.GetValueOrDefault<string>()))
                result.AddError(reason);
        });
        return option;
    }

    // The password is no option, since anyone on the machine can read a command line.
    static (string Phone, string Password)? TestAccount(string? phone) =>
        phone is not null && Environment.GetEnvironmentVariable(TestPasswordVariable) is { Length: > 0 } password
            ? (phone, password)
            : null;

    static async Task Serve(ServerOptions options, TextWriter output, Action started, CancellationToken stop)
    {
        // Every frame in flight waits out a blocking collection of the whole heap, which lasted 70 ms and more under a full
        // relay; this way the oldest generation is collected beside the sockets unless memory runs short.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        await using var server = await LocalServer.StartAsync(options);
        started();
        await output.WriteLineAsync($"Listening on {server.BaseUri}");
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    static Command GrantCommand()
    {
        var player = new Argument<string>("player") { Description = "The ID on the player's profile, or only its number." };
        var coins = new Option<long>("--coins") { Description = "Coins to add." };
        var medals = new Option<long>("--medals") { Description = "Medals to add." };
        var videos = new Option<long>("--videos") { Description = "Video credits to add." };
        var level = new Option<int?>("--level") { Description = "The level to set." };

        return new Command("grant", "Give a player a balance or a level.") { player, coins, medals, videos, level }
            .Running((parsed, tx) =>
            {
                var grant = new Grant(
                    parsed.GetValue(coins), parsed.GetValue(medals), parsed.GetValue(videos), parsed.GetValue(level));
                return [grant.ApplyTo(tx, Account.IdOf(parsed.GetRequiredValue(player)) ?? 0)];
            });
    }

    static Command OutboxCommand() => new Command("outbox", "Show the last hour's text messages, with their sign-in codes.")
        .Running(
            (_, tx) => SmsOutbox.Read(tx).ConvertAll(message => $"{Clock(message.SentAt)}  {message.Recipient}  {message.Text}"));

    static Command TicketCommand()
    {
        var user = new Argument<string>("user") { Description = "The player's id at the launcher." };
        return new Command("ticket", "Print a day's launcher session for the game's --launcher option.") { user }
            .Running(
                (parsed, tx) => [$"{parsed.GetRequiredValue(user)}:{tx.IssueLauncherTicket(parsed.GetRequiredValue(user))}"]);
    }

    static Command FixturesCommand() => new Command("fixtures", "List the predicted matches that wait for their result.")
        .Running(
            (_, tx) => League(tx).AwaitingResult(tx).ConvertAll(match => $"{match.Id}  {Clock(match.KickOff)}  {match.Title}"));

    static Command ResultCommand()
    {
        var match = new Argument<int>("match") { Description = "The number that the fixtures command shows." };
        var home = new Argument<int>("home") { Description = "The home side's goals." };
        var away = new Argument<int>("away") { Description = "The away side's goals." };

        return new Command("result", "Enter or correct a match's result and score its predictions.") { match, home, away }
            .Running((parsed, tx) =>
            {
                var (league, id) = (League(tx), parsed.GetValue(match));
                var scored = league.EnterResult(tx, id, new Scoreline(parsed.GetValue(home), parsed.GetValue(away)));
                return [$"{league.Get(id).Title}: {scored} predictions scored"];
            });
    }

    static PredictionLeague League(Transaction tx) => new(Timetable.Open(tx));

    static string Clock(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(unixSeconds).ToString("u", CultureInfo.InvariantCulture);

    /// <summary>Runs the work as one transaction and prints its lines, or the reason why it was refused.</summary>
    static Command Running(this Command command, Func<ParseResult, Transaction, List<string>> work)
    {
        command.SetAction(parsed =>
        {
            var folder = parsed.GetRequiredValue(DataFolder);
            try
            {
                if (!File.Exists(Path.Combine(folder, Database.FileName)))
                    throw Refusal.NotFound($"There is no database in {folder}; name its folder with --data.");

                using var database = new Database(folder, TimeProvider.System);
                database.Write(tx => work(parsed, tx)).ForEach(parsed.InvocationConfiguration.Output.WriteLine);
                return 0;
            }
            catch (Refusal refusal)
            {
                parsed.InvocationConfiguration.Error.WriteLine(refusal.Message);
                return 1;
            }
        });
        return command;
    }
}

/*
 * Turns the arguments into a GameOptions and hands it to the caller's function, whose result
 * becomes the exit code. Run parses first and stops at the first error, so Read converts only
 * values that the parsers and validators have accepted. A refused command line exits with 2 and a
 * StartException with 1, each after one line on standard error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Flickdisc.Devtools;
using Flickdisc.Foundation.Languages;
using Flickdisc.Protocol;
using static System.Environment;

namespace Flickdisc.Desktop;

/// <summary>The command line that the window and the driver share.</summary>
public sealed class GameCommand : RootCommand
{
    const int UsageError = 2;

    static readonly string[] Languages = [Language.English, Language.Farsi, Language.Arabic];

    readonly Option<string> data;

    readonly Option<Uri?> server = new("--server")
    {
        Description = "Play on this server instead of the built-in one.",
        HelpName = "URL",
        CustomParser = ParseAddress,
    };

    readonly Option<string?> edition = OneOf("--edition", "The edition to start as", Enum.GetNames<MarketName>());
    readonly Option<string?> language = OneOf("--language", "The language of the interface", Languages);
    /// <summary>
    /// The names are copied from the table's keys when the command is constructed; a scene added
    /// afterwards would be refused.
    /// </summary>
    readonly Option<string?> scene = OneOf("--scene", "Open a developer scene", [.. DeveloperTools.Scenes.Keys]);
    readonly Option<bool> development = new("--development")
    {
        Description = "Let developer tools change balances on the built-in server.",
    };

    readonly Option<bool> verbose = new("--verbose") { Description = "Print the whole log, not only errors." };

    /// <summary>
    /// One --launcher takes the words that follow it, without the option being repeated before
    /// each. Their number is not checked here.
    /// </summary>
    readonly Option<string[]> launcher = new("--launcher")
    {
        Description = "What the Varnok launcher passes: two words of its own, then USER, or USER:TICKET for a --server.",
        HelpName = "A B SESSION",
        AllowMultipleArgumentsPerToken = true,
    };

    readonly Option<Uri?> link = new("--link")
    {
        Description = "The link that opens the game, such as the one with which a web registration comes back.",
        HelpName = "URL",
        CustomParser = ParseLink,
    };

    /// <param name="defaultData">The data folder when none is given; the player's own by default.</param>
    public GameCommand(string description, Func<string>? defaultData = null) : base(description)
    {
        // Built here rather than in a field initialiser, because its default needs the
        // constructor's parameter. The factory runs only when --data is absent, and falls back to
        // PlayersFolder if there is no defaultData or it returns null.
        data = new("--data")
        {
            Description = "The folder for settings, caches and the built-in server's database.",
            HelpName = "DIR",
            DefaultValueFactory = _ => defaultData?.Invoke() ?? PlayersFolder,
        };
        data.Validators.Add(result =>
        {
            // An empty string is a valid value to the parser, so --data "" has to be refused here.
            // Without the option there are no tokens, and the default passes unchecked.
            if (result.Tokens is [{ Value: "" }])
                result.AddError("--data takes the path of a folder.");
        });
        // An option is recognised only once it is in Options, so a new field must be listed here
        // too. The cast gives the differently typed options a common element type.
        foreach (var option in (Option[])[data, server, edition, language, scene, launcher, link, development, verbose])
            Options.Add(option);
    }

    /// <summary>The player's own data folder, which the game uses unless told otherwise.</summary>
    public static string PlayersFolder =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Flickdisc");

    /// <summary>Runs <paramref name="play"/>; a bad option or a failure to start is one line and a non-zero exit code.</summary>
    public int Run(string[] arguments, Func<GameOptions, ParseResult, int> play)
    {
        SetAction(parsed => play(Read(parsed), parsed));
        var result = Parse(arguments);
        // Checked before Invoke, which would otherwise report the errors in the library's own way,
        // with its own exit code.
        if (result.Errors is [var first, ..])
            return Fail(first.Message, UsageError);

        try
        {
            // The library's handler would swallow a StartException before the catch below could
            // see it. With it off, other exceptions leave Run unhandled.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartException exception)
        {
            return Fail(exception.Message, 1);
        }
    }

    static int Fail(string reason, int exitCode)
    {
        Console.Error.WriteLine($"flickdisc: {reason}");
        return exitCode;
    }

    static Option<string?> OneOf(string name, string description, string[] values) => new(name)
    {
        Description = $"{description}: {string.Join(", ", values)}.",
        HelpName = "NAME",
        CustomParser = result =>
        {
            var given = result.Tokens[0].Value;
            // Case is ignored, but the list's own spelling is returned, since Enum.Parse in Read
            // is case-sensitive.
            var known = Array.Find(values, value => value.Equals(given, StringComparison.OrdinalIgnoreCase));
            if (known is null)
                result.AddError($"{name} does not know \"{given}\"; it takes {string.Join(", ", values)}.");
            // A null from here comes with an error, which stops Run before Read; in GameOptions
            // null therefore means that the option was not given.
            return known;
        },
    };

    static Uri? ParseAddress(ArgumentResult result)
    {
        // The scheme matters even for an absolute address: localhost:5080 parses with "localhost"
        // as its scheme, and is refused here.
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        result.AddError("--server takes an http or https address, such as http://192.168.1.20:5080.");
        return null;
    }

    static Uri? ParseLink(ArgumentResult result)
    {
        // Any scheme will do, as the game's links use one of their own.
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address))
            return address;

        result.AddError("--link takes a whole link, such as flickdisc://login?phone=NUMBER&code=CODE.");
        return null;
    }

    GameOptions Read(ParseResult parsed) => new(
        parsed.GetRequiredValue(data),
        parsed.GetValue(server),
        parsed.GetValue(edition) is { } name ? Enum.Parse<MarketName>(name) : null,
        parsed.GetValue(language),
        parsed.GetValue(scene))
    {
        Development = parsed.GetValue(development),
        LauncherArguments = parsed.GetValue(launcher) ?? [],
        Link = parsed.GetValue(link),
        Verbose = parsed.GetValue(verbose),
    };
}

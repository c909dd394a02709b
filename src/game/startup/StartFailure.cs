using System.Globalization;

namespace Flickdisc.Startup;

/// <summary>
/// Why the game cannot go on, as the window says it: a sentence of ours with what it names, then the path or address that
/// it is about, then the system's own words, each shown as it is written.
/// </summary>
/// <param name="Key">The sentence, whose arguments are paths, numbers and times; null when only the system has words.</param>
/// <param name="Subject">The path or address that the sentence is about, on a line of its own.</param>
/// <param name="Detail">The system's own words, in English, which often quote a path.</param>
public sealed record StartFailure(string? Key, string? Subject = null, string? Detail = null, params object[] Arguments)
{
    public const string FolderInUse = "DataFolderInUse";
    public const string FolderInUseByAnother = "DataFolderInUseByAnother";
    public const string FolderUnwritable = "DataFolderUnwritable";
    public const string ServerCannotStart = "ServerCannotStart";
    public const string SettingsUnreadable = "DeploymentUnreadable";
    public const string DiskFull = "StartFailedDiskFull";
    const char NoBreak = '\u00A0';

    /// <summary>Every sentence that the window may say, so that a test can find each in every language.</summary>
    public static readonly string[] Keys =
        [FolderInUse, FolderInUseByAnother, FolderUnwritable, ServerCannotStart, SettingsUnreadable, DiskFull];

    /// <summary>A reason that only the system words, as for a failure that has no sentence of ours.</summary>
    public static StartFailure Quoting(string detail) => new(null, Detail: detail);

    /// <summary>The sentence in the current language, its arguments as they are written.</summary>
    public string? Sentence => Key is null ? null : Localization.Format(Key, [.. Arguments.Select(Written)]);

    // An argument is short, and kept whole on one line, as a time broken in two would read as two.
    static string Written(object argument) =>
        TextBlock.AsWritten((Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "").Replace(' ', NoBreak));
}

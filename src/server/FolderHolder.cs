using System.Globalization;
using System.Text.RegularExpressions;

namespace Flickdisc.Server;

/// <summary>Who holds a data folder, as the note beside its lock says: a program, its process and since when.</summary>
public sealed partial record FolderHolder(string Program, int ProcessId, string Since)
{
    const string SinceFormat = "yyyy-MM-dd HH:mm";

    /// <summary>This process, holding a folder from now on.</summary>
    public static FolderHolder Now(string program) => new(
        program, Environment.ProcessId, DateTimeOffset.Now.ToString(SinceFormat, CultureInfo.InvariantCulture));

    /// <summary>The holder that a note names; null for a note that is not one, as one cut short.</summary>
    public static FolderHolder? Read(string note) => Note().Match(note) is { Success: true } read
        && int.TryParse(read.Groups["process"].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var process)
            ? new(read.Groups["program"].Value, process, read.Groups["since"].Value)
            : null;

    /// <summary>The note, which a person who opens the folder can read as well.</summary>
    public override string ToString() => $"{Program} (process {ProcessId}, since {Since})";

    [GeneratedRegex(@"^(?<program>.+) \(process (?<process>[0-9]+), since (?<since>[0-9-]{10} [0-9:]{5})\)$")]
    private static partial Regex Note();
}

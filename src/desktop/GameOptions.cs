using Flickdisc.Protocol;

namespace Flickdisc.Desktop;

/// <summary>What the command line asks of one run of the game.</summary>
/// <param name="Server">A server to play on; null starts the built-in one.</param>
public sealed record GameOptions(
    string DataFolder, Uri? Server = null, MarketName? Edition = null, string? Language = null, string? Scene = null)
{
    /// <summary>Runs the built-in server in development mode.</summary>
    public bool Development { get; init; }

    /// <summary>What the PC launcher passed to the game.</summary>
    public IReadOnlyList<string> LauncherArguments { get; init; } = [];

    /// <summary>The link that opened the game; null when it was started without one.</summary>
    public Uri? Link { get; init; }

    /// <summary>Prints every log line, not only the errors.</summary>
    public bool Verbose { get; init; }
}

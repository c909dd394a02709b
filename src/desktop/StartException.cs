using Flickdisc.Startup;

namespace Flickdisc.Desktop;

/// <summary>The game cannot start, for a reason that fits in one line and that the player can mend.</summary>
/// <param name="reason">The line for the console, in English.</param>
/// <param name="shown">What the window says in its place, in the player's language; by default the line as it is.</param>
public sealed class StartException(string reason, Exception? cause = null, StartFailure? shown = null)
    : Exception(reason, cause)
{
    public StartFailure Shown { get; } = shown ?? StartFailure.Quoting(reason);
}

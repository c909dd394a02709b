namespace Flickdisc.Desktop;

/// <summary>The game cannot start, for a reason that fits in one line and that the player can mend.</summary>
public sealed class StartException(string reason, Exception? cause = null) : Exception(reason, cause);

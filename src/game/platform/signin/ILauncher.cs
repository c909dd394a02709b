namespace Flickdisc.Platform.SignIn;

/// <summary>The player that a launcher names, and the ticket by which it vouches for them.</summary>
public sealed record LauncherSession(string UserId, string? Ticket)
{
    public override string ToString() => UserId;
}

/// <summary>The PC launcher that may have started the game.</summary>
public interface ILauncher
{
    /// <summary>Null when the game was not started by the launcher.</summary>
    LauncherSession? ReadSession();
}

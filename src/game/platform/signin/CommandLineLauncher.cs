namespace Flickdisc.Platform.SignIn;

/// <summary>Stands in for the launcher, whose last of three arguments is <c>USER</c> or <c>USER:TICKET</c>.</summary>
/// <param name="issueTicket">Gets a ticket for a user who came without one; only the built-in server can be asked so.</param>
public sealed class CommandLineLauncher(IReadOnlyList<string> arguments, Func<string, string>? issueTicket = null) : ILauncher
{
    public LauncherSession? ReadSession() => arguments is [_, _, var session]
        ? session.Split(':', 2) switch
        {
            [{ Length: > 0 } user, var ticket] => new LauncherSession(user, ticket),
            [{ Length: > 0 } user] => new LauncherSession(user, issueTicket?.Invoke(user)),
            _ => null,
        }
        : null;
}

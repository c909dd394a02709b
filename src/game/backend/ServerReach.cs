namespace Flickdisc.Backend;

/// <summary>
/// Where and how the last exchange with a server failed, so that the prompt that offers to try again can tell a player
/// who typed a wrong address what is at it; any exchange that succeeds clears it.
/// </summary>
public static class ServerReach
{
    public static (ReachFailure Failure, Uri Origin)? LastFailure { get; private set; }

    internal static void Succeeded() => LastFailure = null;

    internal static void Failed(ReachFailure failure, string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address))
            LastFailure = (failure, new Uri(address.GetLeftPart(UriPartial.Authority) + "/"));
    }
}

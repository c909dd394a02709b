using Flickdisc.Scenarios.Online;

namespace Flickdisc.Scenarios.Social;

/// <summary>Two registered players in their own game processes on one server, in real time.</summary>
public abstract class FriendPair : IDisposable
{
    protected FriendPair()
    {
        var joining = Task.Run(() => Server.JoinRegistered("09350000002", "سارا"));
        Omid = Server.JoinRegistered("09350000001", "Omid");
        Sara = joining.Result;
    }

    protected SharedServer Server { get; } = new();
    protected GameProcess Omid { get; }
    protected GameProcess Sara { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using (Server)
        using (Omid)
            Sara.Dispose();
    }
}

using Flickdisc.Online;
using Flickdisc.Session.Matches;

namespace Flickdisc;

/// <summary>Lends each feature's services to the others through the session, before the session wakes.</summary>
public static class Features
{
    public static void Install() => OnlineMatch.BuildServices = NetworkManager.Build;
}

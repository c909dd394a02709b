using Flickdisc.Online;
using Flickdisc.Session.Matches;

namespace Flickdisc;

/// <summary>Lends each feature's services to the others through the layers below, before the first scene is built.</summary>
public static class Features
{
    public static void Install()
    {
        OnlineMatch.BuildServices = NetworkManager.Build;
    }
}

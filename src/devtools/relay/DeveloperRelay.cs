using Flickdisc.Backend;
using Flickdisc.Editions;
using Flickdisc.Online;
using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Brings a tool into the lobby in which the players meet.</summary>
static class DeveloperRelay
{
    const string GuestName = "Developer";

    /// <summary>The relay admits only accounts, so without a stored one a guest is signed in first.</summary>
    public static void ConnectAsTool(this RelayClient client)
    {
        if (NimbraKit.Instance.getLocalProfileData() is { } profile)
        {
            Connect(client, profile.Id);
            return;
        }

        NimbraKit.Instance.AnonymousLogin(GuestName, (ok, guest, message, _) =>
        {
            if (!ok || guest is null)
                Log.Warning($"No guest could be signed in: {message}");
            else if (!client.IsDestroyed)
                Connect(client, guest.Id);
        });
    }

    static void Connect(RelayClient client, int userId) => client.Connect(
        RelaySocket.AddressOf(new Uri(Market.mymarket.CoreBaseUrl)),
        new RelayFrame.Hello(
            $"{userId}", NimbraKit.Instance.GetAuthToken(), RelayConnectionCtrl.GameVersion, RelayConnectionCtrl.GameLobbyName));
}

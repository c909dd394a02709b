using Flickdisc.Online.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Joins the game's lobby and keeps saying whether it is in a room.</summary>
public sealed class testScript(RelayClient relay) : Component
{
    const float JoinDelay = 2;

    protected override void OnStart() => Invoke(relay.ConnectAsTool, JoinDelay);

    protected override void Update()
    {
        if (relay.IsConnectedAndReady)
            Log.Info($"{relay.InRoom}");
    }
}

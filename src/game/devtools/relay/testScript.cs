using Flickdisc.Online.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Joins the game's lobby and keeps saying whether it is in a room.</summary>
public sealed class testScript : Component
{
    const float JoinDelay = 2;

    protected override void OnStart() => Invoke(() => DeveloperRelay.Connect(this), JoinDelay);

    protected override void Update()
    {
        if (RelayClient.Instance.IsConnectedAndReady)
            Log.Info($"{RelayClient.Instance.InRoom}");
    }

    protected override void OnDestroy() => RelayClient.Instance.Disconnect();
}

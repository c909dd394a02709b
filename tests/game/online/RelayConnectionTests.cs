using Flickdisc.Shell.Loading;
using Flickdisc.Tests.Shell;

namespace Flickdisc.Tests.Online;

public sealed class RelayConnectionTests : IDisposable
{
    readonly SessionRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_retry_answered_after_going_offline_leaves_no_overlay()
    {
        rig.LaunchToMenu();

        // The proxy carries no web sockets, so every attempt fails until the player is asked.
        PublicManager.Instance.RelayConnectionController.Connect();
        var prompt = rig.UntilNoInternet();
        PublicManager.Instance.InitOfflineMode();
        rig.UntilMenu(loads: 2);

        prompt.Retry();
        rig.Host.Run(1);

        Assert.False(LoaingPanel.Instance.IsShown);
    }
}

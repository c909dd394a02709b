using Flickdisc.Backend;
using Flickdisc.Platform;

namespace Flickdisc.Editions;

public abstract partial class Market
{
    /// <summary>Tells the backend the push token, on a device that it can reach with one.</summary>
    public void UpdateFcm_token()
    {
        if (PlatformServices.Push.IsReachable && !string.IsNullOrEmpty(Edition.fcm_token))
            NimbraKit.Instance.UpdateFcmToken(Edition.fcm_token);
    }
}

using Flickdisc.Backend;
using Flickdisc.Platform;

namespace Flickdisc.Editions;

public abstract partial class Market
{
    /// <summary>The last token that the push service gave this device.</summary>
    public static string? fcm_token { get; set; }

    /// <summary>Tells the backend the push token, on a device that it can reach with one.</summary>
    public void UpdateFcm_token()
    {
        if (PlatformServices.Push.IsReachable && !string.IsNullOrEmpty(fcm_token))
            NimbraKit.Instance.UpdateFcmToken(fcm_token);
    }
}

using Flickdisc.Platform.Analytics;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Shell.Dialogs;

/// <summary>The way from an accepted offer to its video: the overlay while it loads, and a message when there is none.</summary>
public static class RewardedOffer
{
    public static void Accept(string placement, Action onReward, Action? onNoVideo = null)
    {
        BottomBanner.Current?.HideBottomBanner();
        var hold = LoaingPanel.Hold();
        RewardedVideo.Instance(OnShow, onClosed: null, OnFailed, onReward);

        void OnShow()
        {
            hold.Dispose();
            AnalyticController.VideoRewardreport(placement);
        }

        void OnFailed()
        {
            hold.Dispose();
            ReportNoVideo();
            onNoVideo?.Invoke();
        }
    }

    public static void ReportNoVideo() => DialogBoxUI.Show(Localization.Get("NoViedoAds"));
}

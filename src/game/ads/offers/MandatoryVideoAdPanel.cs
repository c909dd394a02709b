using System.Globalization;
using Flickdisc.Ads.Banners;
using Flickdisc.Ads.Video;
using Flickdisc.Online;
using Flickdisc.Online.Relay;
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Ads.Offers;

/// <summary>The way from an online match to the menu, which every other time leads through a video.</summary>
/// <param name="exitToMenu">Takes the player out of the match to the menu, as the match does it.</param>
public sealed class MandatoryVideoAdPanel(Action exitToMenu) : Component
{
    const int CountdownSeconds = 5;

    /// <summary>The view of the countdown.</summary>
    public Node container = null!;

    public Button removeAdButton = null!;
    public Label countdownText = null!;

    /// <summary>The price of removing the ads; none until a store that sells it has started.</summary>
    public static Economy? economy { get; set; }

    /// <summary>The player has just watched the game-over offer's video, and is spared another.</summary>
    public static bool watchedVideoAd { get; set; }

    /// <summary>The countdown waits while the removal is being bought.</summary>
    bool pause;

    public void OnRemoveAds()
    {
        Pause(true);
        Purchases.Instance.BuyItem(
            economy!, setParam: [MyClub.Player.RemoveAdsState.SetUpdateValue(true)], msgBoxType: EconomyMessageBoxType.Purchase,
            callback: isPaid =>
            {
                if (isPaid)
                    Leave();
                else
                    Pause(false);
            },
            messageBoxCallback: goesAhead =>
            {
                if (!goesAhead)
                    Pause(false);
            });
    }

    protected override void OnEnable()
    {
        BannerDisplayer.Instance?.MatchStarted();
        container.SetActive(false);

        // The player's total does not hold this match yet.
        var matchCount = MyClub.Player.TotalMatch.LocalValue + 1;
        if (watchedVideoAd || MyClub.Player.RemoveAdsState.LocalValue || matchCount % 2 != 0)
        {
            watchedVideoAd = false;
            Leave();
            return;
        }

        // A rematch that the player had asked for must not start behind the video, at the price of its fee.
        OnlineMatch.Relay.ResetCallBacks(isInEnd: true);
        OnlineMatch.Room.LeaveRoom();
        if (matchCount % 4 == 0)
            ShowVideo(nameof(MandatoryVideoAdPanel));
        else
            StartRoutine(CountDown());
    }

    void Pause(bool paused) => (pause, removeAdButton.Interactable) = (paused, !paused);

    IEnumerable<Wait> CountDown()
    {
        container.SetActive(true);
        removeAdButton.SetActive(economy is not null);
        Pause(false);
        for (var remainingTime = CountdownSeconds; remainingTime > 0; remainingTime--)
        {
            countdownText.Text = remainingTime.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
            yield return Wait.Until(() => !pause);
        }

        countdownText.Text = "0";
        removeAdButton.Interactable = false;
        ShowVideo($"{nameof(MandatoryVideoAdPanel)} Countdown");
    }

    void ShowVideo(string placement)
    {
        var hold = LoaingPanel.Hold();
        VideoAdController.ShowRewarded(OnShow, OnClosed: AfterVideo, OnFailed: AfterVideo, OnReward: null);

        void OnShow()
        {
            hold.Dispose();
            AnalyticController.VideoRewardreport(placement);
        }

        void AfterVideo()
        {
            hold.Dispose();
            VideoAdController.DestroyInterstitial();
            Leave();
        }
    }

    void Leave()
    {
        container.SetActive(false);
        exitToMenu();
    }
}

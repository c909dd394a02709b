/*
 * Runs the hourly gift as a button with three states, ready, counting down or hidden, which
 * ShowGiftAs alone sets. StartGiftClock hides the gift and, for an online user, starts a check
 * every second that compares the time since the last claim with the current wait. A claim goes
 * through Purchases together with the new claim time, from which the next countdown is measured.
 * The video button is switched separately, by the time since the last video and the progress on
 * its ladder.
 */
using Flickdisc.Session.Editions;

namespace Flickdisc.Menu;

// The hourly gift and the video button, whose deadlines are all on the session clock.
public sealed partial class SimpleContorller
{
    /// <summary>With no more coins than this, the gift comes sooner.</summary>
    const int FewCoins = 99;

    const int VideosInLadder = 5;

    public Button GiftObject = null!;

    /// <summary>Shown while the gift is ready.</summary>
    public Node GiftFlayerObject = null!;

    public Node GiftCounter = null!;
    public Label GiftCounterLable = null!;
    public Node VideoAdsButton = null!;

    /// <summary>The popup of the ready gift.</summary>
    public Node HourlyGiftPopUp = null!;

    /// <summary>The popup that offers the gift early, for a video.</summary>
    public Node freeHourlyGift = null!;

    /// <summary>
    /// Limits the early offer to one showing for each menu instance.
    /// </summary>
    bool showedFreeHourlyGift;

    static bool IsShortOfCoins => Session.Sources.Coin <= FewCoins;

    public void OpenGift() => HourlyGiftPopUp.Open();

    /// <summary>Claims the hourly gift, or its double, and restarts the wait for the next.</summary>
    public void BuyHourlyGift(bool is2X, Action? callback) =>
        Claim(is2X ? RewardGoodsData.DoubledHourlyGift : RewardGoodsData.HourlyGift, Player.LastTimeChecked, () =>
        {
            // The button changes at once on a paid claim, without waiting for the next check.
            HideGift();
            callback?.Invoke();
        });

    public void GetHourlyGift() => BuyHourlyGift(is2X: false, callback: null);

    public void RewardVideoAds() => Claim(RewardGoodsData.VideoMedal, Player.LastTimeGetVideoSource, claimed: null);

    public void showGift()
    {
        if (Player.isTutorialDone.LocalValue)
            ShowGiftAs(ready: true, counting: false);
    }

    public void HideGift() => ShowGiftAs(ready: false, counting: true);

    public void hideGiftAll() => ShowGiftAs(ready: false, counting: false);

    /// <summary>Claims a free good. A failure has been told already, by the purchase itself.</summary>
    static void Claim(int good, Parameter<long> lastClaim, Action? claimed) =>
        Purchases.Instance.BuyItem(
            Session.GetRewardGood(good).economy,
            getParam: [lastClaim], setParam: [lastClaim.SetUpdateValue(Session.NowTime)], callback: isPaid =>
            {
                // An unpaid claim changes nothing on screen, so the gift stays ready for another
                // try.
                if (isPaid)
                    claimed?.Invoke();
            });

    void ShowGiftAs(bool ready, bool counting)
    {
        // The button stays visible during the countdown but cannot be pressed. With both arguments
        // false it disappears.
        GiftObject.SetActive(ready || counting);
        GiftObject.Interactable = ready;
        GiftFlayerObject.SetActive(ready);
        GiftCounter.SetActive(counting);
    }

    void StartGiftClock()
    {
        hideGiftAll();
        if (Session.IsOnlineUser)
            StartRoutine(PerMinuteCheck());
    }

    IEnumerable<Wait> PerMinuteCheck()
    {
        while (true)
        {
            CheckGift();
            yield return Wait.Seconds(1);
        }
    }

    void CheckGift()
    {
        // The deadlines are measured with the session clock, so nothing is shown until that clock
        // is set.
        if (!Session.TimerIntialized || !Session.IsOnlineUser)
        {
            SpacialEventCollider.Interactable = false;
            hideGiftAll();
            return;
        }

        if (!Player.isTutorialDone.LocalValue)
            return;

        // The balance is read at each check, so the wait can change in the middle of a countdown:
        // 99 coins use the boosted time, 100 the normal one.
        var interval = IsShortOfCoins ? Session.versionData!.GiftBoostedTime : Session.versionData!.GiftTime;
        // With a wait of 3600 and 3000 seconds since the claim, 600 are left and the label reads
        // 10'. At exactly 0 the gift still counts down, and it is ready only below that.
        var secondsLeft = interval - (Session.NowTime - Player.LastTimeChecked.LocalValue);
        if (secondsLeft < 0)
        {
            showGift();
            return;
        }

        if (!showedFreeHourlyGift && IsShortOfCoins && IsHomeShown)
        {
            // Set before opening, so that the check a second later does not open the popup again.
            showedFreeHourlyGift = true;
            freeHourlyGift.Open();
        }

        HideGift();
        GiftCounterLable.Text = $"{secondsLeft / 60}'";
    }

    void UpdateVideoAdsButton()
    {
        // Once the pause since the last video is over, the button shows whatever the ladder says.
        // During the pause, an index of 5 hides it and an index of 4 leaves it as it is.
        if (Session.NowTime - Player.LastVideoAdTime.LocalValue > Ads.Offers.VideoRewardPanel.VideoAdDuration)
            VideoAdsButton.SetActive(true);
        else if (Player.VideoAdIndex.LocalValue >= VideosInLadder)
            VideoAdsButton.SetActive(false);
    }

    void VideoAdsButton_CheckEnable()
    {
        var (offered, rewardsClaimed) = (Session.versionData!.VideoAds, Player.DailyReward.LocalValue.Count);
        Log.Info($"VideoAdsButton active={offered} &{rewardsClaimed}");
        // For other markets the values are only logged and the button keeps its state.
        if (Edition.Current._MarketName == MarketName.Dravon)
            VideoAdsButton.SetActive(offered && rewardsClaimed > 0);
    }
}

using Flickdisc.Editions;
using Flickdisc.Editions.Store;
using Flickdisc.Platform;
using Flickdisc.Session.Editions;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Ads.Offers;

/// <summary>The page on which each video pays the next rung of a ladder, which starts over every twelve hours.</summary>
public sealed class VideoRewardPanel : Component
{
    /// <summary>The length of a window, in seconds.</summary>
    public const int VideoAdDuration = 43_200;

    public readonly List<Economy> rewards = Catalogue.Read<List<Economy>>(Catalogue.VideoRewards);
    public readonly List<VideoRung> Rungs = [];

    public Label remainingTimeText = null!;
    public Button watchVideoButton = null!;
    public ComplexProgressBar progressBar = null!;

    /// <summary>Shown when every rung is taken.</summary>
    public Node Finished = null!;

    static PublicManager Session => PublicManager.Instance;
    static ParameterPlayerDataClass Player => Session.Parameters2;
    static long Elapsed => Session.NowTime - Player.LastVideoAdTime.LocalValue;

    public void OnWatchVideoAdClick() => RewardedOffer.Accept(nameof(VideoRewardPanel), WatchVideoAdCallback);

    public void StopTime() => StopAllRoutines();

    protected override void OnEnable()
    {
        if (Player.LastVideoAdTime.LocalValue == 0)
            MoveWindow(Player.LastVideoAdTime.SetUpdateValue(Session.NowTime));
        else
            Init();
    }

    void Init()
    {
        if (Elapsed <= VideoAdDuration)
        {
            Set(Player.VideoAdIndex.LocalValue);
            return;
        }

        // Whole windows, so that they stay aligned to the first opening of the page.
        var start = Session.NowTime - Elapsed % VideoAdDuration;
        MoveWindow(Player.LastVideoAdTime.SetUpdateValue(start), Player.VideoAdIndex.SetUpdateValue(0));
    }

    /// <summary>A player who gives up on the update leaves the page, which has no ladder to show without it.</summary>
    void MoveWindow(params IParameter[] updates)
    {
        var hold = LoaingPanel.Hold();
        Session.UpdateParameters(new ParameterBuilder().AddMiddleParam(updates), (Action)hold.Dispose + Init, (Action)hold.Dispose + Node.Close);
    }

    void Set(int taken)
    {
        progressBar.value = taken;
        foreach (var (index, rung) in Rungs.Index())
            rung.Show(isTaken: index < taken, isNext: index == taken);

        var isRungLeft = taken < Rungs.Count;
        watchVideoButton.Interactable = isRungLeft;
        Finished.SetActive(!isRungLeft);
        StopTime();
        ShowTimeLeft();
        if (isRungLeft && IsActiveAndEnabled)
            StartRoutine(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        // The window does not move under a video that is playing.
        while (Elapsed <= VideoAdDuration || SystemOverlay.IsAnyShown || LoaingPanel.Instance.IsShown)
        {
            yield return Wait.Seconds(1);
            ShowTimeLeft();
        }

        Init();
    }

    void ShowTimeLeft()
    {
        var left = TimeSpan.FromSeconds(Math.Max(VideoAdDuration - Elapsed, 0));
        remainingTimeText.Text = Localization.Format("Videos_TimeLeft", (long)left.TotalHours, left.Minutes, left.Seconds);
    }

    // The count rises before the purchase, so that retrying the purchase can never take a second rung.
    void WatchVideoAdCallback()
    {
        StopTime();
        var hold = LoaingPanel.Hold();
        var index = Player.VideoAdIndex;
        Session.UpdateParameter(index.SetUpdateValue(index.LocalValue + 1), (Action)hold.Dispose + GetReward, () =>
        {
            hold.Dispose();
            OfferRetry(WatchVideoAdCallback);
        });
    }

    void GetReward() => Purchases.Instance.BuyItem(rewards[Player.VideoAdIndex.LocalValue - 1], callback: isPaid =>
    {
        if (isPaid)
            Init();
        else
            OfferRetry(GetReward);
    });

    // The relay may have asked as well, and its answer to giving up is to go offline.
    void OfferRetry(Action step)
    {
        PromptContorller.Instance.ShowNoInternet(retry =>
        {
            if (retry)
                step();
            else if (Session.IsOnlineUser)
                Init();
        });
    }
}

/*
 * Runs video, daily and hourly rewards through the menu while the proxy garbles or refuses chosen
 * requests. The constructor brings a new session rig to the menu for each test, and Dispose takes
 * it down. The tests answer message boxes as a player would and run the host until pages and
 * panels settle. They then check that a reward is paid once or stays claimable.
 */
using Flickdisc.Ads.Offers;
using Flickdisc.Club;
using Flickdisc.Club.Rewards;
using Flickdisc.Platform;
using Flickdisc.Platform.Video;
using Flickdisc.Session;
using Flickdisc.Session.Club;
using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Menu;
using Flickdisc.Tests.Shell;

namespace Flickdisc.Tests.Ads;

/// <summary>The rewards for videos: a message box's offer, and the menu's while single requests get lost.</summary>
public sealed class RewardFailureTests : IDisposable
{
    const string Update = "setparameters";

    readonly SessionRig rig;

    public RewardFailureTests()
    {
        PlatformServices.VideoAds = new HouseVideoNetwork();
        rig = new SessionRig();
        rig.LaunchToMenu();
        Stage.Scene.Add(MainSceneLayout.Build());
        rig.Host.Run(1);
    }

    static SimpleContorller Menu => SimpleContorller.Instance;
    static PublicManager Session => PublicManager.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void CancellingEndsALadderRequestAndARungWhoseReplyWasLostIsTakenAndPaidOnce()
    {
        var (page, coins) = (Menu.VideoRewardPanel, Session.Sources.Coin);
        rig.Proxy.Garble(Update);
        page.Open();
        rig.AnswerBox("SyncFail", confirm: false);
        // Declining the sync box has to close the page and the loading panel, so both are waited
        // for before the page is opened again.
        rig.Until(() => !page.ActiveSelf && !LoaingPanel.Instance.IsShown);

        rig.Proxy.StopMeddling();
        page.Open();
        rig.Until(() => !LoaingPanel.Instance.IsShown);
        rig.Proxy.Garble("vrs0");
        page.Require<VideoRewardPanel>().OnWatchVideoAdClick();
        rig.AnswerBox("HaveProblem", confirm: false);
        var prompt = rig.UntilNoInternet();
        Assert.False(LoaingPanel.Instance.IsShown);

        // The relay loses its connection at the same time, and asks the same question.
        var relayRetries = false;
        prompt.ShowNoInternet(retry => relayRetries = retry);
        rig.Proxy.StopMeddling();
        prompt.Retry();
        rig.Until(() => page.Require<VideoRewardPanel>().Rungs[1].Active.ActiveSelf);
        // vrs0 went out twice, first with a garbled reply and then through Retry, yet the index is
        // 1 and the coins rose by 200 once. The same Retry answered the relay's callback.
        Assert.Equal((1, 2, 0), (MyClub.Player.VideoAdIndex.LocalValue, rig.Proxy.Count("vrs0"), rig.Proxy.Count("vrs1")));
        Assert.Equal((coins + 200, true), (Session.Sources.Coin, relayRetries));
    }

    [Fact]
    public void AMessageBoxThatOffersAVideoPlaysOneAndRunsTheOfferOnceWatched()
    {
        var watched = 0;
        DialogBoxUI.ShowNotEnoughMoneyOnlyVideoAd("50", isCoin: true, Callback: null, videoAdCallback: () => watched++);
        rig.Until(() => DialogBoxUI.isShown);

        DialogBoxUI.Instance.OnVideoAdClick();
        rig.Until(() => watched > 0 && !LoaingPanel.Instance.IsShown);
        // The extra second would let a repeated callback show itself in watched.
        rig.Host.Run(1);
        Assert.Equal(1, watched);
    }

    [Fact]
    public void AfterAFailedDailyClaimThePlayerCanLeaveOrTryAgain()
    {
        Session.NowTime += Session.dayLength;
        Menu.DailyRewardPanel.Open();
        var page = DailyRewardController.Instance!;
        // The way back is closed before the claim, so a failed claim has to open it, or the player
        // would be held on the page.
        Assert.False(page.BackButton.ActiveSelf);

        rig.Proxy.Refuse("DailyReward0000v00", 500);
        page.ClaimButton();
        Menu.rewardVideoAdPopUp.OnClaimClick();
        rig.AnswerBox("HaveProblem", confirm: false);
        rig.Host.Run(3);

        Assert.True(page.BackButton.ActiveSelf && page.ClaimButtonObj.Interactable);
        Assert.Empty(MyClub.Player.DailyReward.LocalValue);
    }

    [Fact]
    public void AFailedHourlyGiftSaysSoOnceAndStaysReady()
    {
        // The refused request must leave this stored time alone, and the three seconds after the
        // answer must bring no second box.
        var lastClaim = MyClub.Player.LastTimeChecked.LocalValue;
        rig.Proxy.Refuse("hourlygift000v00", 500);
        Menu.GetHourlyGift();
        rig.AnswerBox("HaveProblem", confirm: true);
        rig.Host.Run(3);

        Assert.False(DialogBoxUI.isShown);
        Assert.Equal(lastClaim, MyClub.Player.LastTimeChecked.LocalValue);
    }
}

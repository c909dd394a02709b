/*
 * Decides which header and side elements accompany the page in front. Each page event runs a list
 * of show and hide steps, then sets the backdrop's shadow, and some events also raise the blocker.
 * The club, leaderboard, daily reward and mission steps check the menu's state before they open
 * anything, so ShowElements can give a different set from one call to the next. The bottom panel
 * is outside these lists and follows the opacity of the home page instead.
 */
using Flickdisc.Ads.Banners;
using Flickdisc.Club.Rewards;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Bulletin;

namespace Flickdisc.Menu;

// The small buttons and counters around the pages, and the page events that send them in and out together.
public sealed partial class SimpleContorller
{
    public Node ClubElement = null!;
    public Node ProfileElement = null!;
    public Node LoginElement = null!;
    public Node SettingElement = null!;
    public Node MoneyElement = null!;
    public Node MedalElement = null!;
    public Node LeaderboardElement = null!;
    public Node NewsElement = null!;
    public Node VideoAdElement = null!;
    public Node DailyRewardElement = null!;
    public Node MissionElement = null!;
    public Node botPanel = null!;

    /// <summary>A page that sells coins or medals is open, and keeps the club button away.</summary>
    public bool buyResourcePanels;

    public bool BottomPanelIsShown { get; private set; }

    /// <summary>
    /// While either bank page is open, the daily reward and mission buttons are not opened.
    /// </summary>
    bool IsBankShortcutOpen => PageStack.IsOpen(MoneyBankPanel) || PageStack.IsOpen(MedalBankPanel);

    public void HomePage()
    {
        // Leaving the event closes the leaderboard button, so it comes before ShowElements, which
        // may open that button again if an event is still open.
        LeaveEvent();
        ShowElements();
        HideBackgroundShadow();
        Missions.FetchMissionDataFirstTime();
    }

    /// <summary>The page event of the lists of matches and events, which keep the whole header.</summary>
    public void ListPage()
    {
        ShowElements();
        ShowBackgroundShadow();
    }

    /// <summary>The page event of every full-screen page, such as the settings, the profile and the banks.</summary>
    public void SettingClicked()
    {
        HideElements();
        EnableBlocker();
        ShowBackgroundShadow();
    }

    public void ClubClicked()
    {
        EnableBlocker();
        // The leaderboard button is missing from this list and stays as it was. ShowSetting brings
        // the login button along, although the club button goes.
        Run(ShowProfile, ShowSetting, ShowMoney, ShowMedal, ShowNewsPanel, HideClub, ShowVideoAd, HideDailyreward, HideMission);
        ShowBackgroundShadow();
    }

    /// <summary>The page event of the daily reward and the hourly gift, which leave only the balances.</summary>
    public void DailyReward()
    {
        Run(HideClub, HideProfile, ShowMoney, ShowMedal, HideLeaderboard);
        Run(HideNewsPanel, HideSetting, HideVideoAd, HideDailyreward, HideMission);
        ShowBackgroundShadow();
    }

    /// <summary>
    /// Clears the same elements as SettingClicked but does not raise the blocker.
    /// </summary>
    public void Mission()
    {
        HideElements();
        ShowBackgroundShadow();
    }

    public void ShowClub()
    {
        // Returning here also skips Showlogin, but within ShowElements the login button still
        // opens, through ShowSetting.
        if (PageStack.IsOpen(ClubPanel) || buyResourcePanels)
            return;

        ShowClubs();
        Showlogin();
    }

    public void ShowClubs() => ClubElement.Open();

    public void Showlogin() => LoginElement.Open();

    public void Hidelogin() => LoginElement.Close();

    public void HideClub() => ClubElement.Close();

    public void ShowProfile() => ProfileElement.Open();

    public void HideProfile() => ProfileElement.Close();

    public void ShowSetting() => Run(Showlogin, SettingElement.Open);

    public void HideSetting() => Run(Hidelogin, SettingElement.Close);

    public void ShowMoney() => MoneyElement.Open();

    public void HideMoney() => MoneyElement.Close();

    public void ShowMedal() => MedalElement.Open();

    public void HideMedal() => MedalElement.Close();

    /// <summary>
    /// Outside an event this does nothing. It does not close a button that is already open, which
    /// is left to HideLeaderboard.
    /// </summary>
    public void ShowLeaderboard()
    {
        if (IsEventOpen)
            LeaderboardElement.Open();
    }

    public void HideLeaderboard() => LeaderboardElement.Close();

    public void ShowNewsPanel()
    {
        // The unread counter is refreshed on each showing, before the button comes into view.
        NewsController.Instance.setCounterOfUIIcon(newsCountLabel);
        NewsElement.Open();
    }

    public void HideNewsPanel() => NewsElement.Close();

    public void ShowVideoAd() => VideoAdElement.Open();

    public void HideVideoAd() => VideoAdElement.Close();

    public void ShowDailyReward()
    {
        // A failed condition only keeps the button from opening. One that is already out stays
        // until HideDailyreward runs.
        if (!IsBankShortcutOpen && !IsEventOpen && !DailyRewardController.IsLadderDone)
            DailyRewardElement.Open();
    }

    public void HideDailyreward() => DailyRewardElement.Close();

    public void ShowMission()
    {
        if (!IsBankShortcutOpen && !IsEventOpen)
            MissionElement.Open();
    }

    public void HideMission() => MissionElement.Close();

    /// <summary>
    /// The tween runs from a veil of 0 to one of 0.85, so forward darkens the backdrop and reverse
    /// clears it.
    /// </summary>
    public void ShowBackgroundShadow() => ShadowTweener.PlayForward();

    public void HideBackgroundShadow() => ShadowTweener.PlayReverse();

    public void ShowBuyResourcePanel()
    {
        Log.Info("ShowBuyResourcePanel");
        // Only the flag changes here. The club button reacts at the next ShowClub, and is neither
        // closed nor reopened by this call.
        buyResourcePanels = true;
    }

    public void HideBuyResourcePanel()
    {
        Log.Info("HideBuyResourcePanel");
        buyResourcePanels = false;
    }

    public void ShowNewsButton() => ShowNewsPanel();

    /// <summary>Opens the news, for which their button makes way.</summary>
    public void HideNewsButton()
    {
        PromptContorller.Instance.ShowNews();
        HideNewsPanel();
        EnableBlocker();
    }

    static void Run(params ReadOnlySpan<Action> steps)
    {
        // The steps run in the order given, and an exception in one leaves the later ones undone.
        foreach (var step in steps)
            step();
    }

    void ShowElements() => Run(
        ShowClub, ShowProfile, ShowSetting, ShowMoney, ShowMedal,
        ShowLeaderboard, ShowNewsPanel, ShowVideoAd, ShowDailyReward, ShowMission);

    void HideElements() => Run(
        HideClub, HideProfile, HideSetting, HideMoney, HideMedal,
        HideLeaderboard, HideNewsPanel, HideVideoAd, HideDailyreward, HideMission);

    // Between the two opacities the panel stays as it is, so that it does not flutter.
    void UpdateBottomPanel()
    {
        // An inactive home page counts as fully transparent, so the panel closes even if its
        // stored opacity is high. A fade from 1 to 0.85 keeps the panel open and 0.79 closes it;
        // on the way back it opens only above 0.9.
        var alpha = mainPanel.ActiveInHierarchy ? mainPanel.WorldAlpha : 0;
        if (!BottomPanelIsShown && alpha > 0.9f)
        {
            BottomPanelIsShown = true;
            botPanel.Open();
            BannerDisplayer.Instance?.BottomPanelShown();
        }
        else if (BottomPanelIsShown && alpha < 0.8f)
        {
            BottomPanelIsShown = false;
            botPanel.Close();
            BannerDisplayer.Instance?.BottomPanelHided();
        }
    }
}

/*
 * Raises the game's own notices: coin rewards, the suggestion to register and the daily reward.
 * The coin notices go through AddCoinNotice and AddNotice, which picks the dialog by title, and
 * end in AddNotification like the daily one. InitDailyReward also sets the button in the menu and
 * may be called repeatedly, since DailyRewardCheck limits its notices to one round.
 */
using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Session.Club;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Social.Notifications;

// The notices that the game raises itself. Their ids are negative, since the backend's are positive.
public sealed partial class NotificationController
{
    const string LoserTitle = "LooserReward";
    const string RegisteredTitle = "GuestToRegisterdUserReward";
    const string SuggestionTitle = "SuggestToregisterReward";
    const string LastReminderKey = "PleaseRegisterEveryDayNotif";
    const string SecondWinKey = "RegisterAfter2thWin";
    const int WinsBeforeSuggestion = 2;

    bool DailyRewardCheck;

    public void ShowLooserReward() => AddCoinNotice(-2, LoserTitle, "500");

    public void GuestToRegisterdUserReward() => AddCoinNotice(-3, RegisteredTitle, "1000");

    public void SuggestToregisterNotif()
    {
        if (LoginState.IsGuest)
            AddCoinNotice(-4, SuggestionTitle, "1000");
    }

    /// <summary>
    /// The title is empty, so AddNotice falls through to the EventReward dialog; the mission is
    /// told by the leaderboard key instead.
    /// </summary>
    public void MissionAccomplished() => AddCoinNotice(-5, title: "", "1000", leaderBoardKey: DialogDataClass.MissionTitle);

    public void SuggestToRegisterAfter2thWin()
    {
        var key = MarketKeys.GetKeyByMarket(SecondWinKey);
        // Only a total of exactly 2 wins asks, and the stored flag stops a second suggestion while
        // the total stays there.
        if (Player.TotalWin.LocalValue != WinsBeforeSuggestion || SettingsStore.GetInt(key) != 0)
            return;
        SuggestToregisterNotif();
        SettingsStore.SetInt(key, 1);
    }

    /// <summary>Shows the daily reward's button while cards remain, and makes the day's checks once in a run.</summary>
    public void InitDailyReward()
    {
        var hasCardsLeft = !DailyReward.Current.IsLadderDone;
        MainMenu.Current?.DailyrewardButton.SetActive(hasCardsLeft);
        // Must follow the line that sets the button, because a version event hides it even when
        // cards are left.
        if (Session.VersionDataEventIndex != -1)
            MainMenu.Current?.HideDailyreward();
        if (DailyRewardCheck || !Session.IsOnlineUser)
            return;
        // Set only for an online user, so a call made before that leaves the checks to a later
        // one.
        DailyRewardCheck = true;
        if (!hasCardsLeft)
            RemindToRegister();
        else if (DailyReward.Current.IsReady)
            AddNotification(new DailyRewardNotification());
    }

    void RemindToRegister()
    {
        Session.SetRemiderNotification();
        var key = MarketKeys.GetKeyByMarket(LastReminderKey);
        var last = long.TryParse(SettingsStore.GetString(key), CultureInfo.InvariantCulture, out var stored) ? stored : 0;
        // A missing or unreadable time counts as 0. Exactly one dayLength since the last reminder
        // is still too soon; it takes more.
        if (Session.NowTime - last <= Session.dayLength)
            return;
        SuggestToregisterNotif();
        SettingsStore.SetString(key, Session.NowTime.ToString(CultureInfo.InvariantCulture));
    }

    void AddCoinNotice(int id, string title, string coins, string leaderBoardKey = "") =>
        AddNotice(new EventBody().Init(id, CurrencyKey.Coin, title, coins, leaderBoardKey));

    /// <summary>
    /// A new title without a case of its own gets the EventReward dialog. Creating the notification
    /// also stores the notice in PendingNotices.
    /// </summary>
    void AddNotice(EventBody notice) => AddNotification(new EventLeaderboardNotification(notice, notice.EventTitle switch
    {
        LoserTitle => DialogTypeEnum.LooserReward,
        RegisteredTitle => DialogTypeEnum.upgradeToregisterdUser,
        SuggestionTitle => DialogTypeEnum.SuggetToRegister,
        _ => DialogTypeEnum.EventReward,
    }));
}

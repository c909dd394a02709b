using Flickdisc.Protocol.Social;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Notices;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Social.Notifications;

/// <summary>The entry of the menu's queue that opens the daily reward's page for a reward that is ready.</summary>
public sealed class DailyRewardNotification() : NotificationAbsClass(new EventBody { Id = Notices.DailyRewardId })
{
    // The player may have claimed the reward first; waiting for the next would hold the whole queue up for a day.
    public override bool ReadyForShow() => MainMenu.Current?.DailyrewardButton is { Interactable: true };

    public override void Show()
    {
        if (DailyReward.Current.IsReady)
            MainMenu.Instance.DailyrewardButton.OnClick();
    }

    // A reload of the scene takes the page away without closing it.
    public override bool IsFinished() => !DailyReward.Current.IsPageShown;
}

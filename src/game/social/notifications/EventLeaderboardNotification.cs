using System.Globalization;
using Flickdisc.Protocol.Social;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Notices;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Social.Notifications;

/// <summary>A prize or reward notice in the menu's queue, stored until it has been shown or, if it pays, claimed.</summary>
public sealed class EventLeaderboardNotification : NotificationAbsClass
{
    readonly DialogTypeEnum type;

    public EventLeaderboardNotification(EventBody notice, DialogTypeEnum type) : base(notice)
    {
        this.type = type;
        PendingNotices.Add(notice);
    }

    /// <summary>Tells the backend up to which notification the prizes have been taken over.</summary>
    public static void UpdatelastNotificationId(NotificationGetModel reply) => PublicManager.Instance.UpdateParameter(
        PublicManager.Instance.Parameters2.LastGotNotification.SetUpdateValue(reply.lastNotificationId),
        onSuccess: () => Log.Info("---------LastGotNotification update successfull"),
        onFailed: () => Log.Info("---------LastGotNotification update Failed"));

    public override bool ReadyForShow() => true;

    public override void Show()
    {
        PromptContorller.Instance.ShowEventRewardPopup(
            AmountOf(SourceType.Medal), AmountOf(SourceType.Coin), type, data.EventTitle,
            claimed: () => PendingNotices.Remove(data));
        if (DialogDataClass.Of(type).RewardGood is null)
            PendingNotices.Remove(data);
    }

    public override bool IsFinished() => !PromptContorller.Instance.InProgress;

    int AmountOf(SourceType source) =>
        data.PrizeSourceId == source && int.TryParse(data.PrizeValue, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
}

using Flickdisc.Backend;
using Flickdisc.Protocol.Social;
using Flickdisc.Session.Events;
using Flickdisc.Shell.Notices;

namespace Flickdisc.Social.Notifications;

/// <summary>The menu's reward and reminder popups, shown one at a time in the order in which they came.</summary>
public sealed partial class NotificationController : INotices
{
    static NotificationController? _instance;

    readonly List<NotificationAbsClass> Notification = [];
    readonly (PublicManager Session, int? UserId) owner = CurrentOwner;

    /// <summary>The queue, which outlives scenes. A player who signs in, or comes online, gets one of their own.</summary>
    public static NotificationController Instance
    {
        get
        {
            if (_instance is not null && _instance.owner == CurrentOwner)
                return _instance;
            _instance = new NotificationController();
            _instance.InitDailyReward();
            _instance.LoadNotificationFromSettings();
            _instance.FetchNewNotifications();
            return _instance;
        }
    }

    static PublicManager Session => PublicManager.Instance;

    static ParameterPlayerDataClass Player => Session.Parameters2;

    static (PublicManager, int?) CurrentOwner => (Session, Session.IsOnlineUser ? Session.ProfileData?.Id : null);

    /// <summary>Queues a popup, unless one with its id is queued.</summary>
    public void AddNotification(NotificationAbsClass item)
    {
        if (!Notification.Exists(queued => queued.data.Id == item.data.Id))
            Notification.Add(item);
    }

    /// <summary>Advances the first popup; those behind it wait however long that takes.</summary>
    public void CheckNotificationList()
    {
        if (Notification is not [var head, ..])
            return;
        head.update();
        if (head.state == NotificationState.Done)
            Notification.Remove(head);
    }

    /// <summary>Asks the backend for the prizes that it has announced since the last fetch.</summary>
    public void FetchNewNotifications()
    {
        if (!Session.IsOnlineUser)
            return;
        NimbraKit.Instance.GetPushNotification(Player.LastGotNotification.LocalValue, (success, reply, _, _) =>
        {
            if (success && reply is not null && owner == CurrentOwner)
                QueuePrizes(reply);
        });
    }

    void QueuePrizes(NotificationGetModel reply)
    {
        if (reply.lastNotificationId == Player.LastGotNotification.LocalValue)
            return;
        foreach (var notification in reply.notifications.Where(item => item.TypeId == NotificationBody.EventResultType))
        {
            if (LenientJson.Parse<EventBody>(notification.JsonValue) is not { } prize)
                continue;
            prize.Id = notification.Id;
            Log.Info($"Event received:{notification.JsonValue}");
            AddNotification(new EventLeaderboardNotification(prize.Init(), DialogTypeEnum.EventReward));
        }
        EventLeaderboardNotification.UpdatelastNotificationId(reply);
    }

    void LoadNotificationFromSettings() => PendingNotices.Read().ForEach(AddNotice);
}

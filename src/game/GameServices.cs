using Flickdisc.Shell.Notices;
using Flickdisc.Social.Notifications;

namespace Flickdisc;

/// <summary>Lends each feature's services to the others, through the frame, before the game starts.</summary>
public static class GameServices
{
    public static void Install() => Notices.Find = () => NotificationController.Instance;
}

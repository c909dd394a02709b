using Flickdisc.Protocol.Social;
using Flickdisc.Menu;
using Flickdisc.Social.Notifications;

namespace Flickdisc.Club.Minigame;

/// <summary>An entry of the menu's queue that opens the minigame, and lasts until the menu is back.</summary>
public sealed class MiniGameNotif(EventBody data) : NotificationAbsClass(data)
{
    public override bool ReadyForShow() => true;

    public override void Show() => SimpleContorller.Instance.OpenMinigame();

    public override bool IsFinished() => SimpleContorller.Current is { Node.ActiveInHierarchy: true };
}

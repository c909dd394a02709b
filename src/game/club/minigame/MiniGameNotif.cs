using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Notices;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Club.Minigame;

/// <summary>An entry of the menu's queue that opens the minigame, and lasts until the menu is back.</summary>
public sealed class MiniGameNotif(EventBody data) : NotificationAbsClass(data)
{
    public override bool ReadyForShow() => true;

    public override void Show() => MainMenu.Instance.OpenMinigame();

    public override bool IsFinished() => MainMenu.Current is { Node.ActiveInHierarchy: true };
}

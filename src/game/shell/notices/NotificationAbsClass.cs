using Flickdisc.Protocol.Social;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Shell.Notices;

/// <summary>The stages of a queued popup.</summary>
public enum NotificationState
{
    Waiting = 0,
    Shown = 1,
    Done = 2,
}

/// <summary>A popup that waits in the menu's queue until the menu is idle.</summary>
/// <param name="data">The payload, whose id tells the entry from all others in the queue.</param>
public abstract class NotificationAbsClass(EventBody data)
{
    public EventBody data { get; } = data;

    public NotificationState state { get; private set; }

    /// <summary>Whether the menu stands still, with nothing else asking for the player's attention.</summary>
    public static bool IsInMenu() =>
        MainMenu.Current is { IsFreeForPopups: true, ArePanelsShown: true }
        && !PromptContorller.Instance.InProgress
        && !DialogBoxUI.isShown
        && !LoginPanel.Instance.IsOpen
        && PublicManager.Instance is { IsOnlineUser: true, Parameters2.isTutorialDone.LocalValue: true }
        && !PublicManager.afterTutorialDone
        && HintChecker.Current is { isIdeal: true };

    public abstract bool ReadyForShow();

    public abstract void Show();

    /// <summary>Whether the popup has been closed.</summary>
    public abstract bool IsFinished();

    /// <summary>Takes the next step if it is due; hints wait while the popup is shown.</summary>
    public void update()
    {
        switch (state)
        {
            case NotificationState.Waiting when ReadyForShow() && IsInMenu():
                HintChecker.Current!.Pause = true;
                Show();
                state = NotificationState.Shown;
                break;
            case NotificationState.Shown when IsFinished():
                state = NotificationState.Done;
                HintChecker.Current?.Pause = false;
                break;
        }
    }
}

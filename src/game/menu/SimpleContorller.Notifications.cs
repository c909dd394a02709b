using Flickdisc.Shell.Pages;
using Flickdisc.Social.Notifications;
using Flickdisc.Tutorial.Checkers;

namespace Flickdisc.Menu;

// The popups and hints that wait for the menu to be idle.
public sealed partial class SimpleContorller
{
    const float FirstPollSeconds = 3;
    const float PollSeconds = 2;

    /// <summary>Whether the home page, or a list of matches or events, stands in front with nothing over it.</summary>
    public bool ArePanelsShown =>
        Pages.Front is { ActiveInHierarchy: true, WorldAlpha: >= 1 } front
        && front.GetComponent<SetThisLastPanel>() is not null
        && !Pages.HasOpenPopup;

    public static void OnCheckerCompleted() => CheckerController.Instance?.OnComplete();

    public void OnCheckersTimeCompleted(int seconds) => Invoke(OnCheckerCompleted, seconds);

    public void CancelCheckersTime() => CancelInvoke(OnCheckerCompleted);

    static void NotificationControllerUpdate() => NotificationController.Instance.CheckNotificationList();

    void StartNotifications()
    {
        NotificationController.Instance.InitDailyReward();
        InvokeRepeating(NotificationControllerUpdate, FirstPollSeconds, PollSeconds);
        NotificationController.Instance.SuggestToRegisterAfter2thWin();
    }
}

/*
 * Checks the queue that holds popups until the menu is idle and then shows them one at a time.
 * Popups are queued through Notices or the controller, the host is run to let time pass, and the
 * outcome is read from the prompt on screen, the hint checker's pause and the list of pending
 * notices.
 */
using Flickdisc.Competitions.Prizes;
using Flickdisc.Editions.Login;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Events;
using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Notices;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Notifications;
using Flickdisc.Tutorial.Checkers;

namespace Flickdisc.Tests.Social;

public sealed class NotificationQueueTests : MenuRig
{
    /// <summary>
    /// Waits are built from this: 2 * TwoPolls runs the game for 8.2 seconds.
    /// </summary>
    const float TwoPolls = 4.1f;

    static NotificationController Queue => NotificationController.Instance;

    static bool IsPopupShown => PromptContorller.Instance.InProgress;

    [Fact]
    public void PopupsWaitForAnIdleMenuComeInTurnAndHoldHintsBack()
    {
        OpenIdleMenu();
        Menu.PredictionPanel.Open();
        // The match and the club raise their popups through the frame, as the game lends them the queue.
        Notices.Instance.ShowLooserReward();
        Notices.Instance.SuggestToregisterNotif();
        Rig.Host.Run(2 * TwoPolls);
        Assert.False(IsPopupShown);

        Menu.ShowMainMenu();
        Rig.Until(() => IsPopupShown);
        // This gives the second popup time to intrude; a single Line1 text then proves that it
        // still waits its turn.
        Rig.Host.Run(TwoPolls);
        Assert.Equal(["Chin up!"], Texts("Line1"));
        Assert.True(CheckerController.Instance!.Pause);

        Click("EventRewardPopup/Panel/Claim");
        Rig.Until(() => Texts("Line1") is ["Make it official"]);
        Click("EventRewardPopup/Panel/Buttons/No");
        Rig.Host.Run(TwoPolls);
        Assert.Equal((false, false), (IsPopupShown, CheckerController.Instance.Pause));
        Assert.Empty(PendingNotices.Read());
    }

    [Fact]
    public void AGuestIsAskedToRegisterOnceAtTheSecondWinAndYesOpensTheRegistration()
    {
        OpenIdleMenu();
        // Three wins are past the mark, so nothing is queued; only a count of exactly 2 brings the
        // question.
        Session.Parameters2.TotalWin.LocalValue = 3;
        Queue.SuggestToRegisterAfter2thWin();
        Assert.Empty(PendingNotices.Read());

        Session.Parameters2.TotalWin.LocalValue = 2;
        Queue.SuggestToRegisterAfter2thWin();
        Click("EventRewardPopup/Panel/Buttons/Yes");
        Rig.Until(() => LoginPanel.Instance.IsOpen && !IsPopupShown);

        // The count is still 2, so the empty list shows that the question is not put a second
        // time.
        Queue.SuggestToRegisterAfter2thWin();
        Assert.Empty(PendingNotices.Read());
    }

    void OpenIdleMenu()
    {
        // With no news to show, the news panel cannot take the menu and keep the queue waiting.
        Rig.Announce("News", "");
        LoginState.loginType = LoginType.Guest;
        OpenMenu(isTutorialDone: true);
        Session.Parameters2.isTextTutorialDone.LocalValue = true;
        // The text tutorial flag was set after the first load, so the scene is loaded again to
        // begin with it.
        Stage.Load(Scenes.Main);
        Rig.Host.Run(0.5f);
    }
}

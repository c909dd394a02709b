using Flickdisc.Online;
using Flickdisc.Online.Friendly;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;
using Flickdisc.Social.Bulletin;
using Flickdisc.Social.Friends;
using Flickdisc.Social.Invites;
using Flickdisc.Tutorial.Checkers;

namespace Flickdisc.Menu;

// Friends and their challenges, invites, the sponsor and the news.
public sealed partial class SimpleContorller
{
    public FriendMatchHandler FriendTab = null!;
    public FriendMatchTimer FriendTimer = null!;
    public InviteController invitePanel = null!;
    public Node SponsorPanel = null!;

    /// <summary>The page on which the stadium of a friendly match is chosen.</summary>
    public Node FriendMatchPanel = null!;

    static RequestPopup FriendRequestListener =>
        PromptContorller.Instance.Panels[PromptContorller.PanelNamesEnum.FriendRequest].Require<RequestPopup>();

    public void KestrumPanelAction() => AfterTutorial(SponsorPanel.Open);

    public void Challenge(int friendId)
    {
        FriendTab.CurFriendUserId = friendId;
        AfterTutorial(FriendMatchPanel.Open);
    }

    /// <summary>No match holds the player or is about to, so a popup of the menu would not cover one.</summary>
    public bool IsFreeForPopups => IsActiveAndEnabled && !IsMatchMakingShown && !NetworkManager.HasUnfinishedMatch;

    IEnumerable<Wait> ShowFirstVisitNews()
    {
        // The minigame may open by itself in this frame; the routine then ends, and the news wait for the next visit.
        yield return Wait.EndOfFrame;
        var news = NewsController.Instance;
        var isBusy = !Player.isTutorialDone.LocalValue || PublicManager.afterTutorialDone || CheckerController.Instance is { isIdeal: false };
        if (!Session.IsOnlineUser || news.newsPanelShowed || isBusy)
            yield break;

        // A match being taken up again or searched for, a question or a request on its way comes first.
        while (!IsFreeForPopups || DialogBoxUI.isShown || LoaingPanel.Instance.IsShown)
            yield return Wait.NextFrame;

        news.newsPanelShowed = true;
        if (news.Unread.Count > 0)
            HideNewsButton();
    }

    // The prompt outlives the menu, so it waits for a search to end, and it pushes no other prompt aside.
    void ShowFriendListener()
    {
        if (!Session.showFriendRequest || !IsFreeForPopups)
            return;
        var prompts = PromptContorller.Instance;
        if (!prompts.InProgress || prompts.CurrentActivePannel == PromptContorller.PanelNamesEnum.FriendRequest)
            FriendRequestListener.PopUp();
    }
}

using Flickdisc.Online;
using Flickdisc.Online.Matchmaking;
using Flickdisc.Online.Relay;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Menu;

// The page that covers the menu while an opponent is searched for.
public sealed partial class SimpleContorller
{
    public MatchMakingController MatchMaking = null!;

    public bool IsMatchMakingShown => PageStack.IsOpen(MatchMaking.Node);

    public void ShowMatchMaking(bool isFriendlyMatch = false)
    {
        EnableBlocker();
        MatchMaking.SearchLabel.Key = isFriendlyMatch ? "FriWaiting" : "SearchingOpponent";
        MatchMaking.Node.Open();
        if (isFriendlyMatch)
            FriendTimer.StartTimer();
        else
            FriendTimer.Disable();
        ShowMatchMake();
    }

    public void ShowMatchMake()
    {
        HideElements();
        AudioManager.instance.onMatchMakeSound();
    }

    /// <summary>Gives the search up.</summary>
    public void HideMatchMaking()
    {
        PublicManager.afterTutorialDone = false;
        EnableBlocker();
        MainMenuHUDContoroller.FirstRun = true;

        // A search that has no room yet cannot be called back, so the connection is dropped and made again.
        var hasRoom = OnlineMatch.IsJoined;
        NetworkManager.Instance.ResetCallBacks(isInEnd: true);
        if (hasRoom)
            RelayClient.Instance.LeaveRoom();
        else
            RelayClient.Instance.Disconnect();

        MatchMaking.Node.Close();
        Session.StopWaitingForMatch();
    }

    public void OnMatchMakingBackButtonClick()
    {
        if (FriendTimer.IsShown)
            FriendTimer.OnCancelClick();
        else
            HideMatchMaking();
    }

    /// <summary>Takes a player who has just finished the tutorial straight to a first match.</summary>
    void showTexesTutorial()
    {
        PublicManager.afterTutorialDone &= RelayClient.Instance.IsConnectedAndReady;
        if (!PublicManager.afterTutorialDone)
            return;

        (Session.matchData, Session.matchType) = (Session.OneMatcheData[0], MatchType.OneByOne);
        Session.enterToMatch();
    }
}

/*
 * Turns button presses into opened pages, matches or the online sign-in. The one-by-one and invite
 * pages pass through AfterTutorial, which sends an unfinished player to the tutorial scene, while
 * the friends page opens directly. Matches are started through Session, where the hold and any
 * options are set before the call that starts them.
 */
using Flickdisc.Ads.Offers;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Startup;

namespace Flickdisc.Menu;

// Where the menu's buttons lead.
public sealed partial class SimpleContorller
{
    public Node SettingPanel = null!;
    public Node OneByOnePanel = null!;
    public Node ClubPanel = null!;
    public Node profilePanel = null!;
    public Node friendPanel = null!;
    public Node InvitePanel = null!;
    public Node DailyRewardPanel = null!;
    public Node MissionPanel = null!;
    public Node VideoRewardPanel = null!;
    public RewardVideoAdPopUp rewardVideoAdPopUp = null!;
    public Node MoneyBankPanel = null!;
    public Node MedalBankPanel = null!;

    public void OnByOneAction() => AfterTutorial(OneByOnePanel.Open);

    public void InvitePanelAction() => AfterTutorial(InvitePanel.Open);

    public void ShowFriendsPanel()
    {
        EnableBlocker();
        friendPanel.Open();
    }

    public void HideFriendsPanel() => friendPanel.Close();

    public void OpenHomeTeamSelection() => PlayFreeMatch(againstComputer: true);

    public void OpenTwoPlayerMatch() => PlayFreeMatch(againstComputer: false);

    public void OpenMinigame()
    {
        // The request flag is cleared before the data check, so a refused attempt does not leave
        // it set.
        Session.EnterMiniGame = false;

        // The challenges are downloaded alongside the sign-in, which may finish first.
        if (MinigameDataController.Instance.minigameData is null)
        {
            DialogBoxUI.Show(Localization.Get("MinigameNotReady"));
            return;
        }

        Session.HoldUntilMatchStarts();
        Session.MiniGame();
    }

    public void GoOnline()
    {
        // The online flag and the hold are in place before the version check begins.
        Session.IsOnlineUser = true;
        Session.HoldStart();
        CheckVersion.Instance.StartCheckVersion();
    }

    /// <summary>Opens, a frame later, the bank page of the balance that is short.</summary>
    public void ShowBank(EconomyType item) =>
        Invoke(() => (item == EconomyType.Medal ? MedalBankPanel : MoneyBankPanel).Open(), delay: 0);

    static void PlayFreeMatch(bool againstComputer)
    {
        Session.HoldUntilMatchStarts();
        // FreeMatch takes no argument, so the kind of opponent has to be in Session before the
        // call.
        Session.isBot = againstComputer;
        Session.FreeMatch();
    }

    /// <summary>A player who has not finished the tutorial is taken there instead.</summary>
    static void AfterTutorial(Action open)
    {
        if (Player.isTutorialDone.LocalValue)
        {
            open();
            return;
        }

        // The requested page is not remembered, so the player has to press the button again after
        // the tutorial.
        LoaingPanel.HoldUntilSceneEnds();
        Session.loadTutorialScene();
    }
}

using Flickdisc.Platform;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Match.Hud;

public sealed partial class GameHUDContorller
{
    /// <summary>Asks whether to leave the match.</summary>
    public void ExitQuestion() => DialogBoxUI.Show(Localization.Get("ExitMatch"), DialogBoxButton.YesNo, leave =>
    {
        if (!leave)
            return;

        if (!MatchMode.IsOnline)
            OfflineModeExitToMainMenu();
        else if (OnlineMatch.IsJoined && OnlineMatch.Room.InRoom)
            OnLeaveOnlineMatchRequest();
        else
            OnlineModeExitToMainMenu(isInvaliFinished: !OnlineMatch.Room.InRoom);
    });

    /// <summary>Asks the referee to end the match; the way to the menu opens when it has.</summary>
    public static void OnLeaveOnlineMatchRequest() => OnlineMatch.Relay.LeaveRoom();

    /// <summary>Leaves a match on one device without offering a rematch.</summary>
    public void EndOfWinnerAnimation()
    {
        if (!MatchMode.IsOnline)
            OfflineModeExitToMainMenu();
    }

    /// <summary>Leaves the room and fetches what the match changed; the balances too when no result brought them.</summary>
    public void OnlineModeExitToMainMenu(bool isInvaliFinished)
    {
        var session = PublicManager.Instance;
        var hold = LoaingPanel.Hold();
        AudioManager.instance.isExitToMenu = true;
        (session.isBot, match.isGameOver) = (false, true);
        OnlineMatch.Relay.ResetCallBacks(isInEnd: true);
        OnlineMatch.Room.LeaveRoom();
        BottomBanner.Current?.MatchStarted();
        session.GetPlayerDataAfterMatch(isInvaliFinished, isInvaliFinished, isInvaliFinished, getfriendRequest: false, fetched =>
        {
            hold.Dispose();
            if (fetched)
                OnlineMatch.Relay.ReturnToMenu();
            else
                session.InitOfflineMode();
        });
    }

    public void OfflineModeExitToMainMenu()
    {
        PromptContorller.Instance.Hide();
        AudioManager.instance.isExitToMenu = true;
        PublicManager.Instance.RelayConnectionController.Connect();
        Scenes.Load(Scenes.Main);
    }

    protected override void Update()
    {
        if (!Input.WasPressed(Key.Escape) || MatchMode.IsTutorial || SystemOverlay.IsAnyShown)
            return;

        if (IsCardOpen)
        {
            CloseCards();
            return;
        }

        if (ChatPanel.isOpen)
        {
            ChatPanel.Node.Close();
            return;
        }

        // The exit question would take the place of an open one, such as that of the rematch.
        if (!DialogBoxUI.isShown && PromptContorller.Instance.CurrentActivePannel == PromptContorller.PanelNamesEnum.None)
            ExitQuestion();
    }

    void showGameover()
    {
        ChatPanel.Node.Close();
        CloseCards();
        if (MatchMode.IsOnline)
        {
            // A rematch that was called off before its kickoff ends with the panel still open.
            GameOverPanel.TogglePanel(false);
            GameOverPanel.TogglePanel(true);
            return;
        }

        DialogBoxUI.Show(Localization.Get("Rematch"), DialogBoxButton.YesNo, again =>
        {
            if (again)
                match.NewGameSarted();
            else
                OfflineModeExitToMainMenu();
        });
    }
}

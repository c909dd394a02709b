
/*
 * Implements IMatchAtHand explicitly, so these members are reached only through that interface,
 * and nearly all pass straight to the HUD, its game-over panel or a puck.
 */
using Flickdisc.Session.Match;

namespace Flickdisc.Match;

// Other features reach the match of the loaded scene through the session, by the names that the match keeps.
public sealed partial class PlayersController : IMatchAtHand
{
    bool IMatchAtHand.IsGameOverShown => gameHUD.GameOverPanel.IsActiveAndEnabled;

    void IMatchAtHand.RestartMinigame(Action? resumed)
    {
        // Must be set before SetUpMatch, since GreetMinigame reads it to skip the help; it stays
        // set while resumed runs.
        returningToMinigame = true;
        SetUpMatch();
        gameHUD.UpdateMinigameHUD();
        resumed?.Invoke();
        returningToMinigame = false;
    }

    void IMatchAtHand.DropAim(int index) => pucks[index].Selected = false;

    void IMatchAtHand.ShowOpponentDisconnectPromp() => gameHUD.ShowOpponentDisconnectPromp();

    void IMatchAtHand.OnlineModeExitToMainMenu(bool isInvaliFinished) => gameHUD.OnlineModeExitToMainMenu(isInvaliFinished);

    void IMatchAtHand.ReciveRematchRequest() => gameHUD.GameOverPanel.ReciveRematchRequest();

    void IMatchAtHand.RematchUnaviable() => gameHUD.GameOverPanel.RematchUnaviable();

    void IMatchAtHand.ServerClosedRoom() => gameHUD.GameOverPanel.ServerClosedRoom();
}

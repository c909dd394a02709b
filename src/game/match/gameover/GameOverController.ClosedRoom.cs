using Flickdisc.Online;
using Flickdisc.Online.Relay;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Match.GameOver;

public sealed partial class GameOverController
{
    /// <summary>The room is gone and the result with it, so it is looked up in the player's data.</summary>
    public void ServerClosedRoom()
    {
        var fee = MatchMode.Data.economy;
        var before = Session.Sources;
        var hold = LoaingPanel.Hold();
        Session.GetPlayerDataAfterMatch(getCoin: true, getMedal: true, getVideoAds: true, getfriendRequest: false, fetched =>
        {
            hold.Dispose();
            if (!fetched)
            {
                Session.InitOfflineMode();
                return;
            }

            var currency = fee.sourceType == EconomyType.Medal ? EconomyType.Medal : EconomyType.Coin;
            Session.GivenSource = (int)(Session.Sources[currency] - before[currency]);
            (Session.CoachExtra, Session.FameExtra, Session.WinnerEventCoin, Session.IsSkillPointReach) = (0, 0, 0, 0);
            TellLastResult();
        });
    }

    /// <summary>Tells the result that the fetched player's data holds: in the menu in a message, on the field on this panel.</summary>
    public void TellLastResult()
    {
        const int BothAway = 0, Won = 1, Lost = 2, Drew = 3;

        // The room went while this game was away from it, and play stands still while a side is away: the match can only
        // have been lost by the seat being given up.
        var last = MyClub.Player.LastMatchState.LocalValue;
        var reason = last == Lost ? "EndedYouAway" : null;
        if (!match.IsActiveAndEnabled)
        {
            // In the menu the result is only told.
            var messageKey = last switch
            {
                BothAway => "YouAndOppennetDisconnected",
                Won => "Win the match",
                Lost => "lose",
                Drew => "MatchDraw",
                _ => null,
            };
            if (last == Won)
                Log.Info("It's Not Possible!");
            if (messageKey is null)
                Log.Warning("Check Server For Error");
            else
                DialogBoxUI.Show(
                    MatchEndMessage.WithReason(messageKey, reason), DialogBoxButton.Ok, _ => OnlineMatch.Relay.ReturnToMenu());
            return;
        }

        RematchUnaviable();
        switch (last)
        {
            // A win is told by the room itself, so a room that closed first cannot have been won.
            case Won:
                match.gameState = GameState.Player1Win;
                Log.Info("It's Not Possible!");
                break;
            // The match announces these as any result, and its game-over step opens this panel once that is done.
            case Lost:
                match.gameState = GameState.Player2Win;
                match.EndReasonKey = reason;
                match.CheckByNetwork(OnlineMatch.Room.ActorNumber + 1, isOpponentLeft: false, isRematchActive: false, checkgameState: false);
                return;
            case Drew:
                match.gameState = GameState.GameDraw;
                match.CheckByNetwork(PlayersController.DrawActor, isOpponentLeft: false, isRematchActive: false, checkgameState: true);
                return;
            default:
                Log.Warning("Check Server For Error");
                break;
        }

        TogglePanel(true);
    }
}

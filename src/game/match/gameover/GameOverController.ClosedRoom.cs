using Flickdisc.Club;
using Flickdisc.Online;
using Flickdisc.Online.Relay;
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
        LoaingPanel.Instance.ShowLoading();
        Session.GetPlayerDataAfterMatch(getCoin: true, getMedal: true, getVideoAds: true, getfriendRequest: false, fetched =>
        {
            LoaingPanel.Instance.HideLoading();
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

    void TellLastResult()
    {
        const int Won = 1, Lost = 2, Drew = 3;

        var localActor = RelayClient.Instance.ActorNumber;
        var (winner, messageKey) = MyClub.Player.LastMatchState.LocalValue switch
        {
            Won => (localActor, "Win the match"),
            Lost => (localActor + 1, "lose"),
            Drew => (PlayersController.DrawActor, "MatchDraw"),
            _ => (PlayersController.CanceledActor, "YouAndOppennetDisconnected"),
        };
        if (match.IsActiveAndEnabled)
            match.CheckByNetwork(winner, isOpponentLeft: false, isRematchActive: false, checkgameState: true);
        else
            DialogBoxUI.Show(Localization.Get(messageKey), DialogBoxButton.Ok, _ => NetworkManager.ReturnToMenu());
    }
}

using Flickdisc.Editions;
using Flickdisc.Match;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Notices;
using Flickdisc.Startup;

namespace Flickdisc.Online;

// The ways in which a match ends: a result, leaving it, or being sent away.
public sealed partial class NetworkManager
{
    /// <summary>The player has asked to leave, so the result leads to the menu.</summary>
    public bool OnlineLeaving { get; private set; }

    /// <summary>Loads the main scene afresh.</summary>
    public static void ReturnToMenu() => Scenes.Load(Scenes.Main);

    /// <summary>Forfeits the match; the referee's result ends it.</summary>
    public void LeaveRoom()
    {
        OnlineLeaving = true;
        NetworkTurnManager.SendLeaveRoomRequest();
    }

    internal void OnGameFinished(RelayTable table)
    {
        OnlineMatch.GameFinished = true;
        RememberedRoom.Forget();
        if (OpenMatch is not { } match)
        {
            // A game started again may come back to its room after the match there has ended, with no field to end it on.
            if (isStartedAfresh)
                TellResultInMenu(new MatchResult(table, Relay.ActorNumber, Relay.UserId));
            return;
        }

        var result = new MatchResult(table, Relay.ActorNumber, Relay.UserId);
        (OnlineMatch.Rematch, OnlineMatch.IsJoined, OnlineMatch.PlayerTurn) = (!OnlineLeaving, false, false);
        (OnRejoining, PrevShootExistOnRejoin) = (false, false);
        Book(result);
        if (result.Score is var (own, opponent))
            match.TakeScore(own, opponent);
        match.EndReasonKey = result.EndReasonKey;
        if (OnlineLeaving)
            match.OnlineModeExitToMainMenu(isInvaliFinished: false);
        else
            match.CheckByNetwork(result.WinnerActor, result.OpponentLeft, result.OffersRematch, checkgameState: true);
    }

    internal void OnKickOffOrder(KickReason reason)
    {
        Log.Warning($"The referee sent the player away: {reason}");
        Relay.LeaveRoom();
        ResetCallBacks(isInEnd: true);
        switch (reason)
        {
            case KickReason.RoomClosed or KickReason.OpponentGone:
                MatchAtHand.Current.OnlineModeExitToMainMenu(isInvaliFinished: false);
                break;
            case KickReason.OldVersion or KickReason.UnsupportedVersion:
                Session.RelayConnectionController.Disconnect();
                Explain("NewVersionisAviable", CheckVersion.Instance.GoForUpdate);
                break;
            case KickReason.OtherDevice:
                Explain("DeviceCheckKick", () =>
                {
                    Session.HoldStart();
                    Session.GetAllPlayerData(getfriendRequest: false, GetEventType.Normal);
                });
                break;
            case KickReason.EventFinished: Explain("EventFinishedKick", ReturnToMenu); break;
            case KickReason.EventQuotaReached: Explain("EventMaximumDailyKick", ReturnToMenu); break;
            case KickReason.EventNotStarted: Explain("EventNotStartedKick", ReturnToMenu); break;
            case var _ when Enum.IsDefined(reason): Explain("HaveProblem", ReturnToMenu); break;
        }

        static void Explain(string key, Action then)
        {
            // A kick at the referee's door comes while the match is about to start.
            Session.StopWaitingForMatch();
            DialogBoxUI.Show(Localization.Get(key), DialogBoxButton.Ok, _ => then());
        }
    }

    /// <summary>Keeps what the game-over screen shows, and brings the balances up to what the server holds.</summary>
    static void Book(MatchResult result)
    {
        (Session.NewLevel, Session.IsSkillPointReach) = (result.NewLevel, result.SkillMedals);
        (Session.CoachExtra, Session.FameExtra) = (result.CoachBonus, result.FameBonus);
        Session.WinnerEventCoin = result.EventCoins;
        var forCoins = Session.matchData.economy.sourceType == EconomyType.Coin;
        Session.WinnerGivenSource = result.Winnings is (var winnerCoins, var winnerMedals)
            ? forCoins ? winnerCoins : winnerMedals
            : null;
        if (result.NewLevel > 0)
            Session.Parameters2.Level.LocalValue = result.NewLevel;
        if (result.OpponentLevel > 0)
            OpponentInfo.Level = Session.AwayData.Level = result.OpponentLevel;

        var (coins, medals) = (result.MissionCoins, result.MissionMedals);
        if (result.IsCredited(Edition.Current._MarketName))
        {
            Session.GivenSource = forCoins ? result.Coins : result.Medals;
            coins += result.Coins;
            medals += result.SkillMedals + result.Medals;
        }

        Session.Sources.Coin += coins;
        Session.Sources.SkillPoint += medals;

        // A fetch answered after the settlement but read before this result has counted the prize already.
        Session.RefreshBalances();
        if (result.MissionPointsChanged)
            MissionInfoRequestHandler.Instance?.SetLeaderboardDirty();
        if (result.HasLoserReward)
            Notices.Instance.ShowLooserReward();
        if (result.HasMissionReward)
            Notices.Instance.FetchNewNotifications();
    }
}

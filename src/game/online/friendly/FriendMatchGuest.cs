using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Online.Friendly;

/// <summary>The challenged side of a friendly match, by whichever road the challenge came: asks, and joins or declines.</summary>
public abstract class FriendMatchGuest : Component
{
    const float FundsPromptDelay = 0.5f;

    bool joiningFriendMatch;
    LoadingHold? joining;

    protected static PublicManager Session => PublicManager.Instance;

    /// <summary>Whether the host is told when the player agrees but cannot pay.</summary>
    protected abstract bool DeclinesWhenShort { get; }

    /// <summary>The player is searching, playing or elsewhere than in the menu, and a challenge goes unanswered.</summary>
    protected bool BanMatchRequest => joiningFriendMatch || Relay.InRoom
        || MainMenu.Current is not { IsActiveAndEnabled: true, IsMatchMakingShown: false };

    static RelayClient Relay => RelayClient.Instance;

    /// <summary>Tells the host no, and reports the success, error text and status of that.</summary>
    protected abstract void SendDecline(int hostId, Action<bool, string, int> onReply);

    protected void ShowMessage(FrindlyMatchMessage challenge)
    {
        // The friend's edition may have a stadium that this one lacks.
        if (Session.OneMatcheData.Find(match => match.id == challenge.matchId) is not { } match)
        {
            Decline(challenge);
            return;
        }

        var question = Localization.Format("FriendRequestMatch", challenge.UserName, Localization.Get(match.PlaceName));
        DialogBoxUI.Show($"{Localization.Get("FriNotTitle")}\n{question}", DialogBoxButton.YesNo, yes =>
        {
            if (yes)
                CheckUserPrepare(challenge, match);
            else
                Decline(challenge);
        });
    }

    protected override void OnWake()
    {
        Relay.JoinedRoom += () => EndJoining();
        Relay.Disconnected += () => EndJoining();

        // Before a room has been joined, the only event is the referee's refusal at its door.
        Relay.EventReceived += (_, _, _) => EndJoining();
        Relay.RequestFailed += (request, _) =>
        {
            if (request == RelayRequest.JoinRoom)
                OnJoinMatchFail();
        };
    }

    static void ShowNotEnoughFund() => EditionServices.Current.StoreEventHandler_checkPaidTemp(
        "NotEnoughFund", "NotEnoughFundWithoutBank", DialogBoxButton.OkCancel, EconomyType.Coin);

    void CheckUserPrepare(FrindlyMatchMessage challenge, MatchData match)
    {
        if (!Relay.IsConnectedAndReady)
        {
            ServerCall.OfferRetry("The relay is not ready", () => CheckUserPrepare(challenge, match));
            return;
        }

        if (Session.Sources.Coin < match.economy.price)
        {
            if (DeclinesWhenShort)
                Decline(challenge);
            Invoke(ShowNotEnoughFund, FundsPromptDelay);
            return;
        }

        Session.matchType = Session.LastMatchType = MatchType.FriendlyMatch;
        Session.matchData = match;
        (Session.CoachExtra, Session.FameExtra) = (0, 0);
        PromptContorller.Instance.Hide();
        joining?.Dispose();
        joining = LoaingPanel.Hold();
        joiningFriendMatch = true;
        NetworkManager.Instance.ResetCallBacks(isInEnd: false);
        NetworkManager.Instance.CreatePlayerPeroperties(NetworkManager.NoEvent, match);
        Relay.JoinRoom(FriendMatchHandler.RoomName(challenge.UserId, Session.ProfileData!.Id));
    }

    void Decline(FrindlyMatchMessage challenge) => SendDecline(challenge.UserId, (success, message, status) =>
    {
        if (!success && status != ServerCall.Forbidden)
            ServerCall.OfferRetry(message, () => Decline(challenge));
    });

    void OnJoinMatchFail()
    {
        if (EndJoining())
            DialogBoxUI.Show(Localization.Get("FriRejMsg"));
    }

    /// <summary>Tells whether it was this receiver that was joining.</summary>
    bool EndJoining()
    {
        if (!joiningFriendMatch)
            return false;
        joiningFriendMatch = false;
        joining?.Dispose();
        joining = null;
        return true;
    }
}

using Flickdisc.Backend;
using Flickdisc.Session.Club;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Social.Invites;

/// <summary>Hands in an inviter's code, which a player can do once.</summary>
static class InviteCodeEntry
{
    public static void Submit(string code, Action onSaved)
    {
        IRequest? entry = null;
        LoadingHold? hold = null;
        entry = NimbraKit.Instance.SetMyInviteCode(code, (success, _, message, status) =>
        {
            if (success)
            {
                SaveInvitedState(hold!, onSaved);
                return;
            }

            hold!.Dispose();
            if (status == ServerCall.BadRequest)
                DialogBoxUI.Show(Localization.Get("InviteCodeIsInvalid"));
            else
                ServerCall.OfferRetry(message, Send);
        }, autoFire: false);
        Send();

        // The same request again: one whose reply was lost may have been taken, and a second entry would be refused.
        void Send()
        {
            hold = LoaingPanel.Hold();
            entry!.Fire();
        }
    }

    static void SaveInvitedState(LoadingHold hold, Action onSaved)
    {
        var session = PublicManager.Instance;
        session.UpdateParameter(MyClub.Player.Invited.SetUpdateValue(true), FetchWelcomeCoins, Finish, isForce: true);

        void FetchWelcomeCoins() => session.GetPlayerDataAfterMatch(
            getCoin: true, getMedal: false, getVideoAds: false, getfriendRequest: false, _ => Finish());

        void Finish()
        {
            hold.Dispose();
            onSaved();
            DialogBoxUI.Show(Localization.Get("InviteCodeAccepted"));
        }
    }
}

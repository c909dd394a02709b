using Flickdisc.Server.Accounts;
using Flickdisc.Server.Friends;
using Flickdisc.Server.Goods;

namespace Flickdisc.Server.SignIn;

/// <summary>Gives a new identity its account.</summary>
static class Registrations
{
    public static bool IsGuest(this Transaction tx, int? userId) => userId is { } id && tx.Accounts().Get(id).IsGuest;

    /// <summary>
    /// A caller who plays as a guest keeps that account, earns the reward and now counts for their inviter; anyone else gets
    /// a new account.
    /// </summary>
    public static Account Enrol(this Transaction tx, Call call, string provider, string subject, string? nickname = null)
    {
        if (!tx.IsGuest(call.OptionalUserId))
            return tx.Accounts().Create(nickname, provider, subject);

        tx.Dues(call.UserId).OweRegistrationReward();
        var account = tx.Accounts().Register(call.UserId, nickname, provider, subject);
        tx.PayInviterOf(account.Id);
        return account;
    }
}

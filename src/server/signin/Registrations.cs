using Flickdisc.Server.Accounts;
using Flickdisc.Server.Friends;
using Flickdisc.Server.Goods;

namespace Flickdisc.Server.SignIn;

/// <summary>Gives a new identity its account, and pays for a registration once the server has checked its proof.</summary>
static class Registrations
{
    public static bool IsGuest(this Transaction tx, int? userId) => userId is { } id && tx.Accounts().Get(id).IsGuest;

    /// <summary>
    /// A caller who plays as a guest keeps that account, and anyone else gets a new one. A guest whose registration the
    /// server has <paramref name="proved"/>, by a code it sent or a ticket it issued, earns the reward and now counts for
    /// their inviter; one registered on the caller's word alone does so only once <see cref="Proved"/> comes.
    /// </summary>
    public static Account Enrol(
        this Transaction tx, Call call, string provider, string subject, bool proved, string? nickname = null)
    {
        var wasGuest = tx.IsGuest(call.OptionalUserId);
        var account = wasGuest
            ? tx.Accounts().Register(call.UserId, nickname, provider, subject)
            : tx.Accounts().Create(nickname, provider, subject);
        if (!proved)
            tx.Accounts().LeaveUnproved(account.Id, wasGuest);
        else if (wasGuest)
            Welcome(tx, account.Id);
        return account;
    }

    /// <summary>Counts an account that has proved its identity as registered, paying what its registration was owed.</summary>
    public static Account Proved(this Transaction tx, Account account)
    {
        if (tx.Accounts().Prove(account.Id) is not { } wasGuest)
            return account;

        if (wasGuest)
            Welcome(tx, account.Id);
        else
            tx.PayInviterOf(account.Id);
        return account;
    }

    static void Welcome(Transaction tx, int id)
    {
        tx.Dues(id).OweRegistrationReward();
        tx.PayInviterOf(id);
    }
}

using Flickdisc.Server.Accounts;
using Flickdisc.Server.Goods;

namespace Flickdisc.Server.SignIn;

/// <summary>Gives a new identity its account.</summary>
static class Registrations
{
    public static bool IsGuest(this Transaction tx, int? userId) => userId is { } id && tx.Accounts().Get(id).IsGuest;

    /// <summary>A caller who plays as a guest keeps that account and earns the reward; anyone else gets a new one.</summary>
    public static Account Enrol(this Transaction tx, Call call, string provider, string subject, string? nickname = null)
    {
        if (!tx.IsGuest(call.OptionalUserId))
            return tx.Accounts().Create(nickname, provider, subject);

        tx.Dues(call.UserId).OweRegistrationReward();
        return tx.Accounts().Register(call.UserId, nickname, provider, subject);
    }
}

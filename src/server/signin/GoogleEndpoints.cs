using Flickdisc.Protocol.Accounts;
using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.SignIn;

/// <summary>Signs in the accounts of the game's stand-in account picker.</summary>
sealed class GoogleEndpoints(Database database) : IEndpoints
{
    const string Provider = "google";

    public void Map(Api api) => api.Core.Post("user/googleoauth2", SignIn, Access.AnyoneOrPlayer);

    Reply SignIn(Call call) => database.Write(tx =>
    {
        var email = call.Text("Email").ToLowerInvariant();
        if (!PickerAddress.IsProvedBy(email, call.Text("OAuthToken")))
            throw Refusal.Unauthorized("The token is not this account's.");

        var account = tx.Accounts().FindByIdentity(Provider, email);
        if (account is not null && tx.IsGuest(call.OptionalUserId))
            throw Refusal.BadRequest("Duplicate account: the guest would be left behind.");

        var proved = tx.IsVouchedPickerAddress(email);
        var nickname = call.OptionalText("Nickname", AccountStore.MaxNicknameLength);
        if (account is null)
            return tx.SignIn(tx.Enrol(call, Provider, email, proved, nickname), call);
        return tx.SignIn(proved ? tx.Proved(account) : account, call);
    });
}

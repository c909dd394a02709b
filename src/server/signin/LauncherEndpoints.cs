using Flickdisc.Server.Accounts;

namespace Flickdisc.Server.SignIn;

/// <summary>Signs in the player that a PC launcher vouches for.</summary>
sealed class LauncherEndpoints(Database database, ServerOptions options) : IEndpoints
{
    public void Map(Api api)
    {
        api.Core.Post("user/varnoklogin", call => SignIn(call, "varnok", call.Text("VarnokId")), Access.Anyone);
        api.Core.Post("user/steamlogin", call => SignIn(call, "steam", call.Text("SteamId")), Access.Anyone);
    }

    Reply SignIn(Call call, string provider, string launcherId) => database.Write(tx =>
    {
        if (!options.Development && !tx.IsLauncherTicket(launcherId, call.OptionalText("Ticket")))
            throw Refusal.Unauthorized("The launcher's ticket is missing, wrong or too old.");

        var account = tx.Accounts().FindByIdentity(provider, launcherId) ?? tx.Accounts().Create(null, provider, launcherId);
        return tx.SignIn(account, call);
    });
}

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

    /// <remarks>In development mode any id opens its account, but only a ticket proves it.</remarks>
    Reply SignIn(Call call, string provider, string launcherId) => database.Write(tx =>
    {
        var proved = tx.IsLauncherTicket(launcherId, call.OptionalText("Ticket"));
        if (!proved && !options.Development)
            throw Refusal.Unauthorized("The launcher's ticket is missing, wrong or too old.");

        if (tx.Accounts().FindByIdentity(provider, launcherId) is not { } account)
            return tx.SignIn(tx.Enrol(call, provider, launcherId, proved), call);
        return tx.SignIn(proved ? tx.Proved(account) : account, call);
    });
}

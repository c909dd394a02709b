using Flickdisc.Protocol.Relay;
using Microsoft.AspNetCore.Http.Features;

namespace Flickdisc.Server.Relay;

/// <summary>Upgrades a request to the relay's socket through a <see cref="PongWatch"/>.</summary>
sealed class WatchedUpgrade(HttpContext http, IHttpUpgradeFeature upgrade, ServerLimits limits) : IHttpUpgradeFeature
{
    public bool IsUpgradableRequest => upgrade.IsUpgradableRequest;

    /// <summary>Comes before the sockets' own middleware, which takes the upgrade that it finds.</summary>
    public static Func<HttpContext, RequestDelegate, Task> Middleware(ServerLimits limits) => (http, next) =>
    {
        if (http.Request.Path == RelaySocket.Path && http.Features.Get<IHttpUpgradeFeature>() is { } upgrade)
        {
            http.Features.Set<IHttpUpgradeFeature>(new WatchedUpgrade(http, upgrade, limits));
        }

        return next(http);
    };

    public async Task<Stream> UpgradeAsync() =>
        new PongWatch(await upgrade.UpgradeAsync(), limits.RelayPing, limits.RelayPongTimeout, http.Abort);
}

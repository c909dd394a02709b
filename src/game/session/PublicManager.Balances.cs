using System.Globalization;
using Flickdisc.Backend;
using Flickdisc.Session.Sync;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    const float BalanceRetryPause = 3;

    /// <summary>Parameters that a purchase may have changed although its reply never came, until they are fetched.</summary>
    readonly HashSet<IParameter> doubtfulParameters = [];

    Routine? balanceRefresh;

    /// <summary>
    /// Fetches the balances in the background, as soon as the server can be reached, when they are in doubt; and with them
    /// the given parameters, such as what a purchase whose reply was lost may have bought.
    /// </summary>
    public void RefreshBalances(params IParameter[] parameters)
    {
        doubtfulParameters.UnionWith(parameters);
        balanceRefresh?.Stop();
        balanceRefresh = StartRoutine(FetchBalancesUntilAnswered());
    }

    IEnumerable<Wait> FetchBalancesUntilAnswered()
    {
        var player = ProfileData?.Id;
        for (bool? fetched = false; fetched is false;)
        {
            yield return Wait.Seconds(BalanceRetryPause);

            // Signing in again fetches everything.
            if (!IsOnlineUser || ProfileData?.Id != player || !NimbraKit.Instance.isAuthenticated)
            {
                doubtfulParameters.Clear();
                yield break;
            }

            fetched = null;
            var fetch = new PlayerDataFetch(this);
            fetch.AddBalance(PlayerDataFetch.Coins);
            fetch.AddBalance(PlayerDataFetch.Medals);
            fetch.AddBalance(PlayerDataFetch.VideoAds);
            IParameter[] asked = [.. doubtfulParameters];
            foreach (var ofEvent in asked.GroupBy(parameter => parameter.EventId))
                fetch.AddParameters(EventOf(ofEvent.Key), ofEvent);
            fetch.Send(success =>
            {
                fetched = success;
                if (success)
                    doubtfulParameters.ExceptWith(asked);
            });
            yield return Wait.Until(() => fetched is not null);
        }
    }

    static int EventOf(string? eventId) =>
        eventId is null ? IParameter.NoEvent : int.Parse(eventId, CultureInfo.InvariantCulture);
}

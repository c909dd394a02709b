using Flickdisc.Backend;
using Flickdisc.Shell.Session.Sync;

namespace Flickdisc.Shell.Session;

public sealed partial class PublicManager
{
    const float BalanceRetryPause = 3;

    Routine? balanceRefresh;

    /// <summary>Fetches the balances in the background, as soon as the server can be reached, when they are in doubt.</summary>
    public void RefreshBalances()
    {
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
                yield break;

            fetched = null;
            var fetch = new PlayerDataFetch(this);
            fetch.AddBalance(PlayerDataFetch.Coins);
            fetch.AddBalance(PlayerDataFetch.Medals);
            fetch.AddBalance(PlayerDataFetch.VideoAds);
            fetch.Send(success => fetched = success);
            yield return Wait.Until(() => fetched is not null);
        }
    }
}

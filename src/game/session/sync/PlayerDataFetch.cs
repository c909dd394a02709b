/*
 * Gathers a player's parameters and balances in one batch, then creates the balances that the
 * backend does not have yet. Callers queue requests with the Add methods and call Send last;
 * autoFire is off so that nothing leaves before then. Replies write into the session and raise
 * anyFailed, which is never lowered, so a repeated fetch needs a new instance.
 */
using Flickdisc.Backend;

namespace Flickdisc.Session.Sync;

/// <summary>One bundle of parameter and balance requests, which succeeds only when every one of them does.</summary>
sealed class PlayerDataFetch(PublicManager session)
{
    /// <summary>
    /// For a balance this answer means a new player, not a failure, so it leads to Create.
    /// </summary>
    const int NotFound = 404;

    public static readonly Balance Coins = new(EconomyType.Coin, CurrencyKey.Coin, "Coin", StartValue: 1000);
    public static readonly Balance VideoAds = new(EconomyType.VideoAds, CurrencyKey.VideoAds, "Video Ads", StartValue: 3);
    public static readonly Balance Medals = new(EconomyType.Medal, CurrencyKey.Medal, "Medal", StartValue: 5);

    /// <summary>
    /// Filled by replies to the first bundle, and sent only after that bundle has succeeded.
    /// </summary>
    readonly RequestBundleClass newBalances = new();
    bool anyFailed;

    public RequestBundleClass Bundle { get; } = new();

    public void AddParameters(int eventId, IEnumerable<IParameter> parameters) =>
        Bundle.Put(ParameterHelper.GetParameters(
            fetched => anyFailed |= !fetched, eventId, autoFire: false, forceRetry: true, [.. parameters]));

    public void AddBalance(Balance balance) =>
        Bundle.Put(NimbraKit.Instance.GetSourceValue(balance.Key, (success, amount, _, code) =>
        {
            if (success)
                Store(balance, amount, "Sync Get");
            else if (code == NotFound)
                Create(balance);
            else
                anyFailed = true;
        }, autoFire: false));

    /// <summary>The game can do without the friend requests, so their failure only leaves the list empty.</summary>
    public void AddFriendRequests() =>
        Bundle.Put(NimbraKit.Instance.GetRecievedRequest(
            0, (_, requests, _, _) => session.FriendRequests = requests ?? [], autoFire: false, forceRetry: false));

    /// <summary>
    /// InitStore runs after the first round even when it failed, and before any new balance is
    /// stored. The second round goes through the private overload, so it does not run again.
    /// </summary>
    public void Send(Action<bool> done) => Send(Bundle, answered =>
    {
        session.InitStore();
        if (answered && newBalances.Requests.Count > 0)
            Send(newBalances, done);
        else
            done(answered);
    });

    void Send(RequestBundleClass bundle, Action<bool> done)
    {
        // Judges the round by the flag too, because a bundle can be answered while a request in it
        // was refused. This relies on the requests' own callbacks having run first.
        bundle.Callback = (answered, _) => done(answered && !anyFailed);
        ServerAccess.Instance.SendBatchRequest(bundle);
    }

    void Create(Balance balance) =>
        newBalances.Put(NimbraKit.Instance.SourceReplace(
            balance.Key, balance.StartValue, $"Init User {balance.Name}", (success, _, _, _) =>
            {
                // The starting amount reaches the session only once the backend has accepted it.
                if (success)
                    Store(balance, balance.StartValue, "Set User");
                else
                    anyFailed = true;
            }, autoFire: false));

    void Store(Balance balance, long amount, string step)
    {
        session.Sources[balance.Currency] = amount;
        Log.Info($"{step} {balance.Name} = {amount}");
    }

    /// <summary>A balance as the backend knows it, with the amount that a new player starts with.</summary>
    public sealed record Balance(EconomyType Currency, string Key, string Name, long StartValue);
}

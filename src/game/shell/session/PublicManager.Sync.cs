/*
 * Posts the player's changes and fetches player data back, with a shared dialog for failures. Both
 * directions hand AskToSyncAgain an action that repeats the whole request, so the player can retry
 * until it succeeds or is given up. The caller hears only the final outcome: two failures, each
 * retried, and then a success give one success callback and no failure callback.
 */
using Flickdisc.Editions.Store;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Shell.Session;

public sealed partial class PublicManager
{
    /// <summary>Posts staged updates. A forced update that fails offers retries, which show the overlay for the caller to hide.</summary>
    public void UpdateParameters(ParameterBuilder paramaters, Action? onSuccess = null, Action? onFailed = null, bool isForce = true) =>
        ParameterHelper.UpdateParameters(confirmed =>
        {
            // A forced update reports failure only once the player declines to retry; an unforced
            // one reports it at once, without a dialog. The retry leaves out isForce, whose
            // default of true keeps it forced.
            if (confirmed)
                onSuccess?.Invoke();
            else if (isForce)
                AskToSyncAgain(() => UpdateParameters(paramaters, onSuccess, onFailed), onFailed);
            else
                onFailed?.Invoke();
        }, updateLocal: true, [.. paramaters.Parameter]);

    /// <inheritdoc cref="UpdateParameters"/>
    public void UpdateParameter(IParameter paramater, Action? onSuccess = null, Action? onFailed = null, bool isForce = true) =>
        UpdateParameters(new ParameterBuilder().AddMiddleParam(paramater), onSuccess, onFailed, isForce);

    /// <summary>Fetches back everything that a match can change; reports false when the player gives up retrying.</summary>
    public void GetPlayerDataAfterMatch(bool getCoin, bool getMedal, bool getVideoAds, bool getfriendRequest, Action<bool> callback)
    {
        Dictionary<int, List<IParameter>> wanted = new() { [IParameter.NoEvent] = PlayerProgress.FetchedAfterMatch(Parameters2) };
        GetSourceAndPlayerData(getCoin, getMedal, getVideoAds, getfriendRequest, GetEventType.Cancel, wanted, callback);
    }

    /// <summary>Fetches parameters (by event id), events, balances and friend requests in one bundle, offering retries.</summary>
    public void GetSourceAndPlayerData(
        bool getCoin, bool getMedal, bool getVideoAds, bool getFriendRequest, GetEventType getEvent,
        Dictionary<int, List<IParameter>> getParameters, Action<bool> affterFetchCallBack)
    {
        Fetch();

        // Builds a new bundle from the same arguments on each attempt, and passes itself to the
        // dialog as the retry.
        void Fetch()
        {
            var fetch = new PlayerDataFetch(this);
            foreach (var (eventId, parameters) in getParameters)
                fetch.AddParameters(eventId, parameters);
            if (getCoin)
                fetch.AddBalance(PlayerDataFetch.Coins);
            if (getFriendRequest)
                fetch.AddFriendRequests();
            if (getVideoAds)
                fetch.AddBalance(PlayerDataFetch.VideoAds);
            if (getMedal)
                fetch.AddBalance(PlayerDataFetch.Medals);

            fetch.Send(Attempt.Guard<bool>(fetched =>
            {
                // Runs after failed attempts too, before the caller is told; repeating it is
                // harmless, since InitStore leaves a running store alone.
                InitStore();
                if (fetched)
                    affterFetchCallBack(true);
                else
                    AskToSyncAgain(Fetch, () => affterFetchCallBack(false));
            }));
        }
    }

    /// <summary>Starts the store for an online player, unless it is running.</summary>
    public void InitStore()
    {
        if (PurchaseController.Find() is not { } store)
            Log.Error("market not installed . use PostProcess in publish");
        else if (IsOnlineUser && !store.IsStoreInitialized())
            store.InitStore();
    }

    void AskToSyncAgain(Action retry, Action? giveUp, DialogBoxButton buttons = DialogBoxButton.OkCancel)
    {
        // The overlay is down while the question waits. Only a retry brings it back, so after a
        // refusal it is already hidden, and after a successful retry the caller has to hide it.
        LoaingPanel.Instance.HideLoading();
        DialogBoxUI.Show(Localization.Get("SyncFail"), buttons, Attempt.Guard<bool>(again =>
        {
            if (again)
            {
                LoaingPanel.Instance.ShowLoading();
                retry();
            }
            else
            {
                giveUp?.Invoke();
            }
        }));
    }
}

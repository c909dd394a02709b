using System.Globalization;
using Flickdisc.Session.Editions;
using Flickdisc.Session.Sync;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Session;

public sealed partial class PublicManager
{
    /// <summary>Posts staged updates and applies the reply; a forced update that fails is offered again.</summary>
    public void UpdateParameters(
        ParameterBuilder paramaters, Action? onSuccess = null, Action? onFailed = null, bool isForce = true)
    {
        var attempt = Attempt;
        Post(retrying: null);

        // The caller waits behind its own overlay, if any; a retry that the player asked for waits behind one of its own.
        void Post(LoadingHold? retrying) => ParameterHelper.UpdateParameters(confirmed =>
        {
            retrying?.Dispose();

            if (confirmed)
                onSuccess?.Invoke();
            else if (isForce && !attempt.IsAbandoned)
                AskToSyncAgain(PostAgain, GiveUp);
            else
                GiveUp();
        }, updateLocal: true, [.. paramaters.Parameter]);

        // A post whose reply was lost may have been taken, so the local values are read back from the backend.
        void GiveUp()
        {
            onFailed?.Invoke();
            if (!attempt.IsAbandoned)
                ReadBack(paramaters.Parameter);
        }

        // The retry is a new request with the values staged now: each replaces a value, and two lost posts of one parameter
        // sent again as they were could land in either order.
        void PostAgain() => Post(LoaingPanel.Hold());
    }

    static void ReadBack(List<IParameter> parameters)
    {
        foreach (var batch in parameters.GroupBy(parameter => parameter.EventId))
        {
            var eventId = batch.Key is { } id ? int.Parse(id, CultureInfo.InvariantCulture) : IParameter.NoEvent;
            ParameterHelper.GetParameters(null, eventId, autoFire: true, forceRetry: false, [.. batch]);
        }
    }

    /// <inheritdoc cref="UpdateParameters"/>
    public void UpdateParameter(IParameter paramater, Action? onSuccess = null, Action? onFailed = null, bool isForce = true) =>
        UpdateParameters(new ParameterBuilder().AddMiddleParam(paramater), onSuccess, onFailed, isForce);

    /// <summary>Fetches back everything that a match can change; reports false when the player gives up retrying.</summary>
    public void GetPlayerDataAfterMatch(
        bool getCoin, bool getMedal, bool getVideoAds, bool getfriendRequest, Action<bool> callback)
    {
        Dictionary<int, List<IParameter>> wanted = new() { [IParameter.NoEvent] = PlayerProgress.FetchedAfterMatch(Parameters2) };
        if (CurrentEvent is { } current)
            wanted[current.Id] = current.playerData.All;
        GetSourceAndPlayerData(getCoin, getMedal, getVideoAds, getfriendRequest, GetEventType.Cancel, wanted, callback);
    }

    /// <summary>Fetches parameters (by event id), events, balances and friend requests in one bundle, offering retries.</summary>
    public void GetSourceAndPlayerData(
        bool getCoin, bool getMedal, bool getVideoAds, bool getFriendRequest, GetEventType getEvent,
        Dictionary<int, List<IParameter>> getParameters, Action<bool> affterFetchCallBack)
    {
        Fetch();

        void Fetch()
        {
            var fetch = new PlayerDataFetch(this);
            foreach (var (eventId, parameters) in getParameters)
                fetch.AddParameters(eventId, parameters);
            if (getEvent == GetEventType.Forced)
                eventManager.ForceGetAllEvents(fetch.Bundle);
            else if (getEvent == GetEventType.Normal)
                eventManager.GetEvents(fetch.Bundle);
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
                if (fetched)
                    affterFetchCallBack(true);
                else
                    AskToSyncAgain(Fetch, () => affterFetchCallBack(false));
            }));
        }
    }

    /// <summary>Starts the store for an online player, unless it has been started since the menu last opened.</summary>
    public void InitStore()
    {
        if (Purchases.Find() is not { } store)
        {
            Log.Error("market not installed . use PostProcess in publish");
            return;
        }

        if (IsOnlineUser && !(store.IsStoreInitialized() && MainMenuHUDContoroller.FirstRun))
            store.InitStore();
        MainMenuHUDContoroller.FirstRun = true;
    }

    /// <summary>Asks whether to try again; the start-up road's overlay makes way for the question and comes back with the retry.</summary>
    void AskToSyncAgain(Action retry, Action? giveUp, DialogBoxButton buttons = DialogBoxButton.OkCancel)
    {
        bool wasStarting = ReleaseStart();
        Question.Ask("SyncFail", buttons, Attempt.Guard<bool>(again =>
        {
            if (again && wasStarting)
                HoldStart();
            (again ? retry : giveUp)?.Invoke();
        }));
    }
}

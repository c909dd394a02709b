using Flickdisc.Session.Editions;
using Flickdisc.Shell.Loading;

namespace Flickdisc.Editions.Store;

/// <summary>One attempt to acquire a good, from the request until its caller has heard how it ended.</summary>
public sealed class Purchase(Economy economy)
{
    LoadingHold? waiting;

    public Economy Economy { get; } = economy;

    /// <summary>The event club that the player joins with this purchase.</summary>
    public int MyClubId { get; init; } = Backend.NimbraKit.NoClub;

    /// <summary>The parameters that are fetched before the good is bought.</summary>
    public IParameter[] GetParameters { get; init; } = [];

    /// <summary>The staged parameters that the backend sets together with the payment.</summary>
    public IParameter[] SetParameters { get; init; } = [];

    public EconomyMessageBoxType MessageBoxType { get; init; } = EconomyMessageBoxType.Silence;

    public Action<bool>? ItemPurchasedCallback { get; init; }

    /// <summary>Hears whether the player went ahead.</summary>
    public Action<bool>? MessageBoxCallback { get; init; }

    public Action<bool>? TicketError { get; init; }

    /// <summary>The store handed it over by itself, so nobody waits for it and it leaves the screen alone.</summary>
    public bool IsRedelivered { get; init; }

    public bool UseDiscount { get; set; }

    /// <summary>The loading overlay covers the screen while the store or the backend is at work on it.</summary>
    public bool BlocksScreen { get; init; } = true;

    /// <summary>The store's proof of payment.</summary>
    public string? PurchaseToken { get; set; }

    /// <summary>Puts the loading overlay up for this purchase while it waits, if it blocks the screen.</summary>
    public void Wait()
    {
        if (BlocksScreen && waiting is not { IsHeld: true })
            waiting = LoaingPanel.Hold();
    }

    public void StopWaiting()
    {
        waiting?.Dispose();
        waiting = null;
    }

    /// <summary>Reports a failure once: to the outcome callback, or to the error callback when there is only that.</summary>
    public void Fail() => (ItemPurchasedCallback ?? TicketError)?.Invoke(false);

    /// <summary>Reports a failure once: to the error callback, or to the outcome callback when there is only that.</summary>
    public void FailWithError() => (TicketError ?? ItemPurchasedCallback)?.Invoke(false);
}

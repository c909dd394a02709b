using System.Globalization;
using Flickdisc.Editions;
using Flickdisc.Match;
using Flickdisc.Session.Club;
using Flickdisc.Session.Match;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Club.Minigame.Tickets;

/// <summary>What a player who cannot shoot is offered: a wait for the free ticket, a ticket pack, or a video.</summary>
public sealed class BuyTicketPopUp : Component
{
    public const string FreeShotVideoAdTimeKey = "FSVAT";

    public Label Title = null!;
    public Label freeTicketRemainingTime = null!;
    public Label boosterDescription = null!;
    public BoosterLights neons = null!;
    public Button purchaseButton = null!;

    /// <summary>The offer of the ticket pack.</summary>
    public Node threeShotTicket = null!;

    /// <summary>The offer of a shorter cool-down, which stands beside the pack.</summary>
    public Node timeBooster = null!;

    /// <summary>The offer to win the free ticket back, which stands alone.</summary>
    public Node freeShot = null!;

    Action? onIllWaitCallback;
    Action? onPurchaseCallback;
    Action? onNewTicketAvailableCallback;
    bool isHiding;
    bool reachedTodayShootLimit;
    bool rejectFreeShot;

    static long Now => PublicManager.Instance.NowTime;

    /// <summary>One pack is sold for each use of the free ticket.</summary>
    bool IsPackOnSale => !reachedTodayShootLimit
        && MyClub.Player.LastTimeTicketBought.LocalValue < MyClub.Player.LastTimeTicketUsed.LocalValue
        && Edition.Current._MarketName != MarketName.UAESorvane;

    public void SetCallbacks(Action? wait, Action? purchase, Action? resume)
    {
        (onIllWaitCallback, onPurchaseCallback, onNewTicketAvailableCallback) = (wait, purchase, resume);
        isHiding = false;
        reachedTodayShootLimit = MinigameDataController.Instance.HasReachedShotLimit;
        Show();
    }

    public void Show()
    {
        var ticket = FreeTicket.Current;
        if (ticket.Countdown == 0)
            return;

        rejectFreeShot = TakeFreeShotOffer();
        Title.Key = reachedTodayShootLimit ? "ShotLimitTitle" : "NoTicketsTitle";
        freeShot.SetActive(rejectFreeShot);
        threeShotTicket.SetActive(!rejectFreeShot);
        timeBooster.SetActive(!rejectFreeShot && ticket.CanBeBoosted);
        neons.Show(ticket.Booster);
        boosterDescription.Text = Localization.Format("reducefreeshottime", ticket.MinutesSavedByNextBooster);
    }

    public void OnIllWaitClick()
    {
        if (rejectFreeShot)
            Show();
        else
            CloseAnd(onIllWaitCallback);
    }

    public void OnPurchaseClick() => CloseAnd(onPurchaseCallback);

    public void OnFreeShotVideoAdClick() => RewardedOffer.Accept(
        nameof(OnFreeShotVideoAdClick), () => SaveReward(FreeTicket.StageLastUse(Now - FreeTicket.Current.Cooldown)));

    public void OnBoosterVideoAdClick() => RewardedOffer.Accept(
        nameof(OnBoosterVideoAdClick), () => SaveReward(FreeTicket.StageBooster(FreeTicket.Current.Booster + 1), Show));

    protected override void Update()
    {
        var countdown = FreeTicket.Current.Countdown;
        freeTicketRemainingTime.Text = CountdownText.Long(countdown);
        purchaseButton.Interactable = IsPackOnSale;
        if (!isHiding && countdown == 0)
            ReturnToMinigame();
    }

    /// <summary>A missed free shot may be won back once in a cool-down, counted from when the offer was last made.</summary>
    static bool TakeFreeShotOffer()
    {
        var match = MatchAtHand.Current;
        long.TryParse(SettingsStore.GetString(FreeShotVideoAdTimeKey), CultureInfo.InvariantCulture, out var lastOffer);
        var isDue = match.canUseVideoToRecoverFreeTicket && Now - lastOffer > FreeTicket.Current.Cooldown;
        SettingsStore.SetString(FreeShotVideoAdTimeKey, (isDue ? Now : lastOffer).ToString(CultureInfo.InvariantCulture));
        match.canUseVideoToRecoverFreeTicket = false;
        return isDue;
    }

    static void SaveReward(IParameter staged, Action? onSaved = null)
    {
        var hold = LoaingPanel.Hold();
        PublicManager.Instance.UpdateParameter(staged, (Action)hold.Dispose + onSaved, onFailed: hold.Dispose);
    }

    void CloseAnd(Action? then)
    {
        // The buttons still take clicks while the panel fades.
        if (isHiding)
            return;

        isHiding = true;
        PromptContorller.Instance.Hide();
        then?.Invoke();
    }

    void ReturnToMinigame()
    {
        isHiding = true;
        MatchAtHand.Current.RestartMinigame(onNewTicketAvailableCallback);
        PromptContorller.Instance.Hide();
    }
}

using Flickdisc.Session.Editions;
using Flickdisc.Session.Minigame;

namespace Flickdisc.Match;

// Each minigame shot is paid while it rolls; the next waits until the backend has confirmed the payment.
public sealed partial class PlayersController
{
    const string TicketGood = "useTicket";

    /// <summary>The last shot used the free ticket and won nothing.</summary>
    public bool canUseVideoToRecoverFreeTicket { get; set; }

    bool waitingForServerResponse;

    /// <summary>The round ended before its ticket was paid, so the check for the next ticket is still owed.</summary>
    bool checkMinigameResources;

    int useTicketLock;

    void UseTicket()
    {
        if (waitingForServerResponse)
            return;

        minigameFirstRound = false;
        miniGameShootCount--;
        useTicketLock = canShootMinigame.LockValue();
        waitingForServerResponse = true;
        canUseVideoToRecoverFreeTicket = FreeTicket.Current.IsReady;
        if (canUseVideoToRecoverFreeTicket)
            UseFreeTicket();
        else
            UseBoughtTicket();
    }

    void UseFreeTicket()
    {
        var session = PublicManager.Instance;
        var batch = new ParameterBuilder().AddMiddleParam(FreeTicket.StageBooster(0), FreeTicket.StageLastUse(session.NowTime));
        session.UpdateParameters(batch, OnTicketUsed, OnUpdateParameterFail);
    }

    void UseBoughtTicket()
    {
        var ticket = new Economy(TicketGood, skuProductId: null, EconomyType.VideoAds, price: 0);
        Purchases.Instance.BuyItem(ticket, callback: UseTicketCallback, blocksScreen: false);
    }

    void OnUpdateParameterFail()
    {
        Log.Info("Failed");
        gameHUD.Alive()?.OfferRetryOrLeave(UseFreeTicket);
    }

    void UseTicketCallback(bool success)
    {
        if (success)
            OnTicketUsed();
        else
            gameHUD.Alive()?.OfferRetryOrLeave(UseBoughtTicket);
    }

    void OnTicketUsed()
    {
        if (gameHUD.Alive() is null)
            return;

        gameHUD.UpdateMinigameHUD();
        canShootMinigame.UnlockValue(useTicketLock);
        waitingForServerResponse = false;
        if (!checkMinigameResources)
            return;

        checkMinigameResources = false;
        gameHUD.CheckMinigameResource();
    }
}

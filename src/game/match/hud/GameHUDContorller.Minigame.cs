using Flickdisc.Session.Club;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Match.Hud;

public sealed partial class GameHUDContorller
{
    public Node minigameHud = null!;
    public Label remainingShoots = null!;

    /// <summary>Says that the shots include the free one, which the menu's count of tickets leaves out.</summary>
    public Label shotsMakeUp = null!;

    bool buyingTicket;
    int buyTicketLockKey;
    bool showingGoalPrompt;

    static MinigameDataController Challenges => MinigameDataController.Instance;

    public void UpdateMinigameHUD()
    {
        remainingShoots.Text = Number(FreeTicket.ShotsLeft);
        shotsMakeUp.SetActive(FreeTicket.Current.IsReady);
        shotsMakeUp.Text = Localization.Format("ShotsMakeUp", Number(PublicManager.Instance.Sources.VideoAds));
    }

    /// <summary>Holds the shot and offers tickets when the player has none, or has had every shot of the period.</summary>
    public void CheckMinigameResource()
    {
        if (buyingTicket || showingGoalPrompt || (FreeTicket.ShotsLeft > 0 && !Challenges.HasReachedShotLimit))
            return;

        Log.Info(nameof(CheckMinigameResource));
        buyingTicket = true;
        buyTicketLockKey = match.canShootMinigame.LockValue();
        PromptContorller.Instance.ShowMinigameBuyTicket(OfflineModeExitToMainMenu, BuyTickets, OnFreeTicketAvailable);
    }

    public void OnHelpClicked() => ShowMinigameHelp(onClosed: null);

    /// <summary>Shows the rules and the prizes of the current tier, and holds the shot meanwhile.</summary>
    public void ShowMinigameHelp(Action? onClosed)
    {
        var key = match.canShootMinigame.LockValue();
        PromptContorller.Instance.ShowMinigameTutorial(
            Challenges.GetCurrentLevelPrize(MinigamePrizeLevel.Gold)!,
            Challenges.GetCurrentLevelPrize(MinigamePrizeLevel.Silver)!,
            Challenges.GetCurrentLevelPrize(MinigamePrizeLevel.Bronze)!,
            () =>
            {
                match.canShootMinigame.UnlockValue(key);
                onClosed?.Invoke();
            });
    }

    /// <summary>After a failed request, lets the player send it again or leave the minigame.</summary>
    public void OfferRetryOrLeave(Action retry) => StartRoutine(AskUntilAnswered(retry));

    // The prize of a shot that is still rolling may take the panel over, so the question comes back whenever it is free.
    IEnumerable<Wait> AskUntilAnswered(Action retry)
    {
        bool? again = null;
        while (again is null)
        {
            if (!PromptContorller.Instance.InProgress)
                PromptContorller.Instance.ShowNoInternet(answer => again = answer);
            yield return Wait.NextFrame;
        }

        (again.Value ? retry : OfflineModeExitToMainMenu)();
    }

    void OnFreeTicketAvailable() => CloseTicketFlow();

    void BuyTickets() => Challenges.BuyTicket(TicketBuyCallback, MinigamePurshaseStatus);

    void TicketBuyCallback(bool status)
    {
        Log.Info($"OnTicketBuy status{status}");
        if (!status)
        {
            Log.Info("Tickets not bought");
            OfferRetryOrLeave(BuyTickets);
            return;
        }

        Log.Info("Tickets Bought");
        CloseTicketFlow();
        var (session, lastBought) = (PublicManager.Instance, MyClub.Player.LastTimeTicketBought);
        session.UpdateParameter(lastBought.SetUpdateValue(session.NowTime, ParameterOperationEnum.Replace, IParameter.NoEvent));
        UpdateMinigameHUD();
    }

    void MinigamePurshaseStatus(bool purchaseStatus)
    {
        if (purchaseStatus)
            return;

        CloseTicketFlow();
        CheckMinigameResource();
    }

    void CloseTicketFlow()
    {
        buyingTicket = false;
        match.canShootMinigame.UnlockValue(buyTicketLockKey);
    }

    /// <summary>Holds the shot while a goal is announced, and then has its prize handed over.</summary>
    void HoldForMinigameGoal()
    {
        var key = match.canShootMinigame.LockValue();
        showingGoalPrompt = match.minigameGoal = true;
        goal.EndAction += OnAnnounced;

        void OnAnnounced()
        {
            goal.EndAction -= OnAnnounced;
            match.canShootMinigame.UnlockValue(key);
            showingGoalPrompt = false;
            match.OnMinigameGoalPromptEnd();
        }
    }
}

/*
 * Fills and opens the minigame's prompts on the shared modal panel. The tutorial and the prize
 * replace whatever prompt is open, while a ticket offer that finds one open waits in a queue. When
 * the closing animation ends, the oldest offer is taken after a short pause, and further ones wait
 * for the next close.
 */
using System.Globalization;
using Flickdisc.Club.Minigame.Tickets;
using Flickdisc.Session.Minigame;

namespace Flickdisc.Shell.Prompts;

public sealed partial class PromptContorller
{
    const float QueueDelay = 0.35f;

    internal Label goldLayerPrize = null!;
    internal Label silverLayerPrize = null!;
    internal Label bronzeLayerPrize = null!;
    internal Label prize = null!;
    internal Node medalPrize = null!;
    internal Node coinPrize = null!;
    internal BuyTicketPopUp minigameBuyTicket = null!;

    /// <summary>The ticket popups that came while another prompt was open.</summary>
    readonly Queue<(Action? Wait, Action? Purchase, Action? Resume)> queue = [];

    /// <summary>
    /// The callback runs once, when this prompt is hidden or another replaces it.
    /// </summary>
    public void ShowMinigameTutorial(
        MinigameChalengePrize goldPrize, MinigameChalengePrize silverPrize, MinigameChalengePrize bronzePrize, Action? callback)
    {
        Open(PanelNamesEnum.MinigameTutorial, callback);
        goldLayerPrize.Text = Describe(goldPrize);
        silverLayerPrize.Text = Describe(silverPrize);
        bronzeLayerPrize.Text = Describe(bronzePrize);
    }

    public void ShowMinigamePrize(MinigameChalengePrize won, Action? callback)
    {
        Open(PanelNamesEnum.MinigamePrize, callback);
        prize.Text = won.prizeAmount.ToString(CultureInfo.InvariantCulture);
        medalPrize.SetActive(won.prizeType == SourceType.Medal);
        coinPrize.SetActive(won.prizeType == SourceType.Coin);
    }

    /// <summary>Offers a ticket now, or after the open prompt has closed.</summary>
    public void ShowMinigameBuyTicket(Action? waitCallback, Action? purchaseCallback, Action? resumeCallback)
    {
        if (InProgress)
        {
            queue.Enqueue((waitCallback, purchaseCallback, resumeCallback));
            return;
        }
        Open(PanelNamesEnum.MinigameBuyTicket);
        minigameBuyTicket.SetCallbacks(waitCallback, purchaseCallback, resumeCallback);
    }

    static string Describe(MinigameChalengePrize prize) =>
        Localization.Counted(prize.prizeType == SourceType.Coin ? "COIN" : "MEDAL", prize.prizeAmount, $"{prize.prizeAmount}");

    void OnActivatorFinished()
    {
        // Still true when the animation has just opened the panel, or when a prompt was opened
        // during the close; the queue then waits for that prompt to close.
        if (InProgress)
            return;
        Log.Info(nameof(OnActivatorFinished));
        if (queue.Count > 0)
            Invoke(CheckQueue, QueueDelay);
    }

    void CheckQueue()
    {
        // If a prompt opened during the pause, the offer goes to the back of the queue, so A, B
        // becomes B, A, and that prompt's close starts the next try.
        if (queue.TryDequeue(out var ticket))
            ShowMinigameBuyTicket(ticket.Wait, ticket.Purchase, ticket.Resume);
    }
}

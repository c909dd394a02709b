/*
 * Checks that prompts are queued and shown one by one, with a pause between them. Two identical
 * ticket offers wait behind a no-internet prompt, and each Hide must release just the next.
 */
using Flickdisc.Shell.Prompts;
using Flickdisc.Tests.Match;
using static Flickdisc.Shell.Prompts.PromptContorller;

namespace Flickdisc.Tests.Minigame;

public sealed class TicketPromptTests : MatchOnScreen
{
    static PromptContorller Prompts => PromptContorller.Instance;

    [Fact]
    public void Ticket_offers_wait_their_turn_one_after_the_other()
    {
        Session.Parameters2.LastTimeTicketUsed.LocalValue = Session.NowTime;
        Prompts.ShowNoInternet(_ => { });
        Prompts.ShowMinigameBuyTicket(null, null, null);
        Prompts.ShowMinigameBuyTicket(null, null, null);
        Assert.Equal(PanelNamesEnum.NoInternet, Prompts.CurrentActivePannel);

        foreach (var next in new[] { PanelNamesEnum.MinigameBuyTicket, PanelNamesEnum.MinigameBuyTicket, PanelNamesEnum.None })
        {
            Prompts.Hide();
            Host.Run(0.3f);
            // After 0.3 seconds nothing is showing yet; the next prompt has to be up one second
            // after the Hide.
            Assert.False(Prompts.InProgress);
            Host.Run(0.7f);
            Assert.Equal(next, Prompts.CurrentActivePannel);
        }
    }
}

/*
 * Checks the prompt panels and the toasts. One prompt is open at a time, and its callback must run
 * once, whether it is answered, hidden or replaced by another. Closing takes a fade, so several
 * tests open a prompt while an earlier one is still on its way out.
 */
using Flickdisc.Club.Minigame;
using Flickdisc.Engine.Tests;
using Flickdisc.Session.Minigame;
using Flickdisc.Shell.Loading;
using Flickdisc.Shell.Prompts;
using static Flickdisc.Shell.Prompts.PromptContorller;

namespace Flickdisc.Tests.Shell;

public sealed class PromptTests : EngineTest
{
    static readonly MinigameChalengePrize Prize = new() { prizeAmount = 20, prizeType = SourceType.Medal };

    readonly List<string> calls = [];

    static PromptContorller Prompts => Instance;

    [Fact]
    public void A_replaced_prompt_counts_as_closed_and_a_closed_one_is_not_closed_again()
    {
        Prompts.ShowMinigameTutorial(Prize, Prize, Prize, () => calls.Add("help"));
        Prompts.ShowMinigamePrize(Prize, () => calls.Add("prize"));
        // Showing the prize closed the tutorial, so its callback has already run.
        Assert.Equal(["help"], calls);

        Prompts.Hide();
        Prompts.Hide();
        Host.Run(0.5f);

        Assert.Equal(["help", "prize"], calls);
        Assert.False(Prompts.Activator.IsActiveAndEnabled);
    }

    [Fact]
    public void A_retry_that_fails_at_once_asks_again_and_an_answer_counts_once()
    {
        // The retry opens the same prompt again from inside its own answer, so closing the old one
        // must not wipe out the new one.
        Prompts.ShowNoInternet(_ => Prompts.ShowNoInternet(retry => calls.Add($"retry {retry}")));

        Prompts.Retry();
        Host.Run(0.5f);
        Tap(Stage.Find("DontTry")!);
        // The prompt was already answered by the tap, so this must record nothing.
        Prompts.Retry();

        Assert.Equal(["retry False"], calls);
        Assert.False(Prompts.InProgress);
    }

    [Fact]
    public void The_no_internet_prompt_takes_a_tap_over_an_overlay_that_a_failed_flow_left_up()
    {
        Stage.Persistent.Add(LoadingLayout.Overlay(out var overlay));
        LoaingPanel.Instance = overlay;
        // The handle is thrown away, so nothing releases the overlay and the tap has to reach the
        // prompt above it.
        LoaingPanel.Hold();
        Prompts.ShowNoInternet(retry => calls.Add($"retry {retry}"));
        Host.Run(0.5f);

        Tap(Stage.Find("NoInternetPanel/Buttons/Retry")!);
        Assert.Equal(["retry True"], calls);
    }

    [Fact]
    public void A_prompt_that_opens_while_the_last_one_fades_is_shown()
    {
        Prompts.ShowMinigamePrize(Prize, null);
        Host.Run(0.5f);
        Prompts.Hide();
        // Opened before the fade has had any host time; the end of that fade must not hide this
        // panel.
        Prompts.ShowSpecialOffer();
        Host.Run(0.5f);

        Assert.NotNull(Stage.Find("SpecialOfferPanel"));
    }

    [Fact]
    public void Toasts_take_turns_and_each_stays_for_its_own_time()
    {
        PopupController.Instance.ShowGamePrompt("first", 1);
        PopupController.Instance.ShowGamePrompt("second", 3);

        // The checks fall at 0.9, 1.9, 3.9 and 4.9 seconds. The first toast lasts until 1 and the
        // second from 1 to 4, so the last check finds no label.
        foreach (var (seconds, text) in new[] { (0.9f, "first"), (1, "second"), (2, "second"), (1, null) })
        {
            Host.Run(seconds);
            Assert.Equal(text, Stage.Find<Label>()?.Text);
        }
    }
}

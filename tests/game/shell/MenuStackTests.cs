/*
 * Drives a CanvasManager over three menus, known by their index in the array, and checks which one
 * is active, visible and open to input. Changing menus fades over time, so the Change helper runs
 * the host until the fade is over.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Shell.Widgets.Menus;

namespace Flickdisc.Tests.Shell;

public sealed class MenuStackTests : EngineTest
{
    readonly CanvasGroup[] menus = [new(), new(), new()];
    readonly CanvasManager manager;

    public MenuStackTests()
    {
        manager = new CanvasManager(menus);
        Show(Kit.Group("Menus", Menu(0, "Home"), Menu(1, "Options").Inactive(), Menu(2, "Pause").Inactive()).With(manager));
    }

    [Fact]
    public void Going_back_returns_through_the_stack_and_stops_at_its_bottom()
    {
        Change(1, isModal: false);
        Assert.False(menus[0].Node.ActiveSelf);

        Change(CanvasManager.Previous, isModal: false);
        // Home is at the bottom of the stack, so this second step back has nowhere to go and must
        // leave it fully visible and usable.
        Change(CanvasManager.Previous, isModal: false);

        Assert.Equal((0, 1f, true), (manager.activeMenuID, menus[0].Node.Alpha, menus[0].Interactable));
        Assert.False(menus[1].Node.ActiveSelf);
    }

    [Fact]
    public void Asking_for_a_scene_that_does_not_exist_leaves_the_menus_as_they_are()
    {
        manager.OnClickedButtonSinglePlayerMatchScene();
        // No such scene is registered here. The request must end in a warning, without first
        // fading out the menu the player still needs.
        Host.Step();

        Assert.Equal((0, true, 1f), (manager.activeMenuID, menus[0].Interactable, menus[0].Node.Alpha));
        Assert.Contains(Logged, entry => entry is { Kind: LogKind.Warning } && entry.Message.Contains("SinglePlayer"));
    }

    [Fact]
    public void Leaving_a_modal_pause_menu_gives_back_input_and_time()
    {
        // Time stands still as in a paused game, so the fades must not depend on the time scale.
        Time.Scale = 0;
        Change(2, isModal: true);
        // Under a modal menu the one below stays visible but takes no input.
        Assert.Equal((1f, false), (menus[0].Node.Alpha, menus[0].Interactable));

        Tap(menus[2].ReturnButton!.Node);
        Host.Run(0.5f);
        // Half a second in, the fade is still running, so input is not back yet.
        Assert.False(menus[0].Interactable);
        Host.Run(1.1f);

        Assert.Equal((true, 1f), (menus[0].Interactable, Time.Scale));
    }

    [Fact]
    public void The_credits_close_after_their_fade_and_sooner_when_asked_twice()
    {
        Show(CreditsLayout.Build(out var credits));
        // One press leaves the frame up after half a second and gone by 1.1; a second press has it
        // gone by the first check. Both rounds use the same credits, so they must also open again
        // after closing.
        foreach (var (presses, openAfterHalfASecond) in new[] { (1, true), (2, false) })
        {
            credits.show();
            Host.Run(1.5f);
            for (var press = 0; press < presses; press++)
                credits.hide(fromCreditButton: true);

            Host.Run(0.5f);
            Assert.Equal(openAfterHalfASecond, Stage.Find("Credits/Frame") is not null);
            Host.Run(0.6f);
            Assert.DoesNotContain(DrawList.Visible, item => item.Component.Node.IsWithin(credits.Node));
        }
    }

    Node Menu(int id, string name) => Kit.Group(name, Kit.Button("Back").Named("ReturnPreviousMenu")).With(menus[id]);

    void Change(int id, bool isModal)
    {
        manager.ChangeMenu(id, isModal);
        Host.Run(1.1f);
    }
}

using Flickdisc.Editions.Login;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Shell.Menu;

// The back key closes one thing a press, by clicking that thing's own back control, so its closing logic runs as for a tap.
public sealed partial class SimpleContorller
{
    static readonly string[] BackControls = [Kit.BackButtonName, "back button", "back", "back (1)", "backPlayTween"];

    /// <summary>The page that the key must not leave, since a search is under way there.</summary>
    const string MatchMakingPage = "MatchMaking Panel";

    public static void Quit() => DialogBoxUI.Show(Localization.Get("ExitGame"), DialogBoxButton.YesNo, yes =>
    {
        if (yes)
            App.Quit();
    });

    void GoBack()
    {
        var prompts = PromptContorller.Instance;
        if (prompts.Activator.IsActiveAndEnabled)
        {
            if (prompts.CurrentActivePannel == PromptContorller.PanelNamesEnum.None)
                prompts.Hide();
        }
        else if (DialogBoxUI.isShown)
        {
            DialogBoxUI.Instance.HidePanel();
        }
        else if (LoginAgentController.Instance.IsOpen)
        {
            LoginAgentController.Instance.GoBack();
        }
        else if (FrontBackControl() is { } control)
        {
            control.Click();
        }
        else if (IsHomeShown && IsReachable(OneCollider.Node))
        {
            Quit();
        }
    }

    // Only the popup or page in front has a back control that the pointer could reach.
    Node? FrontBackControl() => Node.Subtree()
        .Where(node => BackControls.Contains(node.Name) && IsReachable(node))
        .FirstOrDefault(control => !control.Path.Contains(MatchMakingPage));

    static bool IsReachable(Node control) => DrawList.HitTest(control.WorldPosition)?.Node.IsWithin(control) ?? false;
}

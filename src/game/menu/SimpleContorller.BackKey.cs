using Flickdisc.Platform;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Menu;

// The back key closes one thing a press, by clicking that thing's own back control, so its closing logic runs as for a tap.
public sealed partial class SimpleContorller
{
    static readonly string[] BackControls = [Kit.BackButtonName, "back"];

    /// <summary>The bubble of the hints, which takes the key while it is up.</summary>
    public Node HintPanel = null!;

    /// <summary>The presses that wait for a page to finish sliding.</summary>
    int backPresses;

    public static void Quit() => DialogBoxUI.Show(Localization.Get("ExitGame"), DialogBoxButton.YesNo, yes =>
    {
        if (yes)
            App.Quit();
    });

    void UpdateBackKey()
    {
        if (Input.WasPressed(Key.Escape) && !SystemOverlay.IsAnyShown && !PageStack.IsOpen(HintPanel))
            backPresses++;
        if (backPresses == 0 || RaycastBlocker.ActiveSelf || Pages.IsMoving)
            return;

        backPresses--;
        GoBack();
    }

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
        else if (InputBoxUI.isShown)
        {
            InputBoxUI.Instance.CancelButtonClick();
        }
        else if (LoginPanel.Instance.IsOpen)
        {
            LoginPanel.Instance.GoBack();
        }
        else if (Node.GetComponentsInChildren<DropDown>().FirstOrDefault(list => list.IsOpen) is { } openList)
        {
            openList.Close();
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

    // Only the popup or page in front has a back control that the pointer could reach. The key never calls a search off.
    Node? FrontBackControl() => Node.Subtree()
        .FirstOrDefault(node => BackControls.Contains(node.Name) && !node.IsWithin(MatchMaking.Node) && IsReachable(node));

    static bool IsReachable(Node control) => DrawList.HitTest(control.WorldPosition)?.Node.IsWithin(control) ?? false;
}

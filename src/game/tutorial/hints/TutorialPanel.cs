using Flickdisc.Shell.Pages;
using Flickdisc.Tutorial.Checkers;

namespace Flickdisc.Tutorial.Hints;

/// <summary>The bubble that all hints share. A click anywhere or the back key dismisses it.</summary>
public sealed class TutorialPanel(IMainMenu menu) : Component
{
    const float FrameMargin = 12;

    /// <summary>How far from the bubble's middle its pointer is.</summary>
    const float PointerOffset = 250;

    public Label label = null!;
    public Node Bubble = null!;
    public Node DialogPinter = null!;
    public Node background = null!;

    /// <summary>Lies around the control; the background is not dimmed inside it.</summary>
    public Node Frame = null!;

    TutorialChecker? hint;
    Node anchor = null!;
    bool wasPressed;

    /// <summary>Whether a control is fully shown, with no other page, popup or overlay above it.</summary>
    public bool IsInView(Node control) => control is { ActiveInHierarchy: true, WorldAlpha: >= 1 }
        && (DrawList.HitTest(control.WorldPosition)?.Node is not { } top
            || top.IsWithin(control) || control.IsWithin(top) || top.IsWithin(Node));

    public void Show(TutorialChecker checker)
    {
        (hint, anchor, wasPressed) = (checker, checker.anchorTarget, false);
        background.SetActive(checker.isBackEnable);
        label.Key = checker.localizationKey;
        Node.Open();
        if (checker.autoComplete)
            menu.OnCheckersTimeCompleted(checker.showTime);
    }

    public void Hide()
    {
        hint = null;
        menu.CancelCheckersTime();
        var session = PublicManager.Instance;
        if (HintProgress.IsComplete)
            session.UpdateParameter(session.Parameters2.isTextTutorialDone.SetUpdateValue(true));
        Node.Close();
    }

    /// <summary>The control in the spotlight takes the click that dismisses its hint.</summary>
    public void PassClickOn()
    {
        var isUsable = anchor.GetComponent<Button>() is { IsActiveAndEnabled: true, Interactable: true };
        if (isUsable && anchor.WorldRect.Contains(Input.PointerPosition))
            anchor.Click();
    }

    protected override void LateUpdate()
    {
        if (hint is null)
            return;

        PointAt(anchor.WorldRect.Grown(FrameMargin), hint.pointerType);
        wasPressed |= Input.PointerWentDown;
        if ((wasPressed && Input.PointerWentUp) || Input.WasPressed(Key.Escape) || !IsInView(hint.Node))
            CheckerController.Instance?.OnComplete();
    }

    void PointAt(Rect control, PointerType pointer)
    {
        Frame.Size = control.Size;
        Frame.WorldPosition = control.Centre;

        var side = pointer switch { PointerType.Left => 1, PointerType.Right => -1, _ => 0 };
        var below = control.Centre.Y < Screen.Height / 2 ? 1 : -1;
        DialogPinter.Scale = new Vector2(side, below);
        DialogPinter.Position = new Vector2(-side * PointerOffset, -below * ((Bubble.Height + DialogPinter.Height) / 2 - 2));

        var reach = (control.Size.Y + Bubble.Height) / 2 + DialogPinter.Height;
        var x = control.Centre.X + (Node.IsMirrored ? -side : side) * PointerOffset;
        Bubble.WorldPosition = new Vector2(x, control.Centre.Y + below * reach);
    }
}

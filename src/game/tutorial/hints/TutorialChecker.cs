using Flickdisc.Tutorial.Checkers;

namespace Flickdisc.Tutorial.Hints;

/// <summary>The side of a bubble on which its pointer is.</summary>
public enum PointerType
{
    None = 0,
    Left = 1,
    Right = 2,
}

/// <summary>One hint, placed on the control that it explains.</summary>
public sealed class TutorialChecker(TutorialPanel tutorialPanel, TutorialType type, int Id) : CheckerAgent
{
    public PointerType pointerType { get; init; }

    public string localizationKey => $"Hint_{type}{Id}";

    /// <summary>The seconds after which the hint ends by itself; with 0 it waits for the player.</summary>
    public int showTime { get; init; }

    public bool autoComplete => showTime > 0;

    /// <summary>Everything but the control is dimmed.</summary>
    public bool isBackEnable { get; init; }

    /// <summary>What the bubble points at.</summary>
    public Node anchorTarget => (type, Id) is (TutorialType.Update, 0)
        ? Node.Subtree(includeInactive: true).FirstOrDefault(node => node.Name == "Red")?.Child("UpgradeButton") ?? Node
        : Node;

    public override bool GetCompletedState()
    {
        HintProgress.Reach(type);
        return HintProgress.Of(type) >= Id || PublicManager.Instance.Parameters2.isTextTutorialDone.LocalValue;
    }

    public override void OnStateIsTrue() => tutorialPanel.Show(this);

    public override void OnCompleted()
    {
        isCompleted = true;
        HintProgress.Reach(type, Id);
        tutorialPanel.Hide();
    }
}

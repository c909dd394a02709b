using Flickdisc.Shell.Widgets;

namespace Flickdisc.Tutorial.Steps;

/// <summary>A piece of dialogue that fades in and out, and signals to animators when it begins and ends.</summary>
public sealed class TutorialPart(TextEffect dialogueTextEffect) : Component
{
    TweenAlpha ta = null!;
    bool lastStartStatus;

    public required Animator startAnimator { get; init; }

    public required Animator endAnimator { get; init; }

    public AnimatorSignal[] onStartSignal { get; init; } = [];

    public AnimatorSignal[] onEndSignal { get; init; } = [];

    public Action? onClick { get; init; }

    public bool endOnClick { get; init; }

    /// <summary>The part is to be shown.</summary>
    public bool start { get; set; }

    // Runs before the text effect, so that the click which finishes the text does not also end the part.
    protected override int UpdateOrder => -1;

    public void StartTutorialPart()
    {
        ta.PlayForward();
        Array.ForEach(onStartSignal, signal => signal.SendSignal(startAnimator));
    }

    public void OnEndTutorailPart()
    {
        onClick?.Invoke();
        ta.PlayReverse();
        Array.ForEach(onEndSignal, signal => signal.SendSignal(endAnimator));
    }

    protected override void OnWake() => ta = Node.Require<TweenAlpha>();

    protected override void Update()
    {
        var (wasStarted, isBeginning) = (lastStartStatus, start && !lastStartStatus);
        dialogueTextEffect.start = lastStartStatus = start;
        if (isBeginning)
            StartTutorialPart();
        else if (wasStarted && !start)
            ta.PlayReverse();
        else if (endOnClick && start && !dialogueTextEffect.Showing && Input.PointerWentUp)
            OnEndTutorailPart();
    }
}

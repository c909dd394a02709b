namespace Flickdisc.Shell.Widgets.Effects;

/// <summary>Replays a tween for ever, with a pause between its runs.</summary>
public sealed class TweenController(WidgetTween Tween, float LoopDelay) : Component
{
    public void OnTweenFinish() => StartRoutine(Replay());

    protected override void OnWake() => Tween.Finished += OnTweenFinish;

    IEnumerable<Wait> Replay()
    {
        yield return Wait.Seconds(LoopDelay);
        Tween.ResetToBeginning();
        Tween.PlayForward();
    }
}

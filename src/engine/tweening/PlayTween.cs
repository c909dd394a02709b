namespace Flickdisc.Engine.Tweening;

/// <summary>The way in which a trigger plays its tweens when it is clicked or played forward.</summary>
public enum PlayDirection
{
    Forward,
    Reverse,
    Toggle,
}

/// <summary>
/// A trigger that shows its target by playing the target's tweens forward, and hides it after playing them backward.
/// </summary>
/// <param name="target">The node whose tweens are played; the trigger's own if null.</param>
public sealed class PlayTween(Node? target = null, PlayDirection direction = PlayDirection.Forward) : Component, IClickHandler
{
    public Node Target
    {
        get => target ?? Node;
        set => target = value;
    }

    public PlayDirection Direction { get; set; } = direction;
    public int Group { get; set; }
    public bool IncludeChildren { get; set; }
    public bool ResetOnPlay { get; set; }
    public bool DeactivateAfterReverse { get; set; } = true;

    /// <summary>Raised when every tween has arrived, in either direction.</summary>
    public Action? Finished { get; set; }

    public void OnClick() => Play(forward: true);

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    /// <summary>Plays in this trigger's <see cref="Direction"/>, or against it.</summary>
    public void Play(bool forward)
    {
        var showing = Direction == PlayDirection.Toggle
            ? !Target.ActiveSelf || !Tweens().Exists(tween => tween.IsForward && (tween.IsPlaying || tween.Factor > 0))
            : forward == (Direction == PlayDirection.Forward);
        if (showing)
            Target.SetActive(true);
        else if (!Target.ActiveSelf)
            return;

        var tweens = Tweens();
        foreach (var tween in tweens)
        {
            // Nothing updates below a hidden parent, so there the tweens arrive at once.
            if (!Target.ActiveInHierarchy)
            {
                tween.Sample(showing ? 1 : 0);
                continue;
            }

            if (ResetOnPlay)
                tween.Sample(showing ? 0 : 1);
            tween.Play(showing, Arrive);
        }

        Arrive();

        void Arrive()
        {
            if (tweens.Exists(tween => tween.IsPlaying))
                return;

            if (!showing && DeactivateAfterReverse)
                Target.SetActive(false);
            Finished?.Invoke();
        }
    }

    List<WidgetTween> Tweens() =>
    [
        .. (IncludeChildren ? Target.GetComponentsInChildren<WidgetTween>() : Target.Components.OfType<WidgetTween>())
            .Where(tween => tween.Group == Group && tween.Style == TweenStyle.Once),
    ];
}

namespace Flickdisc.Engine.Tweening;

/// <summary>What a widget tween does at its end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>An animation that stays on its node and plays forward or backward from wherever it is, in unscaled time.</summary>
public abstract class WidgetTween : Component
{
    float waited;
    Action? whenDone;

    public float Duration { get; set; } = 0.25f;

    /// <summary>The pause before it leaves its beginning.</summary>
    public float Delay { get; set; }

    public Easing Easing { get; set; } = Ease.OutCubic;
    public TweenStyle Style { get; set; }

    /// <summary>A <see cref="PlayTween"/> plays only the tweens of its own group.</summary>
    public int Group { get; set; }

    /// <summary>Plays from the beginning whenever the node becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Raised at either end; see <see cref="IsForward"/>.</summary>
    public Action? Finished { get; set; }

    /// <summary>0 at the beginning, 1 at the end.</summary>
    public float Factor { get; private set; }

    public bool IsForward { get; private set; } = true;
    public bool IsPlaying { get; private set; }

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    public void Play(bool forward) => Play(forward, null);

    public void Stop() => (IsPlaying, whenDone) = (false, null);

    public void ResetToBeginning() => Sample(0);

    /// <summary>Shows the tween at a point of its way.</summary>
    public void Sample(float factor)
    {
        Factor = factor;
        Apply(factor is 0 or 1 ? factor : Easing(factor));
    }

    internal void Play(bool forward, Action? then)
    {
        (IsForward, IsPlaying, whenDone, waited) = (forward, true, then, 0);
        Sample(Factor);
    }

    protected abstract void Apply(float amount);

    protected override void OnEnable()
    {
        if (!PlayOnEnable)
            return;

        ResetToBeginning();
        PlayForward();
    }

    // A tween cut off half way would otherwise finish the next time its node is shown.
    protected override void OnDisable()
    {
        if (IsPlaying && Style == TweenStyle.Once)
            Finish(announce: false);
    }

    protected internal override void Update()
    {
        if (!IsPlaying || (IsForward && Factor == 0 && (waited += Time.UnscaledDelta) < Delay))
            return;

        var factor = Factor + (IsForward ? 1 : -1) * (Duration > 0 ? Time.UnscaledDelta / Duration : 1);
        if (factor is > 0 and < 1)
        {
            Sample(factor);
        }
        else if (Style == TweenStyle.Once)
        {
            Finish(announce: true);
        }
        else
        {
            IsForward ^= Style == TweenStyle.PingPong;
            Sample(Style == TweenStyle.Loop ? factor - MathF.Floor(factor) : Math.Clamp(factor, 0, 1));
        }
    }

    void Finish(bool announce)
    {
        var then = whenDone;
        Stop();
        Sample(IsForward ? 1 : 0);
        then?.Invoke();
        if (announce)
            Finished?.Invoke();
    }
}

namespace Flickdisc.Engine.Tweening;

/// <summary>A value that moves over time, starting with the next frame; it eases out unless told otherwise.</summary>
public sealed class Tween
{
    static readonly List<Tween> Running = [];

    readonly float duration;
    readonly Action<float> apply;
    Easing ease = Ease.OutQuad;
    Action? completed;
    IDestroyable? owner;
    object? tag;
    float elapsed;
    int loops = 1;
    bool yoyo;
    bool unscaled;

    Tween(float duration, Action<float> apply)
    {
        (this.duration, this.apply) = (duration, apply);
        Running.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Calls <paramref name="apply"/> with the eased progress in every frame.</summary>
    public static Tween Run(float seconds, Action<float> apply) => new(seconds, apply);

    public static Tween To(float from, float to, float seconds, Action<float> set) =>
        Run(seconds, t => set(float.Lerp(from, to, t)));

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Run(seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween To(Color from, Color to, float seconds, Action<Color> set) =>
        Run(seconds, t => set(Color.Lerp(from, to, t)));

    /// <summary>Counts a whole number to exactly <paramref name="to"/>.</summary>
    public static Tween Count(long from, long to, float seconds, Action<long> set) =>
        Run(seconds, t => set(t >= 1 ? to : from + (long)((to - from) * (double)t)));

    public static Tween Delay(float seconds, Action then) => Run(seconds, _ => { }).OnComplete(then);

    public static void KillTagged(object tag, bool complete = false)
    {
        foreach (var tween in Running.FindAll(tween => tag.Equals(tween.tag)))
            tween.Kill(complete);
    }

    public static bool IsTweening(object tag) => Running.Exists(tween => tween.IsPlaying && tag.Equals(tween.tag));

    /// <summary>Brings every tween to its end at once; those that the endings start are dropped.</summary>
    public static void CompleteAll()
    {
        for (int i = 0, count = Running.Count; i < Running.Count; i++)
            Running[i].Kill(complete: i < count);
    }

    public Tween Eased(Easing easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <param name="count">How often it plays; negative for ever.</param>
    /// <param name="backAndForth">Plays every second pass backwards.</param>
    public Tween Looped(int count = -1, bool backAndForth = false)
    {
        (loops, yoyo) = (count, backAndForth);
        return this;
    }

    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Tagged(object name)
    {
        tag = name;
        return this;
    }

    /// <summary>Ends, without completing, when the node or component is destroyed.</summary>
    public Tween OwnedBy(IDestroyable target)
    {
        owner = target;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to the end and reports it.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        if (!complete || owner is { IsDestroyed: true })
            return;

        apply(yoyo && loops % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].StepOrEnd();
        Running.RemoveAll(static tween => !tween.IsPlaying);
    }

    internal static void KillAll() => Running.Clear();

    void StepOrEnd()
    {
        try
        {
            Step();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    void Step()
    {
        if (owner is { IsDestroyed: true })
            Kill();

        elapsed += unscaled ? Time.UnscaledDelta : Time.Delta;
        if (!IsPlaying || elapsed < 0)
            return;

        var passes = duration > 0 ? elapsed / duration : float.PositiveInfinity;
        if (duration <= 0 || (loops >= 0 && passes >= loops))
            Kill(complete: true);
        else
            apply(ease(yoyo && (int)passes % 2 == 1 ? 1 - passes % 1 : passes % 1));
    }
}

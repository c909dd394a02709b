namespace Flickdisc.Engine.Tweening;

/// <summary>Maps a tween's progress, 0 to 1, to how far its value has come.</summary>
public delegate float Easing(float progress);

/// <summary>The usual easings.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing OutCubic = t => 1 - (1 - t) * (1 - t) * (1 - t);
    public static readonly Easing InOut = t => t * t * (3 - 2 * t);
    public static readonly Easing OutBack = t => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot);
    public static readonly Easing OutElastic = t => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 20);
}

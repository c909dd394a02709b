/*
 * Builds a two-state animator for a button: the trigger takes it from rest to shaking, and after
 * 1.2 seconds it returns to rest, where entering sets the rotation to 0.
 */
namespace Flickdisc.Shell.Widgets;

/// <summary>The animation with which a button of the menu asks to be pressed.</summary>
public static class AttentionShake
{
    public const string Trigger = "playflag1";

    const string Still = nameof(Still);
    const string Shaking = nameof(Shaking);
    const float Seconds = 1.2f;
    const float Swings = 4;
    const float Degrees = 12;

    public static Animator For(Node button) => new Animator()
        .Add(
            new AnimatorState(Still) { Entered = () => button.Rotation = 0 },
            new AnimatorState(Shaking) { Animate = time => button.Rotation = AngleAt(time / Seconds) })
        .OnTrigger(Still, Shaking, Trigger)
        .After(Shaking, Still, Seconds);

    /// <summary>
    /// Four sine swings that fade linearly: at progress 0.0625, the first peak, 12 * 0.9375 * 1 =
    /// 11.25 degrees; at 1 the angle is 0.
    /// </summary>
    static float AngleAt(float progress) => Degrees * (1 - progress) * MathF.Sin(progress * Swings * MathF.Tau);
}

/*
 * Builds a dimming backdrop and a card around the given content, and hands the box the backdrop
 * and three tweens that ModalBox plays to open and close it.
 */
namespace Flickdisc.Shell.Dialogs;

/// <summary>Builds the frame that the message box and the input box share.</summary>
static class ModalBoxLayout
{
    public const float Padding = 56;

    /// <summary>
    /// The padding comes off both sides, so content is 112 narrower than the card.
    /// </summary>
    public static readonly float ContentWidth = Theme.DialogSize.X - 2 * Padding;

    /// <summary>
    /// Where the card starts when it slides down.
    /// </summary>
    static readonly Vector2 AboveTheScreen = new(0, -900);

    public static Node Build(string name, ModalBox box, int depth, params ReadOnlySpan<Node> content) => Kit.Group(name,
            Kit.Group("Back").Boxed(Look.Scrim).Blocking().Fading().As(out box.Back),
            Kit.Column("Container", content).Spaced(Theme.Margin).Padded(Padding, Padding).Wide(Theme.DialogSize.X)
                .Boxed(Look.Panel)
                .With(new TweenAlpha { Duration = Theme.FadeSeconds }, out box.Fade)
                .With(new TweenScale(0.8f) { Easing = Ease.OutBack }, out box.Grow)
                .With(new TweenPosition(AboveTheScreen) { Duration = 0.35f }, out box.Slide))
        .AtDepth(depth)
        .With(box);
}

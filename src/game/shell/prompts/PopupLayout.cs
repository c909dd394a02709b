/*
 * Builds the two toast rows under one group and gives them to the controller that writes messages
 * into them. Each row starts inactive, with a tween made on its own node, so playing one leaves
 * the other still.
 */
namespace Flickdisc.Shell.Prompts;

/// <summary>Builds the toasts: the game's drops in below the header, the coach's rises from the bottom.</summary>
static class PopupLayout
{
    const float TextWidth = 820;
    const float Travel = 60;

    /// <summary>
    /// The sign of Travel sets the side a row slides in from: the game's starts 60 above its place,
    /// the coach's 60 below.
    /// </summary>
    public static Node Build(out PopupController toasts) => Kit.Group("Toasts",
            Toast("GamePrompts", "info", -Travel, out var game).Top(Theme.HeaderHeight + Theme.Gap),
            Toast("CoachPrompts", "whistle", Travel, out var coach).Bottom(2 * Theme.Margin))
        .AtDepth(Theme.Depth.Toast)
        .With(toasts = new PopupController(game, coach));

    static Node Toast(string name, string icon, float fromY, out PopupRow row)
    {
        var toast = Kit.Row(name, Kit.Icon(icon, 64), Kit.Text(out var message, bold: true).AlignStart().Wide(TextWidth))
            .Padded(Theme.Margin, Theme.Gap).Boxed(Look.Panel).Sliding(new(0, fromY)).Inactive();
        return toast.With(row = new PopupRow(message, new PlayTween(toast)));
    }
}

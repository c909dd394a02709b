/*
 * Builds the hourly gift popup in two forms, one for a gift that is ready and one for a gift taken
 * early. Each form makes its own HourlyGiftPanel, binds its buttons to the panel's claim methods
 * and leaves the shared frame to Popup. The panel writes its labels in OnEnable, so Popup fills
 * those fields before it attaches the panel.
 */
namespace Flickdisc.Club.Gift;

static class HourlyGiftLayout
{
    public static Node Ready()
    {
        var panel = new HourlyGiftPanel();
        var doubled = Kit.Row("Content",
            Kit.Icon("video", 52), Kit.Text("Gift_Double", 36, bold: true), Kit.Icon("coin", 44),
            Kit.Text(out panel.DoubledAmount, 36, bold: true));
        return Popup("HourlyRewardPopUp", panel, "Gift_Title", "Gift_Text",
            Kit.Button("Gift_Claim", panel.OnNormalGift),
            Kit.Pressable("Gift_Double", panel.OnSpecialGift, Look.Violet, doubled.Spaced(12).At(0, -3)).Wide(460));
    }

    public static Node Early()
    {
        // DoubledAmount stays null in this form, and the panel then skips that label.
        var panel = new HourlyGiftPanel();
        return Popup("FreeHourlyRewardPopUp", panel, "Gift_EarlyTitle", "Gift_EarlyText",
            Kit.Button("Gift_Watch", "video", panel.OnFreeGift, Look.Violet).Wide(460));
    }

    static Node Popup(string name, HourlyGiftPanel panel, string titleKey, string textKey, params ReadOnlySpan<Node> buttons)
    {
        var popup = Kit.Popup(name, new(960, 860),
            Kit.Title(titleKey).Top(Theme.Margin),
            Kit.Picture("Club/gift", new Vector2(450, 360)).Top(110).Pulsing(1.04f),
            Kit.Row("Amount", Kit.Icon("coin", 76), Kit.Text(out panel.Amount, 72, bold: true).Tinted(Theme.Gold)).Top(462),
            Kit.Text(textKey).Sized(820, 96).Top(566).Tinted(Theme.Muted),
            Kit.Row("Buttons", buttons).Bottom(84),
            Kit.Text(out panel.Interval, Theme.TypeSmall).Tinted(Theme.Muted).OneLine().Sized(820, 40).Bottom(24),
            Kit.CloseButton().As(out panel.backButton));
        // HidePanel clicks this button from code, so a claimed gift closes the popup by the same
        // wiring as the player's own click.
        panel.backButton.Closes(popup);
        return popup.With(panel);
    }
}

using Flickdisc.Session.Teams;
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Shell.Widgets;

/// <summary>The pieces that the club's pages share.</summary>
public static class ClubKit
{
    public const float ActionHeight = 84;

    const float FaceShare = 0.82f;

    /// <summary>An emblem in the steel rim of a disc.</summary>
    public static Node Disc(out Sprite emblem, float side) =>
        new Node("Disc").Sized(side).Add(Kit.Picture(out emblem, side * FaceShare), Kit.Picture("Club/rim", side));

    /// <summary>The window pixels that the emblem of a disc of this side covers, as it rests unscaled.</summary>
    public static Vector2 EmblemPixels(float side) => new(side * FaceShare * Screen.PixelScale);

    public static Node PriceButton(out CostRow cost, Action? onClick) => CostRowLayout.Button("BuyButton", out cost, onClick);

    /// <summary>Stands in for a button until the player has reached a level.</summary>
    public static Node Lock(out Label requiredLevel) =>
        Kit.Row("Lock", Kit.Icon("lock", 44), Kit.Text(out requiredLevel, bold: true)).Spaced(12).Boxed(Look.Well);

    public static void ShowLevel(this Label label, int level) => label.Text = Localization.Format("Club_Level", level);

    /// <summary>Stands in for the button of what has been chosen.</summary>
    public static Node Chosen(string key) => Kit.Row(
            "Chosen", Kit.Icon("check", 36).Tinted(Theme.Gold), Kit.Text(key, bold: true).Tinted(Theme.Gold))
        .Spaced(12).Boxed(Look.Well);

    /// <summary>Puts a button, or what stands in for it, at the foot of a card.</summary>
    public static Node AtFoot(this Node action) => action.FillX(Theme.Gap).Tall(ActionHeight).Bottom(Theme.Gap);

    /// <summary>Lets a shelf of cards run on through the page's margins, to the edges of the screen.</summary>
    public static Node EdgeToEdge(this Node shelf) => shelf.With(new FullBleed()).Set<FullBleed>(bleed => bleed.Fit());

    /// <summary>Keeps a page's body together, in the middle of a window that is taller than the canvas.</summary>
    public static Node KeptTogether(this Node page)
    {
        const float above = Theme.HeaderHeight + Theme.Gap;
        page.Children[0].Tall(Screen.Reference.Y - above - Theme.Margin).At(0, (above - Theme.Margin) / 2);
        return page;
    }

    public static BoxStyle Highlighted(this BoxStyle style, bool isChosen) =>
        isChosen ? style with { Border = Theme.Gold, BorderWidth = 6 } : style;

    /// <summary>The icon, the text key and the colours of an attribute.</summary>
    public static (string Icon, string Key, BoxStyle Colors) LookOf(UpgradeItemsEnum attribute) => attribute switch
    {
        UpgradeItemsEnum.FORCE => ("bolt", "Power", Look.Gold),
        UpgradeItemsEnum.AIM => ("aim", "Aim", Look.Green),
        _ => ("clock", "Time", Look.Blue),
    };
}

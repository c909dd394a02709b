/*
 * Builds the purchase dialog and the StoreSheet behind it, and returns them as one node for the
 * caller to add to the stage. The two buttons call the sheet's Confirm and Dismiss, which run the
 * pay and onCancel callbacks passed in here. The layout also hands the sheet its notice label,
 * which Confirm rewrites when payment is refused.
 */
namespace Flickdisc.Platform.Store;

/// <summary>Builds the practice store's sheet, which is light so that it is not taken for a page of the game.</summary>
static class StoreSheetLayout
{
    static readonly BoxStyle Paper = new(Color.White, Color.Hex(0xE6EEFB)) { Radius = Theme.Radius, Shadow = 14 };
    static readonly BoxStyle Notice = new(Color.Hex(0xFFF1C2)) { Radius = 20, Border = Theme.Amber, BorderWidth = 2 };

    public static Node Build(StoreProduct product, Func<bool> pay, Action onCancel)
    {
        // Made before the nodes, since the buttons and the notice's setter below refer to it.
        var sheet = new StoreSheet(pay, onCancel);
        // Heights must fit the 620 panel: the product spans 116 to 336 and the notice 360 to 456,
        // which leaves 164 for the buttons and their bottom margin of 40.
        return Kit.Group("Store sheet", Kit.Box("Panel", Paper,
                    Kit.Row("Title", Kit.Icon("bank"), Ink(Kit.Heading("StoreSheetTitle"))).Top(Theme.Margin),
                    Product(product).FillX(48).Tall(220).Top(116),
                    Kit.Box("Notice", Notice, Kit.Text("StoreSheetNotice").Tinted(Theme.Brown).Set<Label>(notice => sheet.Notice = notice).Fill(16))
                        .FillX(48).Tall(96).Top(360),
                    Kit.Row("Buttons",
                        Kit.Button("StoreSheetConfirm", sheet.Confirm),
                        Kit.Button("Cancel", sheet.Dismiss, Look.Quiet)).Bottom(40))
                .Sized(960, 620).Sliding(new(0, 240)))
            .Boxed(Look.Scrim).Blocking().AtDepth(Theme.Depth.System).With(sheet);
    }

    static Node Product(StoreProduct product) => Kit.Box("Product", Look.Row,
        Kit.Picture(product.Picture, new Vector2(260, 190)).Left(Theme.Gap),
        Kit.Title(out _).Set<Label>(amount => amount.Text = BankText.Amount(product.Amount)).Tinted(Theme.Gold).Left(310),
        Kit.Heading(out _).Set<Label>(price => price.Text = BankText.Price(product.Price)).Right(40));

    /// <summary>
    /// Dark text without a shadow, to be readable on the light Paper.
    /// </summary>
    static Node Ink(Node text) => text.Set<Label>(label => (label.Color, label.Shadow) = (Theme.Night, Color.Clear));
}

/*
 * Lays out two mirrored groups of boards and wires their sprites and labels into a new AdsManager,
 * which later swaps their content.
 */
namespace Flickdisc.Ads.Banners;

/// <summary>Builds the boards along the near touchline: on each side two pictures and a line of text.</summary>
public static class BillboardLayout
{
    const float SideCentre = 545;

    static readonly Vector2 PictureSize = new(138, 62);
    static readonly BoxStyle Frame =
        new(Theme.Night, Theme.Ink) { Radius = 8, Border = Color.White.WithAlpha(0.2f), BorderWidth = 2 };

    public static Node Build(out AdsManager ads)
    {
        // The array must exist before Side runs, as the out arguments write straight into its
        // slots. Slots 0 and 1 are on the left, 2 and 3 on the right, and AdsManager assigns
        // pictures in that order.
        ads = new AdsManager { AdsSpritesRendrer = new Sprite[4] };
        var boards = ads.AdsSpritesRendrer;
        return Kit.Point("FieldAds",
                Side(out boards[0], out ads.AdsUrlLeft, out boards[1]).At(-SideCentre, 0),
                Side(out boards[2], out ads.AdsUrlRight, out boards[3]).At(SideCentre, 0))
            .Unmirrored().With(ads);
    }

    static Node Side(out Sprite first, out Label address, out Sprite second) => Kit.Row("Boards",
            Board(out first),
            Kit.Text(out address, 22, bold: true).OneLine().Sized(184, PictureSize.Y).Tinted(Theme.Gold)
                .Set<Label>(label => label.Text = Localization.Get("GameTitle")),
            Board(out second))
        .Spaced(8).Padded(5, 5).Boxed(Frame).With(new Layer());

    /// <summary>
    /// Cover crops art of other proportions: a 200 by 200 picture is scaled by 0.69 to 138 by 138,
    /// of which 62 units of height show.
    /// </summary>
    static Node Board(out Sprite sprite) =>
        Kit.Picture(out sprite).Sized(PictureSize).Set<Sprite>(board => (board.Fit, board.CornerRadius) = (SpriteFit.Cover, 5));
}

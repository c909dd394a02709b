/*
 * Builds the page that lists the prediction events and the card used for each one. The page's
 * controller creates the cards, fills their rows and adds them to the shelf.
 */
namespace Flickdisc.Competitions.Predictions.Events;

/// <summary>Builds the list of prediction events, and its cards.</summary>
public static class PredictionEventLayout
{
    static readonly Vector2 CardSize = new(640, 800);

    public static Node Page(PredictionManager panel)
    {
        // Made first so that the shelf and the status view can be stored in it; attached last,
        // since its first load uses both.
        var list = new DynamicPredictionEventController(panel);
        return Kit.Page("Prediction Events Panel", "HomePredictions", null,
            Kit.Shelf("Events", out list.MainMenuGrid),
            Kit.Status(out list.Status, "Prediction_NoEvents", list.Load)).With(list);
    }

    /// <summary>
    /// The row comes back unfilled: the caller must give it a record and text keys before showing
    /// the card.
    /// </summary>
    public static Node Card(out PredictionEventRow row)
    {
        row = new PredictionEventRow();
        return Kit.Box("Event", Look.CardViolet,
                Kit.Picture("Predictions/crystal-ball", 400).Top(Theme.Gap).Add(Kit.Icon("ball", 170).At(0, -34)),
                Kit.Column("Texts",
                        Kit.Title(out row.title).Named("Name").OneLine().FillX().Tall(80),
                        Kit.Text(out row.info).Named("Info").FillX().Tall(64),
                        Kit.Text(out row.eventTimer, bold: true).Named("Timer").Tinted(Theme.Gold).OneLine().FillX().Tall(60))
                    .Spaced(0).FillX(Theme.Margin).Top(430),
                Kit.Button("Prediction_Enter").Get(out row.button).Sized(400, 100).Bottom(Theme.Margin))
            .Sized(CardSize).Popping().With(row);
    }
}

/*
 * Assembles the node tree of the upcoming tab and wires it to two objects: the page, which loads
 * and selects matches, and its PredictionNewMatch, which holds the dials and submits the score.
 * Build creates both first, since the builders below write labels, lists and dials into their
 * fields and bind buttons to their methods. Dials makes one Dial for each club, and Dial joins ten
 * digit nodes, a drag area and two arrows to a ChangeUVOffset.
 */
namespace Flickdisc.Competitions.Predictions.Upcoming;

/// <summary>Builds the tab of upcoming matches: their list, and the dials of the selected one.</summary>
public static class AheadMatchLayout
{
    const float DigitPitch = 86;
    /// <summary>
    /// Puts the dial centres 210 apart, so strips 150 wide leave 60 between them for the colon.
    /// </summary>
    const float DialsApart = 105;
    const float TitleHeight = 64;
    const float FactsHeight = 124;
    /// <summary>
    /// The dials must end above the facts, at 164 + 124 = 288 from the bottom.
    /// </summary>
    const float FactsBottom = 164;

    public static Node Build(out AheadMatchPredictionManager page)
    {
        page = new AheadMatchPredictionManager();
        var match = page.predictionNewMatch = new PredictionNewMatch(page);
        return Kit.Group("Upcoming",
            Kit.Row("Count",
                    Kit.Caption("Prediction_Count").OneLine().AlignStart().Flex().FillY(),
                    Kit.Text(out page.aheadMatchTabTitle, bold: true).Named("Total").Tinted(Theme.Gold))
                .Padded(Theme.Gap).Boxed(Look.Well).Sized(FixtureLayout.ListWidth - Theme.Margin, TitleHeight).Left(8).Top(),
            Kit.Group("MainView",
                Kit.List("List", out page.ScrollView).FillY(TitleHeight + 4, 0).Wide(FixtureLayout.ListWidth).Left(),
                FixtureLayout.Details(
                    FixtureLayout.AboveFooter(Dials(match), FactsBottom + FactsHeight),
                    Kit.Row("Facts",
                            FixtureLayout.Figure("Prediction_TimeLeft", out page.ReamainingTimeFloat).Flex().FillY(),
                            FixtureLayout.Figure("Prediction_Most", out page.MostPredictionFloat).Flex().FillY())
                        .FillX(Theme.Margin).Tall(FactsHeight).Bottom(FactsBottom),
                    Kit.Button("Prediction_Send", match.SubmitNewPrediction, Look.Gold).Sized(480, 104).Bottom(Theme.Margin)))
                .As(out page.MainView),
            Kit.Status(out page.Status, "Prediction_NoUpcoming", page.Reload)).With(page);
    }

    public static Node Dial(string name, out ChangeUVOffset dial)
    {
        // The order matters: ChangeUVOffset takes a node's index as its digit.
        var digits = Enumerable.Range(0, ChangeUVOffset.DigitCount).Select(Digit).ToArray();
        // A lambda can't capture an out parameter, so the arrows hold the dial through this local.
        var disk = dial = new ChangeUVOffset(digits, DigitPitch);
        var grip = new Hitbox();
        grip.Released += dial.OnDragEnd;
        // Plus steps Down because a smaller offset shows a higher digit: from 0.2, which shows 0,
        // one notch down gives 0.1, which shows 1.
        return Kit.Column(name,
            Arrow("More", "plus", () => disk.Step(RotateDirection.Down)),
            Kit.Box("Strip", Look.Well,
                Kit.Box("Window", Look.RowChosen).FillX(8).Tall(112),
                Kit.Group("Digits", digits).Clipped()).Sized(150, 260).With(grip, dial),
            Arrow("Fewer", "minus", () => disk.Step(RotateDirection.Up))).Spaced(12);
    }

    static Node Dials(PredictionNewMatch match) => FixtureLayout.Clubs(match.homePredictionRow, match.awayPredictionRow,
        Dial("Home dial", out match.homePredictionRow.numberDisk).At(-DialsApart, 0),
        Kit.Title(out _).Set<Label>(colon => colon.Text = ":"),
        Dial("Away dial", out match.awayPredictionRow.numberDisk).At(DialsApart, 0)).Tall(440);

    static Node Digit(int digit) =>
        Kit.Text(out _, Theme.TypeHuge, bold: true).Named($"Digit {digit}").Set<Label>(label => label.Text = $"{digit}");

    static Node Arrow(string name, string icon, Action onClick) => Kit.IconButton(name, icon, onClick).Sized(150, 72);
}

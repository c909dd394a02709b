namespace Flickdisc.Competitions.Predictions;

/// <summary>Builds what the pages of upcoming and of predicted matches share.</summary>
public static class FixtureLayout
{
    public const float ListWidth = 620;

    const float SideWidth = 300;

    public static Node Row(BaseLeaderboardPrediction page, out PredictionRow row)
    {
        row = new PredictionRow(page) { home = new(), away = new() };
        return Kit.Box("Match", Look.Row,
                Kit.Box("Selected", Look.RowChosen).Fill().Inactive().As(out row.selectionHighlight),
                Line("Home", row.home).Top(12),
                Line("Away", row.away).Bottom(12),
                Kit.Caption(out row.note).Named("Note").OneLine().AlignEnd().Sized(150, 60).Right(Theme.Gap))
            .FillX().Tall(132).With(new Button(row.OnClick) { Swells = false }, row);
    }

    /// <summary>The card of the selected match, beside the list.</summary>
    public static Node Details(params ReadOnlySpan<Node> content) =>
        Kit.Box("Selected match", Look.Panel, content).FillX(ListWidth + Theme.Gap, 0).FillY();

    /// <summary>Two clubs facing each other; the home club stays on the left, where a score names it first.</summary>
    public static Node Clubs(PredictionSide home, PredictionSide away, params ReadOnlySpan<Node> between) =>
        Kit.Group("Clubs", [Side("Home", home).Left(), Side("Away", away).Right(), .. between]).FillX(Theme.Margin).Unmirrored();

    /// <summary>Keeps something in the middle of the room that a card has above its footer, however tall the window is.</summary>
    public static Node AboveFooter(Node content, float footerHeight) => Kit.Group("Stage", content).FillY(0, footerHeight);

    /// <summary>A value under its caption.</summary>
    public static Node Figure(string captionKey, out Label value, BoxStyle? look = null) => Kit.Box(captionKey, look ?? Look.Well,
        Kit.Heading(out value).Named("Value").OneLine().FillX(12).FillY(50, 8),
        Kit.Caption(captionKey).Named("Caption").OneLine().FillX(12).Tall(40).Top(12));

    static Node Line(string name, PredictionSide side) => Kit.Row(name,
            Kit.Picture(out side.flagTexture, 48),
            Kit.Text(out side.teamName, 30, bold: true).OneLine().AlignStart().Flex().FillY())
        .Spaced(14).FillX(Theme.Gap, 180).Tall(52);

    static Node Side(string name, PredictionSide side) => Kit.Column(name,
            Kit.Avatar(out side.flagTexture, 200),
            Kit.Text(out side.teamName, 36, bold: true).Named("Name").FillX().Tall(100))
        .Spaced(8).Wide(SideWidth);
}

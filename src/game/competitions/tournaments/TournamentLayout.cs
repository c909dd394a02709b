/*
 * Builds the tournament page and gives TournamentController the rows, labels and nodes that it
 * reveals. Page lays out columns of 4, 2 and 1 pairings with Forks between them. Round and Forks
 * both take their positions from Place, which is why the lines meet the cards; a change to the
 * height or spacing must go through it. Sample opens the same page on shipped data.
 */
namespace Flickdisc.Competitions.Tournaments;

/// <summary>Builds the bracket of eight players: a column for each round, joined by lines.</summary>
public static class TournamentLayout
{
    const float Height = 860;
    const float LineWidth = 4;
    const float Reach = 40;
    /// <summary>
    /// Quarter-finals stand 860 / 4 = 215 apart, so a card 190 high leaves a gap of 25.
    /// </summary>
    static readonly Vector2 RowSize = new(440, 190);
    static readonly int[] Pairings = [4, 2, 1];

    public static Node Page(Action? onBack = null)
    {
        // The arrays start with empty slots, which Round fills below. Their order must follow the
        // rounds, since the controller pairs them with the data by position.
        var bracket = new TournamentController { Rounds = [.. Pairings.Select(count => new TournamentRow[count])] };
        return Kit.Page("Tournament Panel", "Tournament_Title", onBack,
            Kit.Spinner(140).As(out bracket.Loader),
            Kit.Row("Bracket",
                Round(bracket.Rounds[0]), Forks(2), Round(bracket.Rounds[1]), Forks(1),
                Round(bracket.Rounds[2]).Add(
                    Kit.Icon("trophy", 220).At(0, -240),
                    Kit.Heading(out bracket.TornamentStat).Named("State").Tinted(Theme.Gold).Wide(RowSize.X).At(0, 160)))
                .Spaced(0).Fading().As(out bracket.ChildsActivator)).With(bracket);
    }

    /// <summary>A scene that shows the shipped sample of a finished tournament.</summary>
    public static Node Sample(Action onBack)
    {
        // Must come before the page is activated, because the controller reads CurrentTournament
        // as soon as it is enabled.
        PublicManager.Instance.LoadCurrentTorData();
        var page = Page(onBack);
        page.SetActive(true);
        return Kit.Group("Tournament", Kit.Backdrop().Veiled(), page);
    }

    /// <summary>The height of one of several things that share a column evenly, from its middle.</summary>
    static float Place(int index, int count) => Height * ((index + 0.5f) / count - 0.5f);

    static Node Round(TournamentRow[] rows)
    {
        var column = Kit.Point("Round").Sized(RowSize.X, Height);
        for (var i = 0; i < rows.Length; i++)
            column.Add(Row(out rows[i]).At(0, Place(i, rows.Length)));
        return column;
    }

    /// <summary>
    /// The count is that of the next round. For 2, each fork spans 860 / 2 / 2 = 215 and the first
    /// is centred at -215, so its arms lie at -322.5 and -107.5, where Place puts the first two of
    /// four cards.
    /// </summary>
    static Node Forks(int count) => Kit.Point("Lines",
            [.. Enumerable.Range(0, count).Select(index => Fork(Height / count / 2).At(0, Place(index, count)))])
        .Sized(2 * Reach, Height);

    /// <summary>
    /// Two arms come in from the left, an upright joins them, and one arm leaves to the right. The
    /// upright is longer by one line width, so that it fills the corners.
    /// </summary>
    static Node Fork(float span) => Kit.Point("Fork",
        Line(Reach, LineWidth).At(-Reach / 2, -span / 2),
        Line(Reach, LineWidth).At(-Reach / 2, span / 2),
        Line(LineWidth, span + LineWidth),
        Line(Reach, LineWidth).At(Reach / 2, 0));

    static Node Line(float width, float height) => Kit.Box("Line", new(Theme.Muted)).Sized(width, height);

    /// <summary>
    /// Two players of 60 and two margins of 14 leave 42 of the card's 190 for the status in the
    /// middle.
    /// </summary>
    static Node Row(out TournamentRow row) => Kit.Card("Pairing", RowSize,
            Player(out var firstLevel, out var firstStatus).Top(14),
            Kit.Text(out var status, Theme.TypeSmall, bold: true).Named("MatchStatus").Tinted(Theme.Gold),
            Player(out var secondLevel, out var secondStatus).Bottom(14))
        .With(row = new TournamentRow(status, firstLevel, firstStatus, secondLevel, secondStatus));

    static Node Player(out Label level, out Label status) => Kit.Row("Player",
            Kit.Text(out status, bold: true).OneLine().AlignStart().Flex().FillY(),
            Kit.Icon("star", 32),
            Kit.Text(out level, Theme.TypeSmall).Wide(40))
        .Spaced(6).Padded(Theme.Gap).FillX(14).Tall(60).Boxed(Look.Row);
}

/*
 * Builds the formation menu in two forms, the club's page with a preview and the popup of a match
 * without one, and the cards that both use. Each form creates a FormationsPanelContorller and a
 * FormationTable and joins them through Grid. That link must exist before the panel is enabled,
 * because OnEnable fills the table, which calls Card for each row.
 */
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Formations;

static class FormationsLayout
{
    /// <summary>Canvas units to a unit of the pitch, across and along the preview's picture.</summary>
    public static readonly Vector2 PreviewUnit = new(300, 250);

    /// <summary>
    /// DrawBattle pairs the discs with the formation's spots in order, so spots beyond the fifth
    /// would have no disc, and with fewer spots the last discs would not move.
    /// </summary>
    const int Discs = 5;

    /// <summary>
    /// Where the discs wait until the first DrawBattle sends them gliding to their places.
    /// </summary>
    static readonly Vector2 PreviewHalfway = new(0, -200);
    static readonly Vector2 DiagramSize = new(255, 238);
    static readonly Vector2 DiagramGoal = new(-116, 0);
    static readonly Vector2 DiagramUnit = new(292, 390);

    public static Node Page()
    {
        var panel = new FormationsPanelContorller(IsInGame: false)
        {
            PlayersOnBattle = [.. Enumerable.Range(0, Discs).Select(_ => Marble(104).At(PreviewHalfway.X, PreviewHalfway.Y))],
        };
        return Kit.Page("Formations Panel", "Club_Formations", null,
                Kit.Column("Preview",
                        Kit.Text(out panel.BattleName, Theme.TypeHuge, bold: true),
                        Kit.Picture("Club/training-pitch", new Vector2(640, 500)).Unmirrored().Add(panel.PlayersOnBattle))
                    .Left(),
                Kit.Scroll("Formations", Axes.Y, Kit.Grid("Grid", 3).With(new FormationTable(), out panel.Grid)
                    .Set<Table>(table => table.Padding = new(12)).Left(), out _).Wide(1044).Right())
            .With(panel);
    }

    /// <summary>The menu of a match; the choice takes effect when the teams next line up.</summary>
    public static Node Popup()
    {
        // PlayersOnBattle stays empty and BattleName null here, so DrawBattle has nothing to move
        // or write.
        var panel = new FormationsPanelContorller(IsInGame: true);
        var popup = Kit.Popup("Formation selection", new(1240, 660),
            Kit.Title("Club_Formations").Top(Theme.Gap),
            Kit.Caption("Formation_NextKickOff").Top(100),
            Kit.Shelf("Formations", out var shelf).Fill(Theme.Margin).FillY(150, Theme.Gap),
            Kit.CloseButton().As(out var close));
        shelf.Content.With(new FormationTable(), out panel.Grid);
        close.Closes(popup);
        return popup.With(panel);
    }

    /// <summary>
    /// The select button, the mark, the price and the lock share the foot of the card, and
    /// UIFormationRow.Redraw decides which one shows. The card as a whole is a button too, with the
    /// same handler as the two buttons on it.
    /// </summary>
    public static Node Card(UIFormationRow row) => Kit.Box($"Formation {row.formationData.id}", Look.Panel,
            Kit.Heading(out var name).Top(12).Set<Label>(_ => name.Text = row.formationData.name),
            Diagram(row.formationData).Top(66).As(out row.Diagram),
            Kit.Button("Club_Select", row.Select, Look.Blue).AtFoot().As(out row.selectButton),
            ClubKit.Chosen("Club_Selected").AtFoot().As(out row.selectedMark),
            ClubKit.PriceButton(out row.Cost, row.Select).AtFoot().As(out row.buyButton),
            ClubKit.Lock(out row.requiredLevel).AtFoot().As(out row.lockGroup))
        .Sized(320, 422).Get(out row.back).With(row, new Button(row.Select) { Swells = false });

    /// <summary>
    /// Scales each spot and shifts it from the goal's point: a converted position of (0.5, 0.1)
    /// lands at -116 + 0.5 * 292 = 30 across and 0.1 * 390 = 39 along.
    /// </summary>
    static Node Diagram(FormationData formation) => Kit.Picture("Club/half-pitch", DiagramSize).Unmirrored().Add(
    [
        .. formation.form.position.Select(spot => DiagramGoal + spot.GetFormationPosition().AsVector2() * DiagramUnit)
            .Select(point => Marble(36).At(point.X, point.Y)),
    ]);

    static Node Marble(float side) => Kit.Picture("Club/marble", side);
}

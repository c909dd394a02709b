/*
 * Builds the coaches page and the cards on it. Build makes the controller, which later calls Card
 * for each CoachRow; Card puts the widgets that change into the row's fields. The frame starts
 * with the plain panel look, and the coach's own colour comes only when SelectedCoach applies
 * LookOf.
 */
using Flickdisc.Session.Club;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Coaches;

static class CoachesLayout
{
    static readonly BoxStyle[] Ranks =
        [Look.CardGreen, Look.CardBlue, Look.CardBlue, Look.CardViolet, Look.CardViolet, Look.CardAmber];

    public static Node Build()
    {
        // Made before the page, since the shelf writes its scroll view straight into the
        // controller's grid field.
        var panel = new CoachSelectionController();
        return Kit.Page("Coaches Panel", "Club_Coaches", null, Kit.Shelf("Coaches", out panel.grid).EdgeToEdge()).With(panel);
    }

    /// <summary>
    /// The id is the index, and ids past the end share the last look: 2 gives blue, while 9 becomes
    /// 5 and gives amber. A negative id would throw.
    /// </summary>
    public static BoxStyle LookOf(CoachData coach) => Ranks[Math.Min(coach.id, Ranks.Length - 1)];

    public static Node Card(CoachRow row) => Kit.Box("Coach", Look.Panel,
            Kit.Avatar(out var photo, 220).Top(24)
                .Set<Sprite>(_ => photo.SpriteName = $"Coaches/Coach_Photo_{row.coachData.Name}"),
            Kit.Heading(row.coachData.Name).OneLine().FillX(Theme.Gap).Tall(56).Top(250),
            LevelBonus(row.coachData).Top(310),
            Kit.Column("Perks", [.. CoachPerks.Lines(row.coachData).Select(Perk)])
                .Spaced(4).Padded(12, 10).Packed().Boxed(Look.Well).FillX(Theme.Gap).Tall(306).Top(378),
            Kit.Text(out row.CoachGamesWork, Theme.TypeSmall, bold: true).OneLine().FillX(Theme.Gap).Tall(44).Bottom(108),
            ClubKit.PriceButton(out row.Cost, row.Buy).AtFoot().As(out row.buyButton),
            ClubKit.Chosen("Coach_Hired").AtFoot().As(out row.selected))
        .Sized(380, 840).Get(out row.cadr).With(row);

    static Node LevelBonus(CoachData coach)
    {
        var (amount, attributes) = CoachPerks.LevelBonus(coach);
        var bonus = Kit.Row("Level bonus",
            Kit.Text(out var teamParmeter, bold: true).Tinted(Theme.Gold), Kit.Text(out var title, Theme.TypeSmall));
        (teamParmeter.Text, title.Text) = (amount, attributes);
        // A coach who adds no levels gives "+0" and no attribute names, so the empty title is
        // hidden.
        title.SetActive(attributes != "");
        return bonus.Spaced(12).Padded(24, 4).Boxed(Look.Well);
    }

    static Node Perk((string Icon, string Text) perk) => Kit.Row("Perk",
            Kit.Icon(perk.Icon, 36),
            Kit.Text(out var line, 22).AlignStart().Sized(268, 54)
                .Set<Label>(_ => (line.Text, line.LineHeight) = (perk.Text, 1.2f)))
        .Spaced(12);
}

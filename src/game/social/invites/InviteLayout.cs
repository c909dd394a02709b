/*
 * Builds the invite page and, once its data has arrived, the markers and award cards that
 * InviteController adds to it. Page creates the controller, and the helpers for the code box, the
 * tallies and the progress bar store their nodes in its fields. The code box stands on the left,
 * the tallies and the carousel share the width beside it, and the progress bar runs along the
 * bottom. Marker and Package only draw the isReached they are given; the controller decides it.
 */
using System.Globalization;

namespace Flickdisc.Social.Invites;

/// <summary>Builds the invite page, its markers and its award cards.</summary>
static class InviteLayout
{
    const float SideWidth = 520;
    const float ProgressHeight = 170;
    const float TallyHeight = 130;
    const float MarkerSide = 76;
    /// <summary>
    /// What the code box and one margin leave of the page; the tallies and the card padding are
    /// derived from it, so a change of SideWidth moves them too.
    /// </summary>
    const float CarouselWidth = Theme.PageWidth - SideWidth - Theme.Margin;

    static readonly Vector2 CardSize = new(330, 470);
    /// <summary>
    /// Three tallies and the two gaps between them fill exactly the width of the carousel.
    /// </summary>
    static readonly Vector2 TallySize = new((CarouselWidth - 2 * Theme.Gap) / 3, TallyHeight);

    public static Node Page(out InviteController invites)
    {
        // Created first because the helpers write into its fields, and attached last because its
        // OnEnable clears and fetches, which needs those nodes. The row's side padding is half of
        // what a card leaves of the carousel, so that the first and last cards can also reach the
        // centre. The negative spacing makes neighbouring cards overlap.
        invites = new InviteController();
        return Kit.Page("Invite Panel", "InviteTitle", null,
                Code(invites).Wide(SideWidth).FillY(0, ProgressHeight + Theme.Gap).Left(),
                Kit.Row("Tallies",
                    Tally("friends", "InviteMutual", out invites.MutualLabel),
                    Tally("user", "InviteRegistered", out invites.RegisteredLabel),
                    Tally("coin", "InviteGained", out invites.MoneyLabel)).Right().Top(),
                Kit.Scroll("Awards", Axes.X, Kit.Row("Cards").Spaced(-Theme.Gap).Padded((CarouselWidth - CardSize.X) / 2), out _)
                    .With(new CenterOnChild(), out invites.awardPackageScrollView)
                    .Wide(CarouselWidth).FillY(TallyHeight + 8, ProgressHeight + Theme.Gap).Right(),
                Progress(invites).FillX().Tall(ProgressHeight).Bottom())
            .With(invites);
    }

    /// <summary>
    /// Half the side is taken off so that the marker's centre, not its edge, lies at WidthAt:
    /// marker 1 starts at 341 - 38 = 303. The filling therefore ends in the middle of the last
    /// reached marker.
    /// </summary>
    public static Node Marker(int index, string point, bool isReached) =>
        Kit.Box($"Rank_{index}", isReached ? Look.Bar(Look.Gold) : Look.Bar(new(Color.White, Theme.Muted)),
                Kit.Text(out var label, 36, bold: true).Tinted(isReached ? Theme.Brown : Theme.Night)
                    .Set<Label>(_ => (label.Text, label.Shadow) = (point, Color.Clear)))
            .Sized(MarkerSide).Left(InviteController.WidthAt(index) - MarkerSide / 2);

    /// <summary>
    /// The whole card is a button that makes the controller fetch the record again. The glow is
    /// built for unreached cards as well, but fully faded.
    /// </summary>
    public static Node Package(InviteController invites, InviteInfo.InviteAwardPack pack, bool isReached)
    {
        // A colour that can't be parsed leaves the plain panel; otherwise the card runs from that
        // colour down to one mixed 0.8 of the way to Theme.Night.
        var look = Color.Parse(pack.CardColor) is { } colour
            ? Look.Panel with { Top = colour, Bottom = Color.Lerp(colour, Theme.Night, 0.8f) }
            : Look.Panel;
        return Kit.Box(pack.TitleKey, look,
                Kit.Picture("Match/glow", 320).Top(30).Tinted(Theme.Gold).Pulsing(1.12f).Faded(isReached ? 1 : 0),
                Kit.Heading(pack.TitleKey).Named("Title").OneLine().FillX(Theme.Gap).Tall(60).Top(Theme.Gap),
                Kit.Icon("gift", 170).Top(92),
                Kit.Text(pack.DestKey, Theme.TypeSmall).OneLine().FillX(Theme.Gap).Tall(38).Top(270),
                Kit.Row("Price", Kit.Icon("coin", 48), Kit.Heading(out var price).Tinted(Theme.Gold)).Spaced(8).Top(308),
                Kit.Row(isReached ? "Reached" : "Ahead",
                        Kit.Icon(isReached ? "check" : "lock", 36), Kit.Text(pack.CardKey, 28, bold: true))
                    .Spaced(10).Boxed(isReached ? Look.Bar(Look.Green) : Look.Well).FillX(Theme.Gap).Tall(64).Bottom(Theme.Gap))
            .Sized(CardSize).With(new Button(invites.OnAwardPackageClicked) { Swells = false })
            .Set<Label>(_ => price.Text = pack.Price.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The button for entering a code is kept in the controller, which hides it once the player
    /// counts as invited.
    /// </summary>
    static Node Code(InviteController invites) => Kit.Box("Your code", Look.CardBlue,
        Kit.Column("Lines",
                Kit.Icon("add-friend", 140),
                Kit.Heading("InviteYourCode").OneLine().Wide(440),
                Kit.Box("Code", Look.Well, Kit.Text(out invites.CodeLabel, 72, bold: true).Tinted(Theme.Gold).OneLine().Fill(12))
                    .Sized(440, 130),
                Kit.Button("InviteShare", "share", invites.InviteClicked).Wide(440),
                Kit.Button("InviteHaveCode", InviteController.SetInviteCodeClicked, Look.Violet).Wide(440)
                    .As(out invites.SetInviteCodeButton))
            .Spaced(24),
        Kit.IconButton("Help", "info", InviteController.ShowHelpClicked, Look.Quiet).Sized(72).Right(Theme.Gap).Top(Theme.Gap));

    /// <summary>
    /// The count takes 16 to 72 from the top, and the caption, 40 tall and 18 above the bottom of
    /// 130, begins at 72, so the two meet without overlapping.
    /// </summary>
    static Node Tally(string icon, string key, out Label count) => Kit.Card(key, TallySize,
        Kit.Icon(icon, 76).Left(24),
        Kit.Heading(out count).OneLine().AlignStart().FillX(120, 16).Tall(56).Top(16),
        Kit.Caption(key).OneLine().AlignStart().FillX(120, 16).Tall(40).Bottom(18));

    // The track clips its filling, which grows on with every invite beyond the last step.
    static Node Progress(InviteController invites) => Kit.Box("Progress", Look.Panel,
        Kit.Text("InviteProgress", bold: true).Sized(300, 120).Left(Theme.Margin),
        Kit.Point("Track",
                Kit.Box("Bar", Look.Bar(new(Theme.Ink)),
                    Kit.Box("Filling", Look.Bar(Look.Gold)).FillY().Left().As(out invites.rankingForground)).Fill().Clipped(),
                Kit.Group("Markers").As(out invites.rankingGrid))
            .Tall(28).Left(380).As(out invites.rankingBackground));
}

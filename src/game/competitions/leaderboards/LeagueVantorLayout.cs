/*
 * Builds the bar, its large popup and the pieces that LeagueVantor.Draw adds to it. Each piece is
 * placed by its start and end shares, with badge and score outside the bar.
 */
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Competitions.Leaderboards;

/// <summary>Builds the bar that the clubs share, and the popup that shows it large.</summary>
public static class LeagueVantorLayout
{
    /// <summary>
    /// Left free at both ends of a piece, so neighbours stand 4 apart.
    /// </summary>
    const float Seam = 2;
    static readonly Vector2 PopupSize = new(1600, 760);

    // The rim keeps a dark club apart from the panel behind it.
    static readonly BoxStyle Outlined = Look.Row with { Radius = 12, Border = Color.White.WithAlpha(0.6f) };

    public static Node Bar(float width, float badge, out LeagueVantor bar) =>
        Kit.Box("Shares", Look.Well with { Radius = 12 }).Sized(width, badge * 0.45f).With(bar = new LeagueVantor(badge));

    public static Node Popup(out LeagueVantor bar)
    {
        var close = Kit.CloseButton();
        var popup = Kit.Popup("Full-Bar", PopupSize,
            Kit.Title(out var title).Named("Title").Tinted(Theme.Gold).OneLine().FillX(80).Tall(88).Top(Theme.Margin),
            Bar(PopupSize.X - 160, badge: 150, out bar).At(0, 50),
            close);
        close.Closes(popup);
        bar.title = title;
        return popup;
    }

    /// <summary>
    /// On a bar 1440 wide, a piece from 0.25 to 0.5 starts at 362 and is 356 wide. The width is
    /// held at 0 or more, since a tiny share can be narrower than its two seams.
    /// </summary>
    public static Node Piece(LeagueVantorItem item, float barWidth, float badgeSide, bool isAbove)
    {
        var badge = ClubKit.Disc(out var emblem, badgeSide);
        emblem.Picture = item.Club?.HomeLogo ?? Art.Load("Icons/friends");
        var score = Kit.Text(out var points, Theme.TypeSmall * (0.6f + badgeSide / 150), bold: true).Named("Score");
        points.Text = NumberFormatter.getHumanReadableInt(item.teamScore);
        // The order is turned round so that the badge is next to the bar on either side.
        var frame = Kit.Column("Frame", isAbove ? [score, badge] : [badge, score]).Spaced(2);
        // The bar is 0.45 of the badge high, so 0.55 leaves a gap of a tenth of the badge.
        var clearance = badgeSide * 0.55f;
        var color = item.Club?.extra.Light ?? Theme.Muted;
        return Kit.Box(item.Club?.Title ?? "Others", Outlined with { Top = color, Bottom = color },
                isAbove ? frame.Bottom(clearance) : frame.Top(clearance))
            .Wide(Math.Max((item.fillAmountEnd - item.fillAmountStart) * barWidth - 2 * Seam, 0)).FillY()
            .Left(item.fillAmountStart * barWidth + Seam);
    }
}

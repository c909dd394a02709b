/*
 * Builds the stadium pages and the match cards as node trees. Card creates a MatchRow and fills
 * its fields through out parameters while the tree is built, so the row can later set texts and
 * pictures without searching for nodes. MatchController and OnlineMatchService use the same card,
 * and ShowOnlyArt can afterwards reduce one to its picture.
 */
using Flickdisc.Shell.Dialogs;

namespace Flickdisc.Online.Matches;

/// <summary>Builds the pages on which a stadium is chosen, and their cards.</summary>
public static class MatchListLayout
{
    const float Inset = 14;
    const float ArtHeight = 290;

    /// <summary>
    /// The offsets in Card are fitted to this height: the art spans 14 to 304, the terms 316 to 444
    /// and the prize 458 to 582, with the button anchored to the bottom edge of 760.
    /// </summary>
    static readonly Vector2 CardSize = new(368, 760);

    /// <summary>The one-by-one page or the choice for a friendly match, inactive until it is opened.</summary>
    public static Node Page(MatchType type)
    {
        // The list is created first because the shelf writes its scroll view into it, and both it
        // and its listener must be attached to the page.
        var list = new MatchController(type);
        var title = type == MatchType.FriendlyMatch ? "FriendlyMatchTitle" : "ChooseStadium";
        return Kit.Page($"{type}Panel", title, list.OnBackClicked, Kit.Shelf("Stadiums", out list.StadiumsGrid))
            .With(list, list.MatchReqListener);
    }

    public static Node Card(out MatchRow row)
    {
        // Has to exist before the tree, whose out arguments write straight into its fields.
        row = new MatchRow();
        // The name starts at 216, over the lower part of the art, hence its outline. "Open" and
        // "Locked" share the card's area, with the required level placed where the button stands.
        // The alarm starts inactive.
        return Kit.Card("Match", CardSize,
            Kit.Picture(out row.MatchImage).FillX(Inset).Tall(ArtHeight).Top(Inset)
                .Set<Sprite>(art => (art.Fit, art.CornerRadius) = (SpriteFit.Cover, Theme.Radius - Inset / 2)),
            Kit.Title(out row.MatchName).Named("Name").Outlined(6).OneLine().FillX(Theme.Margin).Tall(80).Top(ArtHeight - 74),
            Kit.Column("Terms",
                Kit.Caption(out row.StadiumData).OneLine().FillX().Tall(40),
                Kit.Text(out row.MatchDataLable, bold: true).OneLine().FillX().Tall(48),
                Kit.Caption(out row.WeatherData).OneLine().FillX().Tall(40)).Spaced(0).FillX(Theme.Gap).Top(ArtHeight + 26),
            Kit.Box("Prize", Look.Well,
                Kit.Caption("MatchPrize").Top(8),
                Kit.Row("Amount", Kit.Picture(out row.PrizeType), Kit.Text(out row.PrizeData, 48, bold: true).Tinted(Theme.Gold))
                    .Spaced(10).Bottom(6)).FillX(Theme.Gap).Tall(124).Top(ArtHeight + 168),
            Kit.Group("Open", PlayButton(row).FillX(Theme.Gap).Tall(112).Bottom(Theme.Margin)).As(out row.unlockGroup),
            Kit.Group("Locked",
                Kit.Box("Shade", new(Theme.Ink.WithAlpha(0.55f)) { Radius = Theme.Radius }).Fill(),
                Kit.Icon("lock", 130).Top(64),
                Kit.Text(out row.requiredLevel, bold: true).Tinted(Theme.Gold).FillX(Theme.Gap).Tall(112).Bottom(Theme.Margin))
                .As(out row.lockGroup),
            Kit.Row("Alarm", Kit.Icon("user", 36), Kit.Text("PlayerWaiting", Theme.TypeSmall, bold: true))
                .Spaced(8).Padded(20, 6).Boxed(Look.Bar(Look.Red)).Top(Theme.Margin).Pulsing().Inactive().As(out row.Alarm))
            .With(row);
    }

    // The highest fees have seven digits, so the price shrinks to fit.
    static Node PlayButton(MatchRow row) => Kit.Pressable("Play", row.Play, Look.Green,
        Kit.Row("Cost", Kit.Picture(out var unit), Kit.Text(out var fee, 36, bold: true).OneLine().Flex().FillY())
            .Spaced(6).FillX(Theme.Gap).FillY(4, 11).With(row.Cost = new CostRow(unit, fee))).Get(out row.matchButton);

    /// <summary>Lets a card's picture cover its name and terms, down to the button.</summary>
    public static void ShowOnlyArt(MatchRow row)
    {
        // Stretches the art from 14 to 596 on the 760 high card, past the prize box that ends at
        // 582.
        row.MatchImage.Node.FillY(Inset, 164);
        // Finds the parts by the names given in Card and looks at direct children only, so
        // renaming or nesting them there would leave them visible over the art.
        foreach (var text in row.Node.Children.Where(child => child.Name is "Name" or "Terms" or "Prize"))
            text.SetActive(false);
    }
}

/*
 * Builds the node tree of a team card and works out the colours of its panel. Build fills the
 * fields of the given TeamRow through out arguments and wires the buttons to that row's methods;
 * TeamRow.Redraw later decides which parts show. The attribute rows carry AttributeBar components
 * that Redraw finds by searching the tree, so they need no field on the card.
 */
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Teams.Page;

static class TeamCardLayout
{
    /// <summary>The distance from one card to the next.</summary>
    public const float Pitch = Width + Theme.Gap;

    /// <summary>
    /// TeamsLayout.Shelf makes its strip of cards this tall.
    /// </summary>
    public const float Height = 700;

    /// <summary>The side of the disc that holds the team's emblem.</summary>
    public const float DiscSide = 224;

    const float Width = 320;

    /// <summary>
    /// The upgrade button, the price button and the lock all stand at the foot of the card, and
    /// Redraw leaves exactly one of them active.
    /// </summary>
    public static Node Build(TeamRow card) => Kit.Box(card.teamData.TeamName, Look.Panel,
            Kit.Picture("Club/glow", Width - 12).Top(8).Faded(0).As(out card.Glow),
            ClubKit.Disc(out var emblem, DiscSide).Top(50).As(out card.Disc)
                .Set<Sprite>(_ => emblem.SpriteName = card.teamData.HomeEmblem),
            Kit.Box("Selected", Look.Bar(Look.Gold), Kit.Icon("check", 34).Tinted(Theme.Brown))
                .Sized(56).Top(18).Right(18).As(out card.SelectedMark),
            Kit.Text(card.teamData.TeamName, 36, bold: true).FillX(Theme.Gap).Tall(100).Top(286),
            Kit.Column("Attributes", [.. TeamAttributes.Tracks.Select(Attribute)])
                .Spaced(8).Padded(14, 16).Boxed(Look.Well).FillX(Theme.Gap).Top(396),
            Kit.Button("Club_Upgrade", "upgrade", card.OnUpgradeClick, Look.Blue)
                .Named("UpgradeButton").AtFoot().As(out card.upgradeButton),
            ClubKit.PriceButton(out card.Cost, card.BuyTeam).AtFoot().As(out card.buyButton),
            ClubKit.Lock(out card.requiredLevel).AtFoot().As(out card.lockGroup))
        .Sized(Width, Height).Get(out card.BackSprite).With(card, new Button(card.Select) { Swells = false }, new Layer());

    /// <summary>The card takes the first of the team's colours that white text can be read on.</summary>
    public static BoxStyle LookOf(TeamData team)
    {
        // Text that can't be parsed counts as Theme.Blue, and Theme.Blue is also the fallback when
        // both colours are white. With a white lcolor and a red hcolor, main is red.
        var colors = new[] { team.lcolor, team.hcolor }.Select(text => Color.Parse(text) ?? Theme.Blue);
        var main = colors.FirstOrDefault(color => color != Color.White, Theme.Blue);
        return Look.Panel with { Top = Color.Lerp(main, Look.Panel.Top, 0.3f), Bottom = Theme.Night, Shadow = 0 };
    }

    static Node Attribute(UpgradeItemsEnum attribute)
    {
        var look = ClubKit.LookOf(attribute);
        return Kit.Row(look.Key,
                Kit.Icon(look.Icon, 42), Kit.Bar(out var filling, 150, 18, look.Colors),
                Kit.Text(out var number, Theme.TypeSmall, bold: true).Sized(36, 44))
            .Spaced(12).With(new AttributeBar(attribute, filling, number));
    }
}

/*
 * Builds the upgrade popup, with the team's emblem and name on the left and a row for each of
 * three attributes beside them. Build fills the fields of the TeamUpgradeController, and Row those
 * of an UpgradeRow, whose fill method later sets bars, price and visible action.
 */
using Flickdisc.Session.Teams;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Upgrades;

static class TeamUpgradeLayout
{
    const float BarWidth = 460;
    /// <summary>
    /// Level 0 takes a step too, hence the extra one. With a TopLevel of 9, a step is 460 / 10 = 46
    /// wide, and notch 3 starts at 3 * 46 - 2 = 136.
    /// </summary>
    const float StepWidth = BarWidth / (TeamAttributes.TopLevel + 1);
    const float BarHeight = 28;

    public static Node Build(TeamUpgradeController panel)
    {
        var popup = Kit.Popup("TeamUpgradePanel", new(1500, 660),
            Kit.Picture("Club/glow", 440).Left(10).Top(50),
            ClubKit.Disc(out panel.teamFlagSprite, 300).Left(80).Top(120),
            Kit.Heading(out panel.teamName).Sized(400, 120).Left(30).Top(460),
            Kit.Column("Tracks",
                    Kit.Title("Club_Upgrade").Left(),
                    Row(new(panel, UpgradeItemsEnum.FORCE)).Named("Red"),
                    Row(new(panel, UpgradeItemsEnum.AIM)).Named("Green"),
                    Row(new(panel, UpgradeItemsEnum.TIME)).Named("Blue"))
                .Right(48),
            Kit.CloseButton(panel.OnBackClick, "back"));
        // The controller sits on the inner panel, and its refreshUI looks for the UpgradeRow
        // components below that node, so the rows have to stay inside it.
        popup.Child("Panel")!.Named(nameof(TeamUpgradeController)).With(panel, new BannerObstacle());
        return panel.TeamUpgradePanel = popup;
    }

    static Node Row(UpgradeRow row)
    {
        var look = ClubKit.LookOf(row.itemType);
        var price = Kit.Row("Price",
            Kit.Picture(out row.CurrencyIcon, 48), Kit.Text(out row.upgradePriceLabel, 36, bold: true).Named("UpgradePrice"));
        return Kit.Box(look.Key, Look.Row,
                Kit.Icon(look.Icon, 92).Left(26),
                Kit.Row("Name", Kit.Heading(look.Key), Kit.Caption($"Upgrade_{look.Key}")).Left(144).Top(20),
                Bars(row, look.Colors).Left(144).Bottom(28),
                Action(Kit.Pressable("UpgradeButton", row.Buy, Look.Green, price.Spaced(10).At(0, -3))).As(out row.upgradeButton),
                Action(ClubKit.Lock(out row.requiredLevel)).As(out row.lockGroup),
                Action(ClubKit.Chosen("UpgradeFull")).As(out row.fullGroup))
            .Sized(980, 146).With(row);
    }

    /// <summary>
    /// Gives the buy button, the lock and the full mark the same size and place. They cover one
    /// another, and UpgradeRow.fill keeps just one active.
    /// </summary>
    static Node Action(Node node) => node.Sized(260, ClubKit.ActionHeight).Right(26);

    /// <summary>The bought steps show in the attribute's colour behind the pale ones that the team came with.</summary>
    static Node Bars(UpgradeRow row, BoxStyle colors) => Kit.Bar(out row.upgradeBarSprite, BarWidth, BarHeight, colors)
        .Add(Kit.Box("FixedBar", Look.Bar(new(Color.White, Theme.Muted))).Fill().Get(out row.fixBarSprite))
        .Add([.. Enumerable.Range(1, TeamAttributes.TopLevel).Select(notch =>
            Kit.Box("Notch", new(Look.Row.Bottom)).Sized(5, BarHeight).Left(notch * StepWidth - 2))]);
}

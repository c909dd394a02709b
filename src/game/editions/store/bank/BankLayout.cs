/*
 * Assembles the bank page: a clipped, vertically scrolling column with a page of coin packs above
 * one of medal packs, a rail that switches between them, and the balances. Page creates the
 * controller first, and the helpers then fill its grids, labels and arrow through out parameters
 * while the tree is built. CoinCard and MedalCard make the templates for the controller, each
 * wiring a BankItemRow to the labels that its kind of pack needs.
 */
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Editions.Store.Bank;

/// <summary>Builds the bank's pages.</summary>
public static class BankLayout
{
    const int CardsPerLine = 3;
    const float RailWidth = 160;

    static readonly Vector2 CardSize = new(500, 420);
    /// <summary>
    /// Holds two lines of three cards: 3 * 500 leaves 70 of the width for gaps, and 2 * 420 leaves
    /// 50 of the height. Change it together with CardSize and CardsPerLine.
    /// </summary>
    static readonly Vector2 PageSize = new(1570, 890);

    /// <summary>A bank page that opens on the packs of a currency.</summary>
    public static Node Page(string name, EconomyType currency, bool isInClub = false)
    {
        var bank = new BankContorller(isInClub)
        {
            MoneyItem = Node.Template(CoinCard),
            MedalItem = Node.Template(MedalCard),
            CenterOnChild = new() { defaultPageIndex = 0 },
        };
        // Runs before the grids and the rail's widgets are assigned below, so the call cannot
        // count on them. Other currencies keep the first page, index 0.
        if (currency == EconomyType.Medal)
            bank.OPenMedalPanel();

        var pages = Kit.Column("Pages", Packs("Coins", out bank.MoneyGrid), Packs("Medals", out bank.MedalsGrid)).Spaced(0);
        // Arguments are evaluated first, so Rail has filled its fields by the time the controller
        // is attached at the end of the chain.
        return Kit.Page(name, "BankTitle", null,
                Kit.Group("Packs", pages).Sized(PageSize).Left().Clipped()
                    .With(new ScrollView(Axes.Y, pages), bank.CenterOnChild),
                Rail(bank).Sized(RailWidth, 2 * CardSize.Y + Theme.Gap).Right())
            .Add(Balances().Right(Theme.Margin).Top(Theme.Margin))
            .With(bank);
    }

    /// <summary>
    /// Chosen once, while the page is built; a later change of IsOnlineUser does not swap the row
    /// on a page that exists.
    /// </summary>
    static Node Balances() => PublicManager.Instance.IsOnlineUser
        ? Kit.Row("Balances", BalancePill.Full(EconomyType.Coin), BalancePill.Full(EconomyType.Medal))
        : Kit.Row("Offline", Kit.Icon("globe", 48), Kit.Text("BankOffline", bold: true)).Padded(28, 14).Boxed(Look.Pill);

    static Node Packs(string name, out Node grid) =>
        Kit.Point(name, Kit.Grid("Grid", CardsPerLine).Set<Table>(table => table.CentresLastLine = true).As(out grid))
            .Sized(PageSize);

    /// <summary>
    /// The track's length follows the controller's SwitchTravel, so a new travel needs no second
    /// change here.
    /// </summary>
    static Node Rail(BankContorller bank) => Kit.Box("Switch", Look.Panel,
        Section("BankCoins", "coin", bank.OPenMoneyPanel).Top(Theme.Margin).As(out bank.MoneyLable),
        Kit.Box("Track", Look.Well).Sized(20, 2 * bank.SwitchTravel + 80),
        Kit.Pressable("TopDownButton", bank.OnTopDownButton, Look.Blue,
            Kit.Picture("Icons/next", 56).At(0, -3).As(out bank.TopDownArrow))
            .Sized(104).Unmirrored().As(out bank.TopDownButton),
        Section("BankMedals", "medal", bank.OPenMedalPanel).Bottom(Theme.Margin).As(out bank.MedalLable));

    static Node Section(string key, string icon, Action onClick) =>
        Kit.Point(key, Kit.Icon(icon, 104).Top(), Kit.Text(key, bold: true).OneLine().FillX().Tall(48).Bottom())
            .Sized(RailWidth - 16, 164).With(new Button(onClick) { Swells = false });

    static Node CoinCard()
    {
        var row = new BankItemRow();
        // The price label goes on the Buy button. The large amount is the total, while the pack's
        // plain currency amount sits struck through in the corner.
        return Card(row, Look.CardBlue, out row.cost,
            Amount("coin", out row.MoneyIncreased),
            Kit.Box("Was", Look.Well, Kit.Text(out row.MoneyCount, Theme.TypeSmall, bold: true).Fill(4).Faded(0.85f),
                Kit.Box("Strike", new(Theme.Red)).FillX(14).Tall(3)).Sized(130, 46).Left(Theme.Gap).Top(Theme.Gap),
            Kit.Box("Bonus", Look.Bar(Look.Red) with { Border = Color.White, BorderWidth = 3 },
                    Kit.Text(out row.Off, Theme.TypeBody, bold: true).At(0, -13),
                    Kit.Text("BankBonus", 22, bold: true).OneLine().Sized(84, 30).At(0, 20))
                .Sized(108).Right(16).Top(16));
    }

    static Node MedalCard()
    {
        var row = new BankItemRow();
        return Card(row, Look.CardViolet, out row.CostWithCurrency,
            Amount("medal", out row.MedalCount),
            Kit.Row("List price", Kit.Caption(out row.CostWithMoney), Kit.Caption("BankCents"))
                .Spaced(8).Padded(16, 4).Boxed(Look.Well).Left(Theme.Gap).Top(Theme.Gap));
    }

    /// <summary>
    /// Shared by both kinds of card; the caller's details are added after the common children, and
    /// price returns the Buy button's label for the row to fill.
    /// </summary>
    static Node Card(BankItemRow row, BoxStyle look, out Label price, params ReadOnlySpan<Node> details) => Kit.Box("Pack", look,
            Kit.Picture("Match/glow", 300).Faded(0.4f).Top(-10),
            Kit.Picture(out row.ItemSprite).Sized(310, 226).Top(14),
            Kit.Button("Buy", out price, row.Buy).Bottom(18)
                .Set<Button>(buy => buy.Interactable = PublicManager.Instance.IsOnlineUser))
        .Add(details).Sized(CardSize).With(row);

    /// <summary>
    /// Starts at 238, by the lower edge of the pack's picture, which ends at 14 + 226 = 240.
    /// </summary>
    static Node Amount(string icon, out Label amount) =>
        Kit.Row("Amount", Kit.Icon(icon, 52), Kit.Text(out amount, 48, bold: true).Outlined(3)).Spaced(10).Top(238);
}

using System.Globalization;

namespace Flickdisc.Shell.Dialogs;

/// <summary>The kind of row that a price is shown in.</summary>
public enum CostRowType
{
    TEAM = 0,
    COACH = 1,
    FORMATION = 2,
    MATCH = 3,
    EVENT = 4,
    CHAT = 5,
}

/// <summary>Shows a good's price: a currency icon with an amount or an entry fee, a store price, or the word for free.</summary>
public sealed class CostRow(Sprite? Unit, Label Cost) : Component
{
    public const string CoinArt = "Icons/coin";
    public const string MedalArt = "Icons/medal";

    public CostRowType type { get; private set; }

    public void SetData(Economy economy, CostRowType rowType)
    {
        type = rowType;
        if (Unit is null)
            return;

        var inCurrency = economy.sourceType switch
        {
            EconomyType.Coin or EconomyType.Medal => economy.price != 0,
            EconomyType.Free or EconomyType.Store => false,
            _ => true,
        };
        Unit.SetActive(inCurrency);
        if (!inCurrency)
        {
            var fromStore = economy.sourceType == EconomyType.Store;
            Cost.Text = fromStore ? BankText.Price(economy.price) : Localization.Get("Free");
            return;
        }

        var isCoin = economy.sourceType == EconomyType.Coin;
        Unit.SpriteName = isCoin ? CoinArt : MedalArt;
        Unit.Node.Size = rowType == CostRowType.FORMATION ? new(52, 47) : isCoin ? new(50, 45) : new(60, 60);
        Cost.Text = rowType is CostRowType.MATCH or CostRowType.EVENT
            ? Localization.Format("MatchEntry", economy.price)
            : economy.price.ToString(CultureInfo.InvariantCulture);
    }
}

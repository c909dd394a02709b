/*
 * Fills one store card from a pack's data and starts its purchase. SetData keeps the pack and
 * writes the labels of its currency. Buy then sends the kept pack to PurchaseController, so
 * SetData has to run first.
 */
using Flickdisc.Session.Editions;

namespace Flickdisc.Editions.Store.Bank;

/// <summary>The card of one pack in the bank.</summary>
public sealed class BankItemRow : Component
{
    public Sprite ItemSprite = null!;

    // A coin pack's widgets.
    public Label MoneyCount = null!;
    public Label Off = null!;
    public Label MoneyIncreased = null!;
    public Label cost = null!;

    // A medal pack's widgets.
    public Label MedalCount = null!;
    public Label CostWithMoney = null!;
    public Label CostWithCurrency = null!;

    BankItemData bankData = null!;

    public void SetData(BankItemData data)
    {
        bankData = data;
        var economy = data.economy;
        Node.Name = economy.goodKey!;
        ItemSprite.SpriteName = data.Banner;
        // A card is built with the labels of one kind only, so the template must match the pack,
        // or these writes hit null labels. Types other than Coin take the medal branch.
        if (economy.destinationType == EconomyType.Coin)
        {
            MoneyCount.Text = BankText.Amount(economy.currency);
            Off.Text = Localization.Format("BankOff", BankText.Amount(data.promotion));
            MoneyIncreased.Text = BankText.Amount(data.Total);
            cost.Text = BankText.Price(economy.price);
        }
        else
        {
            MedalCount.Text = BankText.Amount(economy.currency);
            // The catalogue number as it stands; the next label applies the edition's factor, so
            // 199 at 0.01 reads 199 here and 1.99 there.
            CostWithMoney.Text = BankText.Amount(economy.price);
            CostWithCurrency.Text = BankText.Price(economy.price);
        }
    }

    public void Buy()
    {
        var (economy, promotion) = (bankData.economy, bankData.promotion);
        Log.Info($"currency={economy.currency}  goodKey={economy.goodKey}  price={economy.price}   promotion={promotion}");
        PurchaseController.Instance.BuyItem(economy, msgBoxType: EconomyMessageBoxType.Purchase);
    }
}

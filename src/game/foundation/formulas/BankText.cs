using System.Globalization;

namespace Flickdisc.Foundation.Formulas;

/// <summary>Writes the amounts and prices of the store's packs.</summary>
public static class BankText
{
    public static string Amount(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>A catalogue price in the current edition's money.</summary>
    public static string Price(int price) => Localization.Format("BuyByMoney", Money(price, Edition.Current.Pricefactor()));

    public static string Money(int price, float factor) =>
        factor == 1 ? Amount(price) : (price * factor).ToString("0.00", CultureInfo.InvariantCulture);
}

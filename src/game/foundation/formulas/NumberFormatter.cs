using System.Globalization;

namespace Flickdisc.Foundation.Formulas;

/// <summary>Writes balances compactly and prices with thousands separators.</summary>
public static class NumberFormatter
{
    const long SmallestShortened = 10_000;
    const long Thousand = 1_000;
    const long Million = 1_000_000;

    /// <summary>The Arabic thousands separator, which Persian writes between groups of its digits.</summary>
    const string PersianThousands = "\u066C";

    /// <summary>Five digits or more in "K" or "M" with at most one decimal; the unit is appended only in the full view.</summary>
    public static string GetHumanReadableNumber(long num, bool fullView, ref string UnitScale)
    {
        if (num is > -SmallestShortened and < SmallestShortened)
        {
            if (num > 0)
                UnitScale = "";
            return num.ToString(CultureInfo.InvariantCulture);
        }

        (UnitScale, double unit) = num is > -Million and < Million ? ("K", Thousand) : ("M", Million);
        string number = Math.Round(num / unit, 1).ToString(CultureInfo.InvariantCulture);
        return fullView ? $"{number} {UnitScale}" : number;
    }

    public static string getHumanReadableInt(long? num)
    {
        string unit = "";
        return GetHumanReadableNumber(num ?? 0, fullView: true, ref unit);
    }

    /// <summary>Groups thousands with the language's own separator: Persian has a sign of its own, which the comma is not.</summary>
    public static string BeautifullPrice(int? price) => (price ?? 0).ToString(price >= Thousand ? "N0" : "D", new NumberFormatInfo
    {
        NumberGroupSeparator = Localization.Language == "Farsi" ? PersianThousands : ",",
        NegativeSign = "-",
    });
}

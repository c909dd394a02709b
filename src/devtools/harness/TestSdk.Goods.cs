/*
 * Sends the harness's requests for stored values, goods and purchase logs and logs the replies.
 * Inputs are read when a request is sent, and those that must be numbers pass through WithNumber
 * first.
 */
namespace Flickdisc.Devtools.Harness;

public sealed partial class TestSdk
{
    public void Sub_GetSourceValue() => Backend.GetSourceValue(SourceKey.Value, GetSourceValueCallback);

    public void Sub_SourceIncrement() => WithNumber(
        SourceValue, amount => Backend.SourceIncrement(SourceKey.Value, amount, SourceLog.Value, PrintMessageThenReply));

    public void Sub_SourceReplace() =>
        WithNumber(SourceValue, value => Backend.SourceReplace(SourceKey.Value, value, SourceLog.Value, PrintMessageThenReply));

    public static void Sub_GetAllGood() => Backend.GetAllGood(GetAllGoodCallback);

    public void Sub_PurchaseGood() => Backend.PurchaseGood(GoodKey.Value, PurchaseGoodCallback);

    /// <summary>
    /// Price and currency must both parse: a bad price is reported and the currency is then not
    /// looked at.
    /// </summary>
    public void Sub_SendInAppLog() => WithNumber(PurPriceCur, price => WithNumber(PurCurrency, currency => Backend.SendInAppLog(
        PurUserId.Value, PurItemId.Value, price, currency, PurOrderId.Value, PurToken.Value, PrintMessageThenReply)));

    /// <summary>
    /// The value is a long and cannot be null, so the flag decides; otherwise a failure would log a
    /// number as if it were the key's.
    /// </summary>
    static void GetSourceValueCallback(bool ok, long value, string message, int _) =>
        Print(ok, message, ok ? $"Key value:{value}" : null);

    static void PurchaseGoodCallback(bool ok, GoodPurchaseResult? result, string message, int _) => Print(ok, message, result);

    static void GetAllGoodCallback(bool ok, List<Good>? goods, string message, int _)
    {
        Print(ok, message);
        foreach (var good in goods ?? [])
        {
            Print($"Key:{good.Key} | Title:{good.Title} | ThumbImage:{good.ThumbImage} | Cash:{good.Cash}"
                + $" | Discount:{good.Discount} |  FinalCash:{good.FinalCash} |  CashUnit:{good.CashUnit}");
        }
    }
}

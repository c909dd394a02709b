using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Goods;

/// <summary>Lists and sells goods, and keeps the log of store payments.</summary>
sealed class GoodEndpoints(Database database, Shop shop, TimeProvider time) : IEndpoints
{
    const int MaxTokenLength = 4096;

    long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public void Map(Api api)
    {
        // Beside the start, which would wait for it; a purchase that comes first waits for it alone.
        _ = Task.Run(() => shop.Warm(Now));
        api.Core.Get("good/get", _ => Reply.Ok(shop.WaresAt(Now).Select(Describe)));
        api.Core.PostOnce("good/buy", (call, tx) => Reply.Ok(Buy(call, tx)));
        api.Core.PostOnce(
            "good/purchase", (call, tx) => Reply.Ok(new GoodPurchaseResult { Cash = Buy(call, tx).sourceCash }));
        api.Core.Post("good/preorder", _ => throw Refusal.BadRequest("This server takes no payments made elsewhere."));
        api.Core.Post("cafebazar/createlog", LogPayment);
    }

    GoodBuyResult Buy(Call call, Transaction tx)
    {
        var order = new Order(call.UserId, call.Text("GoodKey"))
        {
            UseDiscount = call.OptionalFlag("DiscountAllow") ?? false,
            ClubId = call.OptionalInt("MyClubId"),
            StoreToken = call.OptionalText("SKUToken", MaxTokenLength),
            Updates = ParameterUpdate.ReadAll(call.Json("StorageParameters")),
        };

        return shop.Buy(tx, order);
    }

    // The purchase token is left out: it is worth a pack until it has been credited.
    Reply LogPayment(Call call)
    {
        var entry = new
        {
            call.UserId,
            product = call.OptionalText("D_itemID") ?? "",
            order = call.OptionalText("D_orderId") ?? "",
            price = call.OptionalLong("D_price") ?? 0,
            amount = call.OptionalLong("D_currency") ?? 0,
            Now,
        };
        database.Write(
            tx => tx.Execute("INSERT INTO store_log VALUES (@UserId, @product, @order, @price, @amount, @Now)", entry));
        return Reply.Done;
    }

    static Good Describe(Ware ware) => new()
    {
        Key = ware.Key,
        Title = ware.Key,
        Cash = ware.Economy.price,
        FinalCash = ware.Economy.price,
        CashUnit = Currency.Of(ware.Economy.sourceType)?.Key ?? ware.Economy.sourceType.ToString(),
    };
}

/*
 * Checks how prices are derived from backend goods, registered under their keys and carried as
 * JSON. The tests call Economy directly, without a server.
 */
using Flickdisc.Protocol.Goods;
using Newtonsoft.Json;

namespace Flickdisc.Protocol.Tests;

public sealed class EconomyTests
{
    /// <summary>
    /// The kind is looked at before the source: source 2 means medals for Src2SrcParam but is
    /// ignored for Free, and Cafe2Param stays a store price although source 1 means coins for
    /// Src2Src.
    /// </summary>
    [Theory]
    [InlineData(GoodType.Free, 2, EconomyType.Free)]
    [InlineData(GoodType.Src2Evnt, 0, EconomyType.Free)]
    [InlineData(GoodType.Src2Src, 1, EconomyType.Coin)]
    [InlineData(GoodType.Src2SrcParam, 2, EconomyType.Medal)]
    [InlineData(GoodType.Src2Param, 3, EconomyType.Store)]
    [InlineData(GoodType.Src2Param, -1, EconomyType.Store)]
    [InlineData(GoodType.Cafe2Param, 1, EconomyType.Store)]
    public void A_backend_good_is_priced_by_its_kind_and_source(GoodType kind, int source, EconomyType expected) =>
        Assert.Equal(expected, Economy.FromGood(new GoodClass { TypeId = kind, CashSourceId = source }).sourceType);

    [Fact]
    public void The_first_price_registered_under_a_key_stays()
    {
        var first = new Economy("twice", null, EconomyType.Coin, 1);
        var keyless = new Economy("", null, EconomyType.Coin, 3);

        // Registration must pass over a null entry, an entry without a price and a price with an
        // empty key.
        Economy.RegisterEconomies(
            [null, new(), new() { economy = first }, new() { economy = new("twice", null, 0, 2) }, new() { economy = keyless }]);

        Assert.Same(first, Economy.economies["twice"]);
        Assert.DoesNotContain(keyless, Economy.economies.Values);
    }

    [Fact]
    public void A_price_without_a_product_id_buys_the_product_named_by_its_key()
    {
        var economy = JsonConvert.DeserializeObject<Economy>("{'GoodKey':'pack1','SourceType':4,'Price':9}")!;

        // The key only stands in when the id is asked for; the JSON below still carries a null
        // skuProductId.
        Assert.Equal("pack1", economy.StoreProductId);
        Assert.Equal(
            """{"goodKey":"pack1","skuProductId":null,"sourceType":4,"price":9,"destinationType":1,"currency":0}""",
            JsonConvert.SerializeObject(economy));
    }
}

/*
 * Checks which currency EventBody.Init derives from a prize's key: the spelling mdal also counts
 * as Medal, and an unknown or null key gives None.
 */
using Flickdisc.Backend;
using Flickdisc.Protocol.Social;

namespace Flickdisc.Tests.Backend;

public sealed class EventBodyTests
{
    [Theory]
    [InlineData("coin", SourceType.Coin)]
    [InlineData("Medal", SourceType.Medal)]
    [InlineData("mdal", SourceType.Medal)]
    [InlineData("vdad", SourceType.None)]
    [InlineData(null, SourceType.None)]
    public void A_prize_is_paid_in_the_currency_that_its_key_names(string? key, SourceType paidIn) =>
        Assert.Equal(paidIn, new EventBody().Init(7, key!, "Cup", "20", "Board").PrizeSourceId);
}

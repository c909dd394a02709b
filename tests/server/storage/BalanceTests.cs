/*
 * Checks over HTTP which changes to a coin balance the server accepts with development mode off
 * and on. Each row starts a server and a new guest, brings the balance to 900, posts one change,
 * then compares both the status and the balance left, so a refused change must also leave the
 * coins untouched.
 */
namespace Flickdisc.Server.Tests.Storage;

public sealed class BalanceTests
{
    [Theory]
    [InlineData(false, "ValueReplacement", 1000, 403, 900)]
    [InlineData(false, "ValueReplacement", 5000, 403, 900)]
    [InlineData(false, "ValueIncrement", 1, 403, 900)]
    [InlineData(false, "ValueIncrement", -900, 200, 0)]
    [InlineData(false, "ValueIncrement", -901, 400, 900)]
    [InlineData(true, "ValueReplacement", 5000, 200, 5000)]
    [InlineData(true, "ValueReplacement", -1, 400, 900)]
    [InlineData(true, "ValueIncrement", 1, 200, 901)]
    [InlineData(true, "ValueIncrement", long.MinValue, 400, 900)]
    public async Task OnlyDevelopmentModeSetsOrRaisesABalance(bool development, string change, long amount, int status, long left)
    {
        await using var server = await TestServer.Start(development);
        var player = await server.Guest();
        async Task<int> Post(string key, long value) =>
            (await player.Post("source/setmyvalue/coin/", new Dictionary<string, long> { [key] = value })).status;

        Assert.Equal(404, (await player.Get("source/getmyvalue/coin/")).status);
        // The first replacement is accepted in both modes, since no balance exists yet. The tuple
        // runs left to right, so 1000 - 100 leaves the 900 that the rows count from.
        Assert.Equal((200, 200), (await Post("ValueReplacement", 1000), await Post("ValueIncrement", -100)));

        Assert.Equal(status, await Post(change, amount));
        Assert.Equal(left, await player.Balance("coin"));
    }
}

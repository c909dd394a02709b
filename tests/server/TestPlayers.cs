using Flickdisc.Protocol;
using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Commands;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests;

/// <summary>The steps that many tests take with a player.</summary>
public static class TestPlayers
{
    public static void Grant(this TestServer server, TestClient player, Grant grant) =>
        server.Server.Database.Write(tx => grant.ApplyTo(tx, player.Id));

    public static Task<Response<JToken>> TryBuy(
        this TestClient player, string key, bool discount = false, string? token = null, int? club = null, object[]? set = null) =>
        player.Post("good/buy", new
        {
            GoodKey = key,
            DiscountAllow = discount ? "true" : "false",
            SKUToken = token,
            MyClubId = club,
            StorageParameters = set,
        });

    public static async Task<GoodBuyResult> Buy(this TestClient player, string key, bool discount = false, string? token = null) =>
        (await player.TryBuy(key, discount, token)).As<GoodBuyResult>();
}

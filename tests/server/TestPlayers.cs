/*
 * Extension methods that bring a player into a state or read that state back. Grant, Member and
 * Play go past the routes and use the running server's own database and services, while Prizes,
 * TryBuy and Buy send requests as a client does. Buy is TryBuy with the envelope unwrapped, so a
 * test that expects a refusal calls TryBuy and reads the status itself.
 */
using Flickdisc.Protocol;
using Flickdisc.Protocol.Goods;
using Flickdisc.Protocol.Social;
using Flickdisc.Server.Accounts;
using Flickdisc.Server.Commands;
using Flickdisc.Server.Referee;
using Flickdisc.Server.Referee.Accounting;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests;

/// <summary>The steps that many tests take with a player.</summary>
public static class TestPlayers
{
    /// <summary>A coach for five medals, the cheapest good that changes a balance.</summary>
    public const string FiveMedalCoach = "coach0000v00";

    /// <summary>
    /// The grant is applied in one write transaction, so it is committed by the time this returns.
    /// </summary>
    public static void Grant(this TestServer server, TestClient player, Grant grant) =>
        server.Server.Database.Write(tx => grant.ApplyTo(tx, player.Id));

    /// <summary>A player who is no guest.</summary>
    public static async Task<TestClient> Member(this TestServer server, string nickname)
    {
        var player = await server.Guest();
        // The profile was filled at the guest login, so the new user name is copied into it by
        // hand; its Nickname still holds the guest's.
        player.Profile.Username = server.Server.Database.Write(
            tx => tx.Accounts().Register(player.Id, nickname, "test", $"{player.Id}")).Username;
        return player;
    }

    /// <summary>Settles a match of the player's against the computer.</summary>
    public static Earnings Play(
        this TestServer server, TestClient player, MatchTerms terms, Verdict verdict, int goals = 2, bool left = false)
    {
        // The outcome lists this player alone, with one goal against, so the default of two goals
        // makes a score of 2 to 1.
        var outcome = new PlayerOutcome(
            new Contestant(player.Id, "Steam", new PlayerCard { TurnDuration = 17 }), verdict, goals, GoalsAgainst: 1, left);
        return server.Service<MatchDesk>().Settle(terms, new MatchOutcome([outcome]))![player.Id];
    }

    public static T Service<T>(this TestServer server) where T : notnull => server.Server.Services.GetRequiredService<T>();

    /// <summary>The prize notices after the given one, and the id of the last.</summary>
    public static async Task<(EventBody[] Prizes, int LastId)> Prizes(this TestClient player, int after = 0)
    {
        // LastId comes from the whole reply and not from the prizes alone; passed as the next
        // call's after, it skips what was already seen. JsonValue is JSON kept as text, hence the
        // second parse.
        var found = (await player.Get($"pushnotification/get?fromNotificationId={after}")).As<NotificationGetModel>();
        var prizes = found.notifications.Where(one => one.TypeId == 2)
            .Select(one => JObject.Parse(one.JsonValue!).ToObject<EventBody>()!);
        return ([.. prizes], found.lastNotificationId);
    }

    /// <summary>
    /// DiscountAllow travels as the text "true" or "false", and the request id as a header rather
    /// than in the body.
    /// </summary>
    public static Task<Response<JToken>> TryBuy(
        this TestClient player, string key, bool discount = false, string? token = null, int? club = null,
        object[]? set = null, Guid? requestId = null) =>
        player.Post(
            "good/buy",
            new
            {
                GoodKey = key,
                DiscountAllow = discount ? "true" : "false",
                SKUToken = token,
                MyClubId = club,
                StorageParameters = set,
            },
            requestId);

    public static async Task<GoodBuyResult> Buy(
        this TestClient player, string key, bool discount = false, string? token = null, Guid? requestId = null) =>
        (await player.TryBuy(key, discount, token, requestId: requestId)).As<GoodBuyResult>();
}

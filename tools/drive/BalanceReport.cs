/*
 * Puts the session's balances beside those in the built-in server's database and writes both as
 * JSON, so that a difference between them shows.
 */
using System.Text.Json;
using Flickdisc.Server;
using Flickdisc.Server.Storage;
using Flickdisc.Session;

namespace Flickdisc.Drive;

/// <summary>A player's three balances.</summary>
public sealed record Balances(long Coins, long Medals, long VideoAds);

/// <summary>What the game believes that the player owns, beside what the built-in server holds.</summary>
public sealed record BalanceReport(bool IsOnline, Balances Game, Balances? Server)
{
    public static string Json(LocalServer? server)
    {
        var session = PublicManager.Instance;
        // Null when nobody is signed in or there is no built-in server, so that missing figures
        // are not mistaken for zeros.
        var held = session.ProfileData is { } player ? server?.Database.Read(tx => Of(tx.Wallet(player.Id))) : null;
        // The session's SkillPoint is set against the server's Medal currency.
        var believed = new Balances(session.Sources.Coin, session.Sources.SkillPoint, session.Sources.VideoAds);
        return JsonSerializer.Serialize(new BalanceReport(session.IsOnlineUser, believed, held), ScreenReport.Format);
    }

    static Balances Of(Wallet wallet) => new(wallet[Currency.Coin], wallet[Currency.Medal], wallet[Currency.VideoAds]);
}

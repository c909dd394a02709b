/*
 * Reads the content files and yields a ware for each price found in them, plus a few wares defined
 * in code. Prices picks price objects out of a file by JSON path, and Paying builds those whose
 * amount has to be taken from elsewhere. Wares then chooses by catalogue how the good is handed
 * over: as an item, a payout, a due or a once-only card. UpgradeSteps is kept apart and reads its
 * files as the sequence is consumed.
 */
using Flickdisc.Protocol.Goods;
using Flickdisc.Server.Storage;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Goods;

/// <summary>
/// Turns the catalogues that the game shows into the wares that the server sells, so that each price has one source.
/// </summary>
static class Catalogues
{
    public const string MinigameSettings = "server/minigame.json";

    const string UseTicketKey = "useTicket";

    /// <summary>
    /// The list is built anew on each call. Stadium offers are reduced to one per key, the first
    /// found winning, so differing prices under one key would go unnoticed. The ticket ware has a
    /// price of 0, and its cost is the one VideoAds unit that its own action debits.
    /// </summary>
    public static IEnumerable<Ware> Wares() =>
    [
        .. Prices("teams/TeamsList.json", "$[*].economy").Select(Ware.Item),
        .. Prices("catalogues/formations.json", "*.economy").Select(Ware.Item),
        .. Prices("catalogues/coaches.json", "$[*].economy").Select(Ware.Item),
        .. Prices("catalogues/chat-packs.json", "$[*].economy").Select(Ware.Item),
        .. Prices("catalogues/stadiums.json", "$[*].economy").Select(Ware.Item),
        .. Prices("catalogues/stadiums.json", "$[*]['lostRecoveryEconomy','winBonusEconomy']")
            .DistinctBy(offer => offer.goodKey).Select(offer => Ware.Due(offer, Dues.MatchOffer)),
        .. Prices("catalogues/special-goods.json", "$[*].economy").Select(Ware.Payout),
        .. Prices("catalogues/video-rewards.json", "$[*]").Select(VideoLadder.Rung),
        .. Prices("catalogues/minigame-goods.json", "ticket").Select(Ware.Payout),
        .. BankPacks().Select(Ware.Payout),
        .. MinigamePrizes().Select(Ware.Payout),
        .. DailyCards().Select(Ware.OnceOnly),
        Ware.Due(Dues.RegistrationReward, Dues.RegistrationReward.goodKey!),
        Ware.Due(new Economy(Dues.LoserRewardKey, null, EconomyType.Coin, 0), Dues.LoserRewardKey),
        new Ware(
            new Economy(UseTicketKey, null, EconomyType.VideoAds, 0),
            GoodType.Src2Src,
            (tx, order) => tx.Wallet(order.UserId).Debit(Currency.VideoAds, 1)),
    ];

    /// <summary>The steps of every team's upgrade tracks; there are thousands, in a file for each team.</summary>
    public static IEnumerable<Ware> UpgradeSteps() =>
        Directory.EnumerateFiles(ContentFolder.Data("teams/TeamsUpdate"), "teamupdate.*")
            .SelectMany(file => Prices(file, "updates.*.upgradableItem[*].economies[0]"))
            .Select(Ware.Item);

    /// <summary>
    /// The amount paid is the card's UiPrice, which replaces whatever currency its economy holds.
    /// </summary>
    public static IEnumerable<Economy> DailyCards() =>
        Content.Read<JArray>("catalogues/daily-rewards.json").Select(card => Paying(card["economy"]!, (int)card["UiPrice"]!));

    static IEnumerable<Economy> BankPacks() => Content.Read<JObject>("catalogues/bank.json").SelectTokens("*[*]").Select(pack =>
    {
        // The promotion is a percentage on top, in whole numbers: 500 with 20 pays 600, and 55
        // with 15 pays 63, as the fraction of 8.25 is dropped.
        var amount = (int)pack["economy"]!["currency"]!;
        return Paying(pack["economy"]!, amount + amount * (int)pack["promotion"]! / 100);
    });

    // The goods stand in the order of the prize letters.
    static IEnumerable<Economy> MinigamePrizes() => Content.Read<JObject>("catalogues/minigame-goods.json")["prizes"]!.Zip(
        Content.Read<JObject>(MinigameSettings).SelectTokens("minigamePrizes.*.prizeAmount"),
        (good, amount) => Paying(good, (int)amount));

    /// <summary>
    /// A path that matches nothing gives an empty sequence, not an error, so a renamed property in
    /// a catalogue silently removes its wares.
    /// </summary>
    static IEnumerable<Economy> Prices(string file, string jsonPath) =>
        Content.Read<JToken>(file).SelectTokens(jsonPath).Select(price => price.ToObject<Economy>()!);

    static Economy Paying(JToken price, int amount)
    {
        // ToObject makes a new object, so setting the amount leaves the catalogue's JSON as it
        // was.
        var economy = price.ToObject<Economy>()!;
        economy.currency = amount;
        return economy;
    }
}

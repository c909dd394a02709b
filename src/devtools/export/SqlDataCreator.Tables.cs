/*
 * Holds the bank packs and reward goods as literal tables and expands each short entry into a full
 * data object. SQLMedalPack and SQLMoneyPack turn the packs into rows.
 */
using Flickdisc.Session.Editions;

namespace Flickdisc.Devtools.Export;

public sealed partial class SqlDataCreator
{
    /// <summary>The packs of the exported table, which are not those of the game's bank.</summary>
    public static BankData LoadBankPacksData() => new()
    {
        MoneyPacksData = Packs("coinpack", EconomyType.Coin,
            (3, 5150, 1000), (4, 15_600, 2000), (5, 47_250, 5000),
            (6, 106_000, 10_000), (7, 267_500, 20_000), (10, 770_000, 50_000)),
        MedalsPacksData = Packs("medalpack", EconomyType.Medal,
            (0, 100, 1000), (0, 220, 2000), (0, 550, 5000), (0, 1100, 10_000), (0, 2500, 20_000)),
    };

    public static List<RewardGoodsData> LoadRewardGoodsData() =>
    [
        Reward("Hourly Gift", RewardGoodsData.HourlyGift, "hourlygift000v00", EconomyType.Coin),
        Reward("Video Coin", RewardGoodsData.VideoCoin, "videoreward00v00", EconomyType.Coin),
        Reward("Video Medal", RewardGoodsData.VideoMedal, "videoreward01v00", EconomyType.Medal),
    ];

    /// <summary>
    /// A pack's place in the list becomes its id and part of its key, so inserting or reordering
    /// packs changes existing keys. The first coin entry (3, 5150, 1000) becomes id 0 with the key
    /// coinpack0000v01: 5150 coins for a store price of 1000.
    /// </summary>
    static List<BankItemData> Packs(string key, EconomyType currency, params (int Promotion, int Amount, int Price)[] packs) =>
    [
        .. packs.Select((pack, id) => new BankItemData
        {
            id = id,
            promotion = pack.Promotion,
            economy = new(EconomyType.Store, pack.Price)
            {
                goodKey = $"{key}{id:0000}v01",
                destinationType = currency,
                currency = pack.Amount,
            },
        }),
    ];

    /// <summary>
    /// A reward costs nothing, and its source and destination are the same currency.
    /// </summary>
    static RewardGoodsData Reward(string name, int id, string key, EconomyType currency) =>
        new() { name = name, Id = id, economy = new(currency, price: 0) { goodKey = key, destinationType = currency } };
}

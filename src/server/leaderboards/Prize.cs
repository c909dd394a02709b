using System.Globalization;
using Flickdisc.Protocol.Social;
using Flickdisc.Server.Notifications;
using Flickdisc.Server.Storage;
using Newtonsoft.Json;

namespace Flickdisc.Server.Leaderboards;

/// <summary>An amount of coins or medals, with its currency named by its key.</summary>
public sealed record Prize(string CurrencyKey, int Amount)
{
    [JsonIgnore]
    public Currency Currency => Currency.Find(CurrencyKey) ?? throw new InvalidDataException($"{CurrencyKey} is no currency.");

    [JsonIgnore]
    public string AmountText => Amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Credits the prize and leaves the notice from which the game makes its popup.</summary>
    public void Award(Transaction tx, string boardKey, Standing winner)
    {
        tx.Wallet(winner.MemberId).Credit(Currency, Amount);
        tx.Inbox(winner.MemberId).Add(NotificationBody.EventResultType, boardKey, new EventBody
        {
            Rank = winner.Rank,
            Point = winner.Points,
            EventTitle = boardKey,
            LeaderBoardKey = boardKey,
            PrizeSourceKey = CurrencyKey,
            PrizeValue = AmountText,
        });
    }
}

/// <summary>The prize for each rank of a range.</summary>
public sealed record RankPrize(int From, int To, Prize Prize)
{
    /// <summary>The award tables that the game draws: one, with a row for each range.</summary>
    public static object[] Tables(IEnumerable<RankPrize> prizes) =>
    [
        new
        {
            Id = 1,
            AwardsRows = prizes.Select(row => new
            {
                start = row.From,
                end = row.To.ToString(CultureInfo.InvariantCulture),
                type = row.Prize.Currency == Currency.Coin ? 0 : 1,
                price = row.Prize.AmountText,
            }),
        },
    ];
}

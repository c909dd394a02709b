using Flickdisc.Protocol.Social;

namespace Flickdisc.Backend;

/// <summary>Completes an <see cref="EventBody"/> for display.</summary>
public static class EventBodyExtensions
{
    const string MissionKey = "Mission";

    // The medal's name in full; notices carry it as well as the backend's short key.
    const string MedalName = "medal";

    /// <summary>Fills the body of one of the game's own rewards.</summary>
    public static EventBody Init(
        this EventBody body, int id, string prizeSourceKey, string title, string prize, string leaderBoardKey)
    {
        body.PrizeSourceKey = prizeSourceKey;
        body.Id = id;
        body.EventTitle = title;
        body.PrizeValue = prize;
        body.LeaderBoardKey = leaderBoardKey;
        return body.Init();
    }

    /// <summary>Derives the prize's currency, and the title of a mission's result.</summary>
    public static EventBody Init(this EventBody body)
    {
        if (body.LeaderBoardKey == MissionKey)
            body.EventTitle = MissionKey;

        body.PrizeSourceId = body.PrizeSourceKey?.ToLowerInvariant() switch
        {
            CurrencyKey.Coin => SourceType.Coin,
            CurrencyKey.Medal or MedalName => SourceType.Medal,
            _ => SourceType.None,
        };
        if (body.PrizeSourceId == SourceType.None)
        {
            Log.Error("PrizeSourceId is set to None on EventBody at notificationcontroller because PrizeSourceKey="
                + body.PrizeSourceKey);
        }

        return body;
    }
}

using Flickdisc.Protocol.Goods;

namespace Flickdisc.Protocol.Social;

/// <summary>The result of an event, or a prize that the game hands out itself.</summary>
public sealed class EventBody
{
    /// <summary>The id of the notification that carried it; the game's own rewards use fixed ids.</summary>
    public int Id;

    public int Rank;
    public int Point;
    public string EventTitle = "";
    public string PrizeValue = "";

    /// <summary>Derived from <see cref="PrizeSourceKey"/> by the receiver.</summary>
    public SourceType PrizeSourceId;

    public string? PrizeSourceKey;
    public string? LeaderBoardKey;
}

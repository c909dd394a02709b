using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Goods;

/// <summary>What a player asks to buy, and with what.</summary>
public sealed record Order(int UserId, string GoodKey)
{
    /// <summary>The player watched a video for the discount.</summary>
    public bool UseDiscount { get; init; }

    /// <summary>The club to play for, when the good is an event's entry.</summary>
    public int? ClubId { get; init; }

    public string? StoreToken { get; init; }

    /// <summary>The parameters that are stored together with the payment.</summary>
    public ParameterUpdate[] Updates { get; init; } = [];
}

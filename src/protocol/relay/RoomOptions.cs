namespace Flickdisc.Protocol.Relay;

/// <summary>What the creator of a room asks for.</summary>
public sealed record RoomOptions
{
    public const string GoalCountPlugin = "PvpGoalCount";
    public const string TimePlugin = "PvpTime";

    /// <summary>The longest that a room holds the seat of a player who dropped, in milliseconds.</summary>
    public const int MaxPlayerTtl = 20_000;

    public RelayTable Properties { get; init; } = [];

    /// <summary>The keys of <see cref="Properties"/> that the lobby lists and filters on.</summary>
    public string[] LobbyProperties { get; init; } = [];

    public int PlayerTtl { get; init; } = MaxPlayerTtl;

    public string Plugin { get; init; } = GoalCountPlugin;

    /// <summary>A hidden room can only be joined by its name.</summary>
    public bool IsVisible { get; init; } = true;
}

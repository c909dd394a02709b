using Flickdisc.Protocol.Leaderboards;

namespace Flickdisc.Server.Leaderboards;

/// <summary>What a board ranks; it is the last digit of the board's id.</summary>
public enum BoardKind
{
    EventPlayers = 1,
    EventClubs = 2,
    Mission = 3,
    Predictions = 4,
}

/// <summary>One period of one leaderboard.</summary>
/// <param name="Number">Tells the boards of one kind apart.</param>
/// <param name="Key">The name that all its periods share; also the prefix of its text keys.</param>
public sealed record Board(BoardKind Kind, int Number, string Key, Period Period)
{
    const int Kinds = 10;

    public int Id => Number * Kinds + (int)Kind;

    /// <summary>Paid by rank when the period ends.</summary>
    public IReadOnlyList<RankPrize> Prizes { get; init; } = [];

    /// <summary>Paid by points, as they are reached.</summary>
    public LeaderBoardModelAwardPlan? AwardPlan { get; init; }

    public static (BoardKind Kind, int Number) Parse(int id) => ((BoardKind)(id % Kinds), id / Kinds);
}

/// <summary>A feature that runs leaderboards of players.</summary>
public interface IBoardSource
{
    IEnumerable<Board> BoardsAt(long now);
}

/*
 * Turns finished matches into points on a timed mission board and pays the steps those points
 * cross. The path starts in Score, which asks Current for the mission, steps and board that apply
 * at the transaction's time, adds the points and awards the steps within the same transaction.
 * BoardsAt goes through Current too, so a listed board and the one being scored come from the same
 * catalogue and timetable.
 */
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Server.Leaderboards;
using Flickdisc.Server.Storage;

namespace Flickdisc.Server.Missions;

/// <summary>What one match did for a player's mission.</summary>
public readonly record struct MissionProgress(int Points, int Coins, int Medals);

/// <summary>Runs the missions one after another on the "Mission" board, and pays their steps as they are reached.</summary>
public sealed class MissionBoard(Timetable timetable) : IBoardSource
{
    public const string Key = "Mission";
    public const string FileName = "server/missions.json";

    /// <summary>
    /// Read at first use and then kept, so an edited catalogue needs a restart; a failed read is
    /// kept too and thrown again at later uses.
    /// </summary>
    static readonly Lazy<Catalogue> All = new(() => Content.Read<Catalogue>(FileName));

    public IEnumerable<Board> BoardsAt(long now) => [Current(now).Board];

    /// <summary>Adds the match's points and credits each step that they reach.</summary>
    public MissionProgress Score(Transaction tx, PlayedMatch match)
    {
        var (mission, steps, board) = Current(tx.Now);
        var points = mission.PointsFor(match);
        if (points <= 0)
            return default;

        var total = tx.AddPoints(board, match.UserId, points);
        // The lower bound is strict and the upper one inclusive, so a step is paid in the match
        // that crosses it and not again. With 40 points before and 30 added, steps at 50 and 70
        // are reached, while one at 40 is not.
        var reached = Array.FindAll(steps, step => total - points < step.Points && step.Points <= total);
        foreach (var step in reached)
            step.Prize.Award(tx, Key, new Standing(match.UserId, Rank: 0, total));
        return new MissionProgress(points, Paid(Currency.Coin), Paid(Currency.Medal));

        int Paid(Currency currency) => reached.Where(step => step.Prize.Currency == currency).Sum(step => step.Prize.Amount);
    }

    (Mission Mission, Step[] Steps, Board Board) Current(long now)
    {
        var (schedule, missions, allSteps) = All.Value;
        var period = timetable.Current(schedule, now);
        // The missions repeat in catalogue order: with three of them, cycle 4 takes index 1.
        var mission = missions[period.Cycle % missions.Length];
        var steps = Array.FindAll(allSteps, step => mission.Awards.Contains(step.Priority));
        var plan = new LeaderBoardModelAwardPlan { Title = Key, Rules = [.. steps.Select(step => step.ToRule())] };
        return (mission, steps, new Board(BoardKind.Mission, period.Cycle + 1, Key, period) { AwardPlan = plan });
    }

    sealed record Catalogue(Recurrence Schedule, Mission[] Missions, Step[] Steps);

    sealed record Step(int Priority, int Points, Prize Prize)
    {
        public LeaderBoardModelAwardPlanRule ToRule() => new()
        {
            Id = Priority,
            Priority = Priority,
            MatchQuery = FormattableString.Invariant($"Point >= {Points}"),
            Values = [new() { Id = Priority, SourceId = Prize.Currency.SourceId, ValueQuery = Prize.AmountText }],
        };
    }
}

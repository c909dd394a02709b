using System.Globalization;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Session.Club;

namespace Flickdisc.Club.Missions;

/// <summary>A prize for reaching a number of points, and its place on the bar.</summary>
public readonly record struct MissionStep(int Threshold, int Position, SourceType PrizeType, string Prize);

/// <summary>The steps of a mission, after an empty one at the start, and how far some points carry along them.</summary>
public sealed class MissionLadder
{
    /// <summary>Points are kept in hundredths, so that a boost can add a part of one.</summary>
    const int PointsPerUnit = 100;

    const int DefaultSpacing = 250;

    readonly List<MissionStep> steps = [new(0, 0, SourceType.None, "")];
    readonly int points;

    public MissionLadder(MissionInfoClass mission, LeaderBoardModelAwardPlan? plan, int points)
    {
        this.points = points;
        foreach (var rule in plan?.Rules ?? [])
        {
            if (rule.Values is not [var prize, ..] || !mission.Awards.Contains(rule.Priority)
                || ThresholdOf(rule) is not { } threshold)
                continue;

            var (given, made) = (mission.PointEntriesPosition, steps.Count - 1);
            var position = made < given.Count ? given[made] : steps[^1].Position + DefaultSpacing;
            steps.Add(new MissionStep(threshold, position, (SourceType)prize.SourceId, prize.ValueQuery));
        }
    }

    public IReadOnlyList<MissionStep> Steps => steps;

    public int LastReached => Math.Max(steps.FindLastIndex(step => points >= step.Threshold), 0);

    /// <summary>The step that is being worked towards; the last when all are reached.</summary>
    public int Next => Math.Min(LastReached + 1, steps.Count - 1);

    public bool IsCompleted => LastReached == Next;

    /// <summary>How much of the way from <see cref="LastReached"/> to <see cref="Next"/> is done.</summary>
    public float Fraction
    {
        get
        {
            var (from, to) = (steps[LastReached].Threshold, steps[Next].Threshold);
            return from < to ? (float)(points - from) / (to - from) : from == to ? 1 : 0;
        }
    }

    public bool IsReached(int step) => points >= steps[step].Threshold;

    /// <summary>A step's goal; the first that is still open also tells how much of it is done.</summary>
    public string AchievedText(int step)
    {
        var goal = steps[step].Threshold / PointsPerUnit;
        return step == steps.FindIndex(open => points < open.Threshold) ? $"{points / PointsPerUnit}/{goal}" : $"{goal}";
    }

    static int? ThresholdOf(LeaderBoardModelAwardPlanRule rule) =>
        rule.MatchQuery.Split([">=", ">"], StringSplitOptions.RemoveEmptyEntries) is [_, .., var last]
        && int.TryParse(last, CultureInfo.InvariantCulture, out var threshold)
            ? threshold
            : null;
}

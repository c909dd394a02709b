/*
 * Checks the arithmetic of missions without a session: which award rules become steps, where a
 * score lies between them and how team and coach boosts are summed. The mission and plan are
 * shared by the ladder tests and only read.
 */
using Flickdisc.Club.Missions;
using Flickdisc.Protocol.Leaderboards;
using Flickdisc.Session.Club;

namespace Flickdisc.Tests.Club;

public sealed class MissionLadderTests
{
    /// <summary>
    /// Priority 3 is absent from Awards, so its rule is dropped although it reads well. Only one
    /// position is given, 100; the step after it is placed at 350.
    /// </summary>
    static readonly MissionInfoClass Mission = new() { Awards = [1, 2, 4, 5], PointEntriesPosition = [100] };

    static readonly LeaderBoardModelAwardPlan Plan = new()
    {
        Rules = [Rule(3, "P >= 50"), Rule(2, "P >= 500 "), Rule(4, "P >"), Rule(5, "P > many"), Rule(1, "0 > P>900")],
    };

    [Fact]
    public void OnlyTheMissionsOwnReadableRulesAreSteps() => Assert.Equal(
        [(0, 0, ""), (500, 100, "20"), (900, 350, "10")],
        new MissionLadder(Mission, Plan, points: 0).Steps.Select(step => (step.Threshold, step.Position, step.Prize)));

    /// <summary>
    /// 320 of 500 is 0.64 of the way to step 1. Goals are in hundreds, rounded down, so it reads
    /// 3/5. At 500 the count starts again from 0 towards 900, and past the last step the fraction
    /// stays at 1.
    /// </summary>
    [Theory]
    [InlineData(320, 0, 0.64f, "3/5 9")]
    [InlineData(500, 1, 0, "5 5/9")]
    [InlineData(2000, 2, 1, "5 9")]
    public void PointsCarryAlongTheSteps(int points, int lastReached, float fraction, string goals)
    {
        var ladder = new MissionLadder(Mission, Plan, points);

        Assert.Equal(
            (lastReached, fraction, goals, fraction == 1),
            (ladder.LastReached, ladder.Fraction, $"{ladder.AchievedText(1)} {ladder.AchievedText(2)}", ladder.IsCompleted));
    }

    /// <summary>
    /// Ids are matched within their own kind, so 2 and 7 swapped give nothing. The boost of 99 has
    /// no conditions and is not counted.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 30)]
    [InlineData(7, -1, 20)]
    [InlineData(2, 7, 0)]
    public void BoostsAddUp(int team, int coach, int percent)
    {
        var mission = new MissionInfoClass
        {
            BoostTypes = [Boost("Team", 7, 20), Boost("Coach", 2, 10), new() { BoostPercent = 99 }],
        };

        Assert.Equal(percent, mission.BoostFor(team, coach));
    }

    static MissionBoostTypeClass Boost(string type, int id, int percent) =>
        new() { Conditions = [new() { Type = type, Value = id }], BoostPercent = percent };

    /// <summary>
    /// The prize is the priority with a 0 behind it, so a step's prize tells which rule it came
    /// from.
    /// </summary>
    static LeaderBoardModelAwardPlanRule Rule(int priority, string query) =>
        new() { Priority = priority, MatchQuery = query, Values = [new() { SourceId = 1, ValueQuery = $"{priority}0" }] };
}

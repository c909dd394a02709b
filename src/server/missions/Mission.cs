using Flickdisc.Protocol.Missions;
using Flickdisc.Server.Leaderboards;

namespace Flickdisc.Server.Missions;

/// <summary>One mission of <c>data/server/missions.json</c>; its points are in hundredths.</summary>
/// <param name="Awards">The priorities of the steps that it pays.</param>
public sealed record Mission(bool Active, Mission.Way[] Types, Mission.Boost[] BoostTypes, int[] Awards)
{
    public int PointsFor(PlayedMatch match)
    {
        if (!Active || match.Forfeited)
            return 0;

        var boost = BoostTypes.Where(one => one.Conditions.All(condition => condition.Holds(match))).Sum(one => one.BoostPercent);
        return Types.Sum(way => way.PointsFor(match)) * (100 + boost) / 100;
    }

    /// <summary>One way to earn points.</summary>
    public sealed record Way(Condition[] Conditions, MissionTypeEnum PointType, int PointMultiplier, int PointExtra)
    {
        public int PointsFor(PlayedMatch match) =>
            Conditions.All(condition => condition.Holds(match)) ? Count(match) * PointMultiplier + PointExtra : 0;

        int Count(PlayedMatch match) => PointType switch
        {
            MissionTypeEnum.Goal => match.GoalsFor,
            MissionTypeEnum.Win => match.Won ? 1 : 0,
            _ => 1,
        };
    }

    /// <summary>Something that a match must be or show to count.</summary>
    public sealed record Condition(MissionTypeEnum Type, int Value, int ExtraValue)
    {
        public bool Holds(PlayedMatch match) => Type switch
        {
            MissionTypeEnum.Goal => match.GoalsFor >= Value,
            MissionTypeEnum.Win => match.Won,
            MissionTypeEnum.MatchRoom => match.MatchId == Value,
            MissionTypeEnum.GameMode =>
                (int)match.Mode == Value && (match.Mode != MatchMode.Event || ExtraValue < 0 || match.EventId == ExtraValue),
            _ => true,
        };
    }

    /// <summary>Extra points for playing with a given team or coach.</summary>
    public sealed record Boost(BoostCondition[] Conditions, int BoostPercent);

    /// <summary>The "Team" or "Coach" that a boost asks for.</summary>
    public sealed record BoostCondition(string Type, int Value)
    {
        public bool Holds(PlayedMatch match) => Value == (Type == "Team" ? match.TeamId : match.CoachId);
    }
}

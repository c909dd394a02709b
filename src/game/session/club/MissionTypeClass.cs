using Flickdisc.Protocol.Missions;

namespace Flickdisc.Session.Club;

/// <summary>One way to earn a mission's points; the game reads only the conditions, to find a match that counts.</summary>
public sealed class MissionTypeClass
{
    public List<MissionTypeConditionGroupClass> Conditions = [];
    public MissionTypeEnum PointType;
    public int PointMultiplier = 1;
    public int PointExtra;

    /// <summary>The match that must be played; negative for any.</summary>
    public int MatchId() => Conditions.Find(condition => condition.Type == MissionTypeEnum.MatchRoom)?.Value ?? -1;

    /// <summary>The event that must be played in: negative for any, and none when it need not be an event.</summary>
    public int? EventId() =>
        Conditions.Find(condition => condition is { Type: MissionTypeEnum.GameMode, Value: (int)MatchType.Event })?.ExtraValue;
}

/// <summary>Something that a match must be or show to count.</summary>
public sealed class MissionTypeConditionGroupClass
{
    public MissionTypeEnum Type;
    public int Value;
    public int ExtraValue;
}

namespace Flickdisc.Session.Club;

/// <summary>Extra points for playing with a given team or coach.</summary>
public sealed class MissionBoostTypeClass
{
    public List<MissionBoostConditionInfoClass> Conditions = [];
    public int BoostPercent;

    public bool Asks(string type, int id) => Conditions is [var first, ..] && first.Type == type && first.Value == id;
}

/// <summary>The team or coach that a boost asks for, by id.</summary>
public sealed class MissionBoostConditionInfoClass
{
    public const string Team = nameof(Team);
    public const string Coach = nameof(Coach);

    public string Type = "";
    public int Value;
}

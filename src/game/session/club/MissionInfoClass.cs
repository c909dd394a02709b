namespace Flickdisc.Session.Club;

/// <summary>The catalogue of missions, in the order in which they take turns.</summary>
public sealed class MissionsInfoClass
{
    public List<MissionInfoClass?> Missions = [];

    /// <summary>The mission of a cycle, counted from 1; none when that one is switched off.</summary>
    public MissionInfoClass? OfCycle(int cycleNumber) =>
        Missions.Count > 0 && Missions[Math.Max(cycleNumber - 1, 0) % Missions.Count] is { Active: true } mission
            ? mission
            : null;
}

/// <summary>A time-boxed challenge, which the server scores on a leaderboard.</summary>
public sealed class MissionInfoClass
{
    public string id = "";

    /// <summary>The text key of the title.</summary>
    public string Title = "";

    public string ReportParameterName = "";
    public int LeaderboardId;

    /// <summary>The ways to earn points.</summary>
    public List<MissionTypeClass> Types = [];

    public List<MissionBoostTypeClass> BoostTypes = [];

    /// <summary>Where each step stands on the progress bar.</summary>
    public List<int> PointEntriesPosition = [];

    public int MaxPoint;
    public bool Active;

    /// <summary>The priorities of the award rules that are this mission's steps.</summary>
    public List<int> Awards = [];

    /// <summary>The percentage by which playing with a team and a coach raises the points.</summary>
    public int BoostFor(int teamId, int coachId) => BoostTypes
        .Where(boost => boost.Asks(MissionBoostConditionInfoClass.Team, teamId)
            || boost.Asks(MissionBoostConditionInfoClass.Coach, coachId))
        .Sum(boost => boost.BoostPercent);
}

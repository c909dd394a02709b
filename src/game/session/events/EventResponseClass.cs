namespace Flickdisc.Session.Events;

/// <summary>The full information of one event.</summary>
public sealed class EventResponseClass : EventResponseBase
{
    public List<EventClubClass> Clubs = [];
    public List<EventMatchClass> Matchs = [];

    /// <summary>The first board of the first entry ranks the clubs.</summary>
    public List<EventParametersClass> Parameters = [];

    /// <summary>The first board of the first entry ranks the players.</summary>
    public List<EventParametersClass> SharedParameters = [];
}

/// <summary>Something that an event counts, and the boards that rank it.</summary>
public sealed class EventParametersClass
{
    public List<EventLeaderboardClass> LeaderBoards = [];
    public string Title = "";
    public string Key = "";
    public string Tag = "";
}

/// <summary>One of an event's boards on the backend.</summary>
public sealed class EventLeaderboardClass
{
    public string Title = "";
    public string Description = "";
    public int Id;
}

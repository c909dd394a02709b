using Flickdisc.Session.Editions;
using Newtonsoft.Json;

namespace Flickdisc.Session.Events;

/// <summary>The rules and looks of an event, from the JSON text of its description.</summary>
public sealed class EventExtraData
{
    /// <summary>The matches that each day adds to the quota; 0 for no limit.</summary>
    public int MaximumDailyMatch;

    /// <summary>The multipliers of points, by the number of wins in a row.</summary>
    public List<float>? WinStreakCombo;

    public List<UserRankCombo>? UserRankCombo;
    public LeaderBoardBarsData BarData = new();
    public LeaderBoardTeamGridType teamLeaderboardsTpe;
    public FanPanel FanData = new();

    /// <summary>The event is played for a club that the player chooses.</summary>
    public bool haveClub;

    public List<LeaderBoardTable> awardsTable = [];
    public MergedUserLeaderBoardId mergedUserLeaderboardId = new();
    public MergedUserLeaderBoardId mergedClubLeaderboardId = new();

    [JsonIgnore]
    public int TodayMatchQuota;

    public float GetEventWinStreakCombo(int winCycle) =>
        WinStreakCombo is { Count: > 0 } combos ? combos[Math.Clamp(winCycle, 0, combos.Count - 1)] : 0;

    public float GetEventRankCombo(int rank) => UserRankCombo?.Find(band => band.start <= rank && rank <= band.end)?.combo ?? 0;

    public float GetEventCombo(int winCycle, int rank) => GetEventWinStreakCombo(winCycle) * GetEventRankCombo(rank);
}

/// <summary>The multiplier of points for a band of ranks, both ends included.</summary>
public sealed record UserRankCombo(int start, int end, float combo);

/// <summary>Whether the clubs' bars stand side by side or lie one below the other.</summary>
public enum LeaderBoardTeamGridType
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>On which side of the shared bar the clubs' badges stand.</summary>
public enum ArrangementType
{
    Up = 0,
    Down = 1,
    UP_Down = 2,
    Down_Up = 3,
}

/// <summary>The layout of the bar that the clubs share.</summary>
public sealed class LeaderBoardBarsData
{
    /// <summary>Clubs that are not the event's own share one last piece.</summary>
    public bool showOther;

    public ArrangementType arrangementType;

    /// <summary>The part of the bar that each club has even without points.</summary>
    public float teamIndoicatorSpace;
}

/// <summary>The layout of the table from which a club is chosen.</summary>
public sealed class FanPanel
{
    public int numColumn = 4;
    public float scaleFactor = 1;
    public float xPadding;
    public float yPadding;
}

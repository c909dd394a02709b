using Flickdisc.Pitch;

namespace Flickdisc.Session;

/// <summary>The round that the player plays next, or how the tournament ended.</summary>
public enum Tournamentstate
{
    QuarterFinal = 0,
    SemiFinal = 1,
    Final = 2,
    EndedWithSecond = 3,
    EndedWithFirst = 4,
    EndLosing = 5,
}

/// <summary>The bracket of an eight-player knock-out tournament.</summary>
public sealed class TournamentData
{
    public Tournamentstate state;
    public TournamentRowData[] quarter = [new(), new(), new(), new()];
    public TournamentRowData[] semi = [new(), new()];
    public TournamentRowData Final = new();
    public int fee;
}

/// <summary>One pairing of a bracket; its texts are shown as they are, and its avatars are names of pictures.</summary>
public sealed class TournamentRowData
{
    public string MatchStatus = "";
    public string Player1Level = "";
    public string Player1Status = "";
    public string Player2Level = "";
    public string Player2Status = "";
    public string? Player1Avatar;
    public string? Player2Avatar;
    public Side winnerSide;
}

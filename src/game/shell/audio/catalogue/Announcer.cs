/*
 * Tags by which announcer lines are looked up; one without a catalogue line, such as
 * TournamentWin, plays nothing.
 */
namespace Flickdisc.Shell.Audio.Catalogue;

/// <summary>The occasion of an announcer line.</summary>
public enum Announcer
{
    StartGame = 0,
    ScoringGoal = 1,
    LosingGoal = 2,
    MatchWin = 3,
    TournamentWin = 4,
    FinalLose = 5,
    MatchLose = 6,
    MissGoal = 7,
    LosingTurn = 8,
    LeaveGame = 9,
    TimeWasting = 10,
    ExtraTime = 11,
    Foul = 12,
    Normal = 13,
}

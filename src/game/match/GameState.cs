namespace Flickdisc.Match;

/// <summary>How a match stands. Player 1 is the home side on one device and the local player online.</summary>
public enum GameState
{
    Idle = 0,
    Player1Win = 1,
    Player2Win = 2,
    Canceled = 3,
    GameDraw = 4,
}

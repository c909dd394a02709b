namespace Flickdisc.Match;

// The rules that can end a match on one device; whichever is installed is asked at every still step.
public sealed partial class PlayersController
{
    /// <summary>The length in seconds of a timed match.</summary>
    public float gameTimeDuration;

    /// <summary>What the installed rule is given: a goal target or a time limit.</summary>
    public float gameStateParameter;

    public float GameTimer => gameTimeDuration - Timer;

    /// <summary>Seconds that the home side has spent on its turns.</summary>
    public float Player1Timer { get; set; }

    /// <summary>Seconds that the away side has spent on its turns.</summary>
    public float Player2Timer { get; set; }

    public void CheckByGoalCountReach(float target) => gameState =
        Team1Goals == target ? GameState.Player1Win : Team2Goals == target ? GameState.Player2Win : GameState.Idle;

    /// <summary>When the time is up the side that leads wins; a level match goes to golden goal.</summary>
    public void CheckByGameTime(float _)
    {
        if (GameTimer > 0)
            return;
        if (Team1Goals != Team2Goals)
        {
            gameState = Team1Goals > Team2Goals ? GameState.Player1Win : GameState.Player2Win;
            return;
        }

        OnCheckGameStateEvent -= CheckByGameTime;
        gameStateParameter = Team1Goals + 1;
        OnCheckGameStateEvent += CheckByGoalCountReach;
        OnHaldrinStarted();
    }

    /// <summary>A side that has used up its own allowance loses.</summary>
    public void CheckByPlayerTime(float maxTimer)
    {
        if (Player1Timer >= maxTimer)
            gameState = GameState.Player2Win;
        else if (Player2Timer >= maxTimer)
            gameState = GameState.Player1Win;
    }
}

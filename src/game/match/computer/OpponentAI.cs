using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;

namespace Flickdisc.Match.Computer;

/// <summary>Plays the away side: decides when its turn opens, pauses as if thinking, shows its aim and shoots.</summary>
public sealed class OpponentAI(PlayersController match) : Component
{
    static readonly (float Least, float Most) ThinkingSeconds = (2.5f, 4.5f);
    static readonly (float Least, float Most) AimingSeconds = (0.5f, 1.5f);

    Routine? turn;

    /// <summary>The shot of the computer's latest turn has been fired.</summary>
    public static bool botShooted { get; private set; }

    ShotPlanner Planner => field ??= new ShotPlanner(new Random(Rng.Range(0, int.MaxValue)));

    bool IsMatchOver => MatchMode.IsOnline ? OnlineMatch.GameFinished : match.gameState != GameState.Idle;

    /// <summary>Plays a turn, in place of any that is still pending.</summary>
    public void DummyBrain()
    {
        botShooted = false;
        turn?.Stop();
        turn = StartRoutine(PlayTurn());
    }

    protected override void OnEnable() => match.OnGameOverEvent += CancelTurn;

    protected override void OnDisable() => match.OnGameOverEvent -= CancelTurn;

    static Wait Pause((float Least, float Most) seconds) => Wait.Seconds(Rng.Range(seconds.Least, seconds.Most));

    IEnumerable<Wait> PlayTurn()
    {
        // After a goal the turn opens while the discs are still walking back to their places.
        yield return Wait.Until(() => match.formations.BothInPosition);
        var shot = Decide();
        var puck = match.pucks[shot.selectedPuck.Number - 1];
        puck.alpha = shot.alpha;

        yield return Pause(ThinkingSeconds);
        if (IsMatchOver)
            yield break;
        puck.Selected = true;
        match.MoveArrow(shot.selectedPuck.Number - 1, shot.appliedPower, shot.alpha);

        yield return Pause(AimingSeconds);
        if (IsMatchOver)
            yield break;
        puck.arrowScale = shot.appliedPower;
        puck.Selected = false;
        botShooted = true;
        match.OnShoot();
    }

    PlannedShot Decide()
    {
        var shot = Planner.Decide(match.Players);
        Log.Info(shot.Intent switch
        {
            Intent.Attack => "ATTACK",
            Intent.Defence => "Defence",
            Intent.Clearance => "bestCornerAttack",
            _ => "NONE",
        });
        Log.Info($"{match.pucks[shot.selectedPuck.Number - 1].Node.Name} shot the ball with a power of {shot.appliedPower}");
        return shot;
    }

    void CancelTurn() => turn?.Stop();
}

using Flickdisc.Match.Aiming;
using Flickdisc.Match.Computer;
using Flickdisc.Match.Field;
using Flickdisc.Match.Formations;
using Flickdisc.Match.Hud;
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Match;

/// <summary>Runs a match: owns the bodies, the score and the turn, and raises the events that the rules react to.</summary>
public sealed partial class PlayersController : Component
{
    static PlayersController? instance;

    /// <summary>The five home discs, the five away discs and the ball.</summary>
    public readonly Player[] players = Player.FullSet();

    public LineRow[] lines = PitchShape.Walls();

    /// <summary>The touch handler of each disc, in the order of <see cref="players"/>.</summary>
    public ForceTest[] pucks = null!;

    public FormationManager formations = null!;
    public TeamManager teams = null!;
    public ArrowController ArrowController = null!;
    public GameHUDContorller gameHUD = null!;
    public OpponentAI botAI = null!;
    public Sparks sparks = null!;
    public WeatherOverlay weatherCamera = null!;

    /// <summary>Both sides stood in position at the last fixed step.</summary>
    public bool InPos { get; set; }

    public bool PlayersStopped;

    /// <summary>The controller of the loaded scene, whether or not its field is on screen.</summary>
    public static PlayersController Instance => instance!;

    public PlayersController() => MatchAtHand.Current = instance = this;

    public Player[] Players => players;

    public Player ball => players[^1];

    /// <summary>One step of the match: every body advances, then the rules hear whether anything still moves.</summary>
    public void Step()
    {
        foreach (var body in players)
            body.Move();
        if (isGameOver)
            return;

        InPos = formations.BothInPosition || MatchMode.IsTutorial;
        if (!InPos)
            return;

        OnEveryTimeEvent?.Invoke();
        PlayersStopped = checkMove();
        if (!PlayersStopped)
        {
            OnMoveEvent?.Invoke();
            return;
        }

        if (ShootStart)
        {
            ShootStart = false;
            OnBeforeStopEvent?.Invoke();
        }

        OnStoppedEvent?.Invoke();
    }

    /// <summary>Tells whether every body is at rest.</summary>
    public bool checkMove()
    {
        var still = true;
        foreach (var body in players)
            still &= body.Settle();
        return still;
    }

    protected override void OnEnable() => SetUpMatch();

    protected override void FixedUpdate() => Step();
}

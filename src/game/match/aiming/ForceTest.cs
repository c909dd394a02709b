using Flickdisc.Pitch;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Tutorial.Lesson;

namespace Flickdisc.Match.Aiming;

/// <summary>Turns a drag on one disc into an aim, and its release into a shot.</summary>
public sealed class ForceTest(PlayersController controller, Player body) : Component, ILessonDisc
{
    /// <summary>The disc that this component drives.</summary>
    public Player ball { get; } = body;

    /// <summary>The ring that shows that the disc may be picked.</summary>
    public Node marbelRooter = null!;

    /// <summary>The arrow's length in canvas units.</summary>
    public float arrowScale;

    /// <summary>The direction from the disc to the finger, in degrees anticlockwise from the screen's right.</summary>
    public float alpha;

    /// <summary>How far the second finger has held the aim back from the pointer.</summary>
    Vector2 lag;

    public bool Selected
    {
        get;
        set
        {
            controller.playerSelected = field = value;
            if (value)
                controller.selectedPuck = this;
            else
                ShowArrow(false);
        }
    }

    bool IsOnTurn => (Side)ball.TeamId == controller.SideOnTurn;

    /// <summary>The computer selects its discs as a finger does, so a gesture must not reach them.</summary>
    bool ComputerHasTurn => MatchMode.AgainstBot && !MatchMode.IsTutorial
        && (MatchMode.IsOffline ? controller.isMyTurn : !controller.PlayerTurn);

    /// <summary>A result has come while a finger may still hold a disc; its release must not shoot after it.</summary>
    bool MatchIsOver => OnlineMatch.GameFinished || controller.gameState != GameState.Idle;

    bool MinigameHoldsShot => MatchMode.IsMinigame && !controller.canShootMinigame.Value;

    bool MayBePicked => MatchMode.IsTutorial || (IsOnTurn && controller is { InPos: true, uiActiveated: true, PlayerTurn: true });

    public void TouchStart(Gesture gesture)
    {
        if (controller.playerSelected || MatchIsOver || ComputerHasTurn || !MayBePicked)
            return;

        tutorialCtrl.instance?.OnBallTouchStart();
        (arrowScale, lag) = (0, default);
        if (!controller.PlayersStopped || controller.gameState != GameState.Idle)
            return;

        controller.ArrowController.OnDragStart(ball.Position, ball.aimLevel);
        Selected = true;
    }

    public void touchDown(Gesture gesture)
    {
        if (MatchIsOver || !Selected || ComputerHasTurn || MinigameHoldsShot)
            return;

        // Two fingers act through their midpoint and the second one rests, so the aim moves at half the pointer's pace.
        var step = Input.TouchCount == 2 ? gesture.DeltaPosition / 2 : gesture.DeltaPosition;
        lag += gesture.DeltaPosition - step;

        // The length follows the change of the finger's distance, so it does not matter where on the disc the drag began.
        var pull = gesture.Position - lag - Node.WorldPosition;
        var earlier = pull - step;
        arrowScale = Math.Clamp(arrowScale + pull.Length() - earlier.Length(), 0, ShotPower.arrowMaxScale);
        alpha = float.RadiansToDegrees(MathF.Atan2(pull.Y, -pull.X)) + 180;

        ShowArrow(arrowScale > ArrowController.ShortestArrow);
        controller.ArrowController.OnDraged(alpha, arrowScale);
        if (MatchMode.IsOnline)
            OnlineMatch.Relay.SendAim(ball.Number - 1, alpha, arrowScale);
    }

    /// <summary>Shoots, or drops an aim that is too short. Letting the button go lifts every finger at once.</summary>
    public void TouchUp(Gesture gesture)
    {
        if (MatchIsOver)
            return;

        tutorialCtrl.instance?.OnBallTouchEnd();
        if (!Selected || ComputerHasTurn)
            return;

        Selected = false;
        if (MatchMode.IsOnline)
            OnlineMatch.Relay.SendPlayerMoves(selected: false, angle: 0, ball.Number - 1, TurnKeys.FingerLifted);
        if (arrowScale >= ArrowController.ShortestArrow)
            controller.OnShoot();
        else
            tutorialCtrl.instance?.OnArrowScaleBelow1();
    }

    protected override void OnWake()
    {
        var hitbox = Node.Require<Hitbox>();
        hitbox.Pressed += TouchStart;
        hitbox.Dragged += touchDown;
        hitbox.Released += TouchUp;
    }

    protected override void OnEnable()
    {
        controller.OnStoppedEvent += EnableSelecable;
        controller.OnMoveEvent += DisableSelectable;
        Selected = false;
        arrowScale = 0;
    }

    protected override void OnDisable()
    {
        controller.OnStoppedEvent -= EnableSelecable;
        controller.OnMoveEvent -= DisableSelectable;
    }

    void ShowArrow(bool shown)
    {
        controller.ShowCanSelect = !shown;
        controller.ArrowController.Visible = shown;
    }

    void EnableSelecable() => marbelRooter.SetActive(IsOnTurn && !MinigameHoldsShot
        && controller is { InPos: true, ShowCanSelect: true, uiActiveated: true, gameState: GameState.Idle });

    void DisableSelectable() => marbelRooter.SetActive(false);
}

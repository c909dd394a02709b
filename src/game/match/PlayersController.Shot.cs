using Flickdisc.Match.Aiming;
using Flickdisc.Pitch.Physics;
using Flickdisc.Pitch.Rules;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Tutorial.Lesson;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    /// <summary>The disc that is being aimed, or that was last.</summary>
    public ForceTest? selectedPuck;

    /// <summary>A disc is being aimed.</summary>
    public bool playerSelected { get; set; }

    /// <summary>No aim is drawn, so the discs that may be picked are ringed.</summary>
    public bool ShowCanSelect;

    /// <summary>A turn is open and its shot has not been made.</summary>
    public bool uiActiveated;

    /// <summary>A shot was made on this device and the bodies have not yet come to rest.</summary>
    public bool ShootStart { get; set; }

    /// <summary>Fires the selected disc with the aim that it holds, and hands the turn on.</summary>
    public void OnShoot()
    {
        if (MatchMode.IsOnline)
        {
            NetworkTimer.Instance.StopTimer();
            OnlineMatch.Relay.Tor_PauseClocks();
            ReportAtRest();
            isMyTurn = true;
        }


        if (tutorialCtrl.instance is { } tutorial)
            OnStoppedEvent += tutorial.OnBallStopeed;

        uiActiveated = false;
        ArmPhysics();
        OnShootEvent?.Invoke();
        ChangeTurn();
    }

    /// <summary>Shows the aim of the computer or of an online opponent; the index counts from 0.</summary>
    public void MoveArrow(int index, float scale, float angle)
    {
        ArrowController.Visible = scale > ArrowController.ShortestArrow;
        ArrowController.OnDragStart(players[index].Position, players[index].aimLevel);
        ArrowController.MoveArrow(angle, scale);
    }

    void Shoot()
    {
        var puck = selectedPuck ?? throw new InvalidOperationException("A shot needs a selected disc.");
        ShootStart = true;
        puck.ball.Speed = ShotPower.Velocity(puck.arrowScale, puck.alpha, MatchMode.IsMirrored);
        if (MatchMode.IsOnline)
            SendOwnShot(puck.ball.Number, puck.ball.Speed);
        else
            Log.Info($"Shoot number={puck.ball.Number} angel={ShotPower.Heading(puck.alpha, false)}  Speed={puck.ball.Speed}");
    }

    void Deselect() => selectedPuck?.Selected = false;
}

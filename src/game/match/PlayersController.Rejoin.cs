using Flickdisc.Session.Matches;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    /// <summary>Takes the interrupted turn up again, from the referee's snapshot and this device's own memory.</summary>
    public void OnAfterRejoin()
    {
        var network = OnlineMatch.Relay;
        var (snapshot, tasks) = (network.RejoinData, network.OnRejoinTasks);
        OnlineMatch.IsJoined = true;
        gameHUD.GameOverPanel.TogglePanel(false);
        OnlineMatch.FoulState = snapshot.Bool(FoulStatePropKey) ?? false;

        var isOwnTurn = snapshot.Bool(IsMyTurnPropKey) ?? false;
        var againstBot = !isOwnTurn && OnlineMatch.Isbot;
        var isBotsTurn = againstBot && BotShootCashed;
        if ((isOwnTurn || isBotsTurn) && shootCashed)
        {
            Log.Info("The shot of this turn is reported again.");
            DropPendingReports();
            tasks.Add(() => OnStoppedEvent += SendCashShoot);
            tasks.Add(ReportAtRest);
        }
        else if (isOwnTurn)
        {
            OnNetworkTurnCahnged(playerTurn: true, snapshot.Float(TimeLeftPropKey) ?? TurnSecondsOf(localPlayer: true));
        }
        else if (againstBot)
        {
            // Only this device shoots for the computer: a turn that it opened goes on with its aim, one that it missed opens.
            if (!isBotsTurn)
                OnNetworkTurnCahnged(playerTurn: false, TurnSecondsOf(localPlayer: false));
        }
        else if (network.PrevShootExistOnRejoin || snapshot.Bool(MakePendPropKey) == true)
        {
            tasks.Add(() => OnStoppedEvent += SendNewStateRequest);
        }
        else
        {
            OnNetworkTurnCahnged(playerTurn: false, TurnSecondsOf(localPlayer: false));
        }

        // The computer aims by selecting a disc, and goes on with it.
        if (!isBotsTurn)
            DeselectOpponentArrow();
        network.FinishRejoin();
    }

    /// <summary>A game started again puts back the score and the bodies where this device last saw them rest.</summary>
    public void TakeField(int ownGoals, int opponentGoals, Vector3[]? places)
    {
        TakeScore(ownGoals, opponentGoals);
        if (places?.Length != players.Length)
            return;

        foreach (var (body, place) in players.Zip(places))
            body.PlaceAt(place);
    }

    /// <summary>Makes again the shot of this turn that a game started again has forgotten, to report where it ends.</summary>
    public void ReplayOwnShot(int number, Vector3 velocity)
    {
        (shootCashed, lastSelectedPuckId, lastSelectedPuckSpeed) = (true, number, velocity);
        NetworkTimer.Instance.StopTimer();
        (uiActiveated, isMyTurn, ShootStart) = (false, true, true);
        ArmPhysics();
        players[number - 1].Speed = velocity;
        ChangeTurn();
    }

    void SendCashShoot()
    {
        OnStoppedEvent -= SendCashShoot;
        OnlineMatch.Relay.SendShoot(lastSelectedPuckId, lastSelectedPuckSpeed);
    }
}

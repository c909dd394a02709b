using Flickdisc.Online;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    /// <summary>Takes the interrupted turn up again, from the referee's snapshot and this device's own memory.</summary>
    public void OnAfterRejoin()
    {
        var network = NetworkManager.Instance;
        var (snapshot, tasks) = (network.RejoinData, network.OnRejoinTasks);
        NetworkManager.IsJoined = true;
        gameHUD.GameOverPanel.TogglePanel(false);
        NetworkManager.FoulState = snapshot.Bool(FoulStatePropKey) ?? false;

        var isOwnTurn = snapshot.Bool(IsMyTurnPropKey) ?? false;
        var againstBot = !isOwnTurn && NetworkTurnManager.Isbot;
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

    void SendCashShoot()
    {
        OnStoppedEvent -= SendCashShoot;
        NetworkTurnManager.SendShoot(lastSelectedPuckId, lastSelectedPuckSpeed);
    }
}

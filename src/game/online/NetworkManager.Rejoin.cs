using Flickdisc.Menu;
using Flickdisc.Protocol.Relay;
using Flickdisc.Session.Match;
using Flickdisc.Session.Matches;
using Flickdisc.Shell.Dialogs;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Online;

// A drop in mid-match and the way back. The room's confirmation and the referee's snapshot may come in either order.
public sealed partial class NetworkManager
{
    /// <summary>What is to be done once both have come.</summary>
    public List<Action> OnRejoinTasks { get; } = [];

    bool rejoinCallbackCalled;

    public RelayTable RejoinData { get; private set; } = [];

    /// <summary>A snapshot is being worked through.</summary>
    public bool OnRejoining { get; private set; }

    /// <summary>The shot that is rolling was missed during the drop and came with the snapshot.</summary>
    public bool PrevShootExistOnRejoin { get; private set; }

    /// <summary>Drops the connection as a fault would, so that the automatic reconnect follows.</summary>
    public void DisconnectBtn() => Relay.Disconnect();

    public void RejoinBtn() => Relay.ReconnectAndRejoin();

    /// <summary>The match has taken the snapshot in.</summary>
    public void FinishRejoin()
    {
        (PrevShootExistOnRejoin, OnRejoining) = (false, false);
        RunRejoinTasks();
    }

    internal void OnRejoin(IMatchAtHand match, RelayTable snapshot)
    {
        if (OnRejoining)
            return;

        Log.Info("OnRejoin");
        (OnRejoining, RejoinData) = (true, snapshot);
        OnRejoinTasks.Clear();
        ClearPlayerCashTime();
        if (snapshot.Bool(HaldrinStatePropKey) == true && !match.isHaldrinStarted)
            match.OnHaldrinStarted();
        if (snapshot.Bool(GTStopedPropKey) == false && snapshot.Float(GTimeLeftPropKey) is { } secondsLeft)
            GameTimer.StartTimer(secondsLeft);

        // After a missed shot the match goes on by itself when the discs rest.
        PrevShootExistOnRejoin = ReplayShot(match, snapshot);
        if (PrevShootExistOnRejoin)
            return;

        if (snapshot.Bool(IsMyTurnPropKey) == true && !match.shootCashed
            && Shot.Read(snapshot, home: !OpponentIsHome) is { } own
            && snapshot.Int(ShootIdPropKey) is { } id && ShootedIds.Add(id))
            match.ReplayOwnShot(own.Disc, own.Velocity);
        match.OnAfterRejoin();
    }

    /// <summary>The game was started again: the score and its own last view of the field come before the turn.</summary>
    internal static void OnResumeField(IMatchAtHand match, RelayTable field)
    {
        Log.Info("The field is put back as the referee kept it");
        var places = field.Bytes(FiledStatePropKey) is { } image ? NrbfReader.ReadFormation(image) : null;
        match.TakeField(field.Int(OwnGoalsPropKey) ?? 0, field.Int(OpponentGoalsPropKey) ?? 0, places);
    }

    static void ClearPlayerCashTime() => Relay.SetPlayerProperties(new RelayTable { [PlayerKeys.TimeLeft] = 0 });

    void OnPlayerDisconnected()
    {
        rejoinCallbackCalled = false;
        if (!OnlineMatch.IsJoined || OpenMatch is null)
            return;

        var remembered = new RelayTable { [PlayerKeys.TurnsSeen] = turnsSeen };
        if (OnlineMatch.PlayerTurn)
        {
            NetworkTimer.Instance.PauseTimer();
            remembered[PlayerKeys.TimeLeft] = NetworkTimer.Instance.CashRemainigSeconds;
        }

        Relay.SetPlayerProperties(remembered);
        GameTimer.StopTimer();
        Tor_PauseClocks();
    }

    void OnRejoinedRoom()
    {
        rejoinCallbackCalled = true;
        RunRejoinTasks();
        if (OnlineLeaving)
            NetworkTurnManager.SendLeaveRoomRequest();
    }

    void RunRejoinTasks()
    {
        if (OnRejoining || !rejoinCallbackCalled)
            return;

        OnRejoinTasks.ForEach(task => task());
        OnRejoinTasks.Clear();
    }

    /// <summary>The seat was not held long enough, or the server was restarted.</summary>
    void OnRejoinFailed()
    {
        // A game started again knew the match only by its room, and its player is owed the result all the same.
        var hadBegun = HasOpponent || IsResuming;
        ResetCallBacks(isInEnd: true);
        SimpleContorller.Instance.MatchMaking.StopAllRoutines();
        if (hadBegun)
            MatchAtHand.Current.ServerClosedRoom();
        else
            DialogBoxUI.Show(Localization.Get("GameConnectionError"), DialogBoxButton.Ok, _ => ReturnToMenu());
    }
}

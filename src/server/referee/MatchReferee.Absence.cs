using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Server.Referee;

// Players who fall silent, drop, come back or leave. The rejoin snapshot holds neither positions nor score,
// so play never moves on while someone is away.
public sealed partial class MatchReferee
{
    const float LeastSecondsAfterRejoin = 3;

    static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);
    static readonly TimeSpan LoadingTime = TimeSpan.FromSeconds(30);
    static readonly TimeSpan LongestShot = TimeSpan.FromSeconds(20);

    bool hasAskedAgain;

    bool IsInPlay => phase is Phase.Loading or Phase.Checking or Phase.Turn or Phase.Reforming;

    TimeSpan? SeatHeldUntil(Seat seat) => seat.AwaySince + rules.SeatHold;

    void RenewPatience()
    {
        hasAskedAgain = false;
        patienceEnds = now + phase switch
        {
            Phase.Gathering when seats[0].Contestant.Computer is not null => ComputerStepsInAfter,
            Phase.Loading => LoadingTime,
            Phase.Checking or Phase.Reforming => AnswerTime,
            Phase.Turn when turn.Shot is not null => LongestShot,
            Phase.Turn => TimeSpan.FromSeconds(turn.Shooter.Card.TurnDuration) + (AgainstComputer ? LongestShot : AnswerTime),
            Phase.RematchOffered => RematchWindow,
            _ => (TimeSpan?)null,
        };
    }

    void OnPatienceEnded()
    {
        var silent = seats.FindAll(seat => seat.OwesAnswer);
        if (phase == Phase.Gathering)
        {
            SeatComputer();
        }
        else if (phase == Phase.RematchOffered)
        {
            WithdrawRematch();
        }
        else if (hasAskedAgain)
        {
            Abandon(silent[0], opponentToo: silent.Count > 1);
        }
        else
        {
            (hasAskedAgain, patienceEnds) = (true, now + AnswerTime);
            silent.ForEach(PutQuestion);
        }
    }

    void OnDropped(Seat seat)
    {
        seat.AwaySince ??= now;
        if (IsInPlay && seat.Opponent.HasLoaded)
            Send(seat.Opponent, EvWaiting);
        WithdrawRematch();
    }

    void OnLeft(Seat seat)
    {
        (seat.IsGone, seat.AwaySince) = (true, null);
        orders.Add(new Order.Release(seat.Actor));
        if (IsInPlay)
            Abandon(seat, opponentToo: !seat.Opponent.IsPresent);
        else if (phase == Phase.Gathering)
            (phase, patienceEnds) = (Phase.Over, null);
        WithdrawRematch();
    }

    /// <summary>Nobody wins a match that never began or that both sides lost touch with.</summary>
    void Abandon(Seat seat, bool opponentToo)
    {
        seat.HasQuit = true;
        if (hasKickedOff && !opponentToo)
            Finish(winner: seat.Opponent);
        else
            Cancel();
    }

    void OnReturned(Seat seat, RelayTable properties)
    {
        var droppedAt = seat.AwaySince ?? now;
        seat.AwaySince = null;
        RenewPatience();
        if (seat.HasLoaded && IsInPlay && properties.Bool(PlayerKeys.StartedAfresh) == true)
            Reload(seat);
        else if (phase == Phase.Turn)
            RestoreTurn(seat, properties, droppedAt);
        else if (seat.OwesAnswer || (IsOver && !seat.HasLoaded))
            PutQuestion(seat);
        else
            SendResult(seat, EvGameFinishedForRejoinPlayer);
    }

    /// <summary>
    /// A game that was started again knows nothing of the match: it opens its field anew, and once it has, both sides re-form
    /// so that their fields agree again.
    /// </summary>
    void Reload(Seat seat)
    {
        (seat.HasLoaded, seat.OwesAnswer, seat.IsReloading) = (false, true, true);
        PutQuestion(seat);
    }

    void ResumeAfterReload(Seat seat)
    {
        seat.IsReloading = false;
        if (phase == Phase.Turn)
        {
            kickoffTaker = turn.Shooter;
            Ask(Phase.Reforming);
        }
        else if (phase is Phase.Checking or Phase.Reforming)
        {
            seat.OwesAnswer = true;
            PutQuestion(seat);
        }
    }

    void RestoreTurn(Seat seat, RelayTable properties, TimeSpan droppedAt)
    {
        // A client that never heard of this turn would take the snapshot to be about the one before.
        if (properties.Int(PlayerKeys.TurnsSeen) is { } seen && seen != seat.TurnsTold)
        {
            seat.TurnsTold = seen;
            TellTurn(seat);
        }
        else if (seat == turn.Shooter)
        {
            turn.IsDelivered = true;
        }

        // The client reports again after every snapshot. Waiting for that keeps its report from straying into the next turn.
        seat.OwesAnswer = seat == turn.Reporter || turn.Shot is not null;

        var snapshot = new RelayTable { [FoulStatePropKey] = turn.IsKickoff, [IsMyTurnPropKey] = seat == turn.Shooter };
        if (seat == turn.Shooter)
        {
            var allowance = seat.Card.TurnDuration;
            var left = properties.Float(PlayerKeys.TimeLeft) ?? allowance - (float)(droppedAt - turn.OpenedAt).TotalSeconds;
            snapshot[TimeLeftPropKey] = Math.Min(Math.Max(left, LeastSecondsAfterRejoin), allowance);
        }
        else
        {
            snapshot[MakePendPropKey] = turn.Shot is not null;
            snapshot.Merge(turn.Shot ?? []);
        }

        if (rules.Duration is not null)
        {
            RunOrStopClock();
            snapshot[HaldrinStatePropKey] = isGoldenGoal;
            snapshot[GTStopedPropKey] = clockStartedAt is null;
            snapshot[GTimeLeftPropKey] = (float)PlayingTimeLeft.TotalSeconds;
        }

        Send(seat, EvUpdateCurrentStateAfterRejoin, snapshot);
    }
}

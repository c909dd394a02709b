using Flickdisc.Protocol.Relay;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Protocol.Relay.TurnKeys;

namespace Flickdisc.Server.Referee;

// Players who fall silent, drop, come back or leave. Play never moves on while someone is away, so a client that
// kept its field needs only the turn, and one that was started again its own last view of the field and the score.
public sealed partial class MatchReferee
{
    const float LeastSecondsAfterRejoin = 3;

    /// <summary>Eleven places take a few hundred bytes; a larger image is no field.</summary>
    const int LargestFieldImage = 2048;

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
            silent.ForEach(seat => seat.WasAway = true);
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
            Reload(seat, droppedAt);
        else if (phase == Phase.Turn)
            RestoreTurn(seat, properties, droppedAt);
        else if (seat.OwesAnswer || (IsOver && !seat.HasLoaded))
            PutQuestion(seat);
        else
            SendResult(seat, EvGameFinishedForRejoinPlayer);
    }

    /// <summary>
    /// A game that was started again knows nothing of the match: it opens its field anew, and once it has, it is given its
    /// own last view of the discs at rest, the score and the turn. The other side's field is left alone.
    /// </summary>
    void Reload(Seat seat, TimeSpan droppedAt)
    {
        (seat.HasLoaded, seat.OwesAnswer, seat.IsReloading, seat.DroppedAt) = (false, true, true, droppedAt);
        PutQuestion(seat);
    }

    void SendField(Seat seat)
    {
        var field = new RelayTable { [OwnGoalsPropKey] = seat.Goals, [OpponentGoalsPropKey] = seat.Opponent.Goals };
        if (seat.Field is { } image)
            field[FiledStatePropKey] = image;
        Send(seat, EvResumeField, field);
    }

    void ResumeAfterReload(Seat seat)
    {
        seat.IsReloading = false;
        RenewPatience();
        if (phase == Phase.Turn)
        {
            // Having been told no turn at all, the game is told this one before the snapshot. Its field may already lie
            // as the shot left it, and then the shot is not made again.
            RestoreTurn(seat, new RelayTable { [PlayerKeys.TurnsSeen] = 0 }, seat.DroppedAt, turn.SawShotOut.Contains(seat));
        }
        else if (phase is Phase.Checking or Phase.Reforming)
        {
            seat.OwesAnswer = true;
            PutQuestion(seat);
        }
    }

    /// <summary>Keeps the side's own view of the discs that came with an answer that counted.</summary>
    static void KeepField(Seat seat, object? content)
    {
        if (content is RelayTable table && table.Bytes(FiledStatePropKey) is { Length: <= LargestFieldImage } image)
            seat.Field = image;
    }

    /// <summary>A client that never heard of this turn would take the snapshot to be about the one before.</summary>
    void TellTurnIfMissed(Seat seat, RelayTable properties)
    {
        if (properties.Int(PlayerKeys.TurnsSeen) is { } seen && seen != seat.TurnsTold)
        {
            seat.TurnsTold = seen;
            TellTurn(seat);
        }
        else if (seat == turn.Shooter)
        {
            turn.IsDelivered = true;
        }
    }

    /// <param name="isPastShot">The client has its field as the turn's shot left it and has said so: its part is done.</param>
    void RestoreTurn(Seat seat, RelayTable properties, TimeSpan droppedAt, bool isPastShot = false)
    {
        // Told the turn, a client past its shot would take it up anew.
        if (!isPastShot)
            TellTurnIfMissed(seat, properties);

        // The client reports again after every snapshot. Waiting for that keeps its report from straying into the next turn.
        seat.OwesAnswer = !isPastShot && (seat == turn.Reporter || turn.Shot is not null);

        var holdsTurn = seat == turn.Shooter && !isPastShot;
        var snapshot = new RelayTable { [FoulStatePropKey] = turn.IsKickoff, [IsMyTurnPropKey] = holdsTurn };
        if (holdsTurn)
        {
            var allowance = seat.Card.TurnDuration;
            var left = properties.Float(PlayerKeys.TimeLeft) ?? allowance - (float)(droppedAt - turn.OpenedAt).TotalSeconds;
            snapshot[TimeLeftPropKey] = Math.Min(Math.Max(left, LeastSecondsAfterRejoin), allowance);
        }
        else
        {
            snapshot[MakePendPropKey] = turn.Shot is not null && !isPastShot;
        }

        // A shooter started again has forgotten its own shot, which it is still to report.
        if (!isPastShot)
            snapshot.Merge(turn.Shot ?? []);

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

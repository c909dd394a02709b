using Flickdisc.Protocol.Relay;
using Newtonsoft.Json;
using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Server.Referee;

// The result, which is told only once it is stored, and the rematch.
public sealed partial class MatchReferee
{
    static readonly TimeSpan RematchWindow = TimeSpan.FromSeconds(30);

    Func<Seat, Verdict> verdictOf = null!;
    int matchesPlayed;

    void Forfeit(Seat seat)
    {
        seat.HasQuit = true;
        Finish(winner: seat.Opponent);
    }

    void Finish(Seat? winner) => Settle(seat => winner is null ? Verdict.Drew : winner == seat ? Verdict.Won : Verdict.Lost);

    void Cancel() => Settle(_ => Verdict.Canceled);

    void Settle(Func<Seat, Verdict> verdicts)
    {
        (phase, patienceEnds, verdictOf) = (Phase.Settling, null, verdicts);
        seats.ForEach(seat => seat.OwesAnswer = false);
        orders.Add(new Order.Settle(new MatchOutcome(
            [.. People.Select(seat =>
                new PlayerOutcome(seat.Contestant, verdicts(seat), seat.Goals, seat.Opponent.Goals, seat.HasGone))])));
    }

    void OnSettled(IReadOnlyDictionary<int, Earnings>? earnings)
    {
        // Both sides must still be here, though one of them may have stopped playing; a canceled match is not played again.
        var canPlayAgain = earnings is not null
            && seats.TrueForAll(seat => seat is { IsPresent: true, HasQuit: false } && verdictOf(seat) != Verdict.Canceled);
        phase = canPlayAgain && rules.AllowsRematch ? Phase.RematchOffered : Phase.Over;
        RenewPatience();
        foreach (var seat in People)
        {
            seat.Result = earnings is null
                ? ResultTable.For(seat, Verdict.Canceled, Earnings.None)
                : ResultTable.For(seat, verdictOf(seat), earnings[seat.Contestant.UserId],
                    earnings.GetValueOrDefault(seat.Opponent.Contestant.UserId));
            SendResult(seat, EvPvpMatchFinish);
        }
    }

    void SendResult(Seat seat, byte code)
    {
        if (seat is { Result: { } result, HasLoaded: true })
            Send(seat, code, new RelayTable(result) { [ResultKeys.IsRematchActivePropKey] = phase == Phase.RematchOffered });
    }

    /// <summary>Requests that cross count as agreement, and the computer always agrees.</summary>
    void OnRematchWanted(Seat seat)
    {
        if (seat.WantsRematch)
            return;

        seat.WantsRematch = true;
        if (People.All(person => person.WantsRematch))
            orders.Add(new Order.CheckRematch([.. People.Select(person => person.Contestant with { Card = person.Card })]));
        else
            Send(seat.Opponent, EvRematchRequest, from: seat);
    }

    void OnRematchChecked(IReadOnlyDictionary<int, PlayerCard>? cards)
    {
        // The check takes a while, and the offer may have been withdrawn meanwhile.
        if (phase != Phase.RematchOffered)
            return;
        if (cards is null)
        {
            WithdrawRematch();
            return;
        }

        foreach (var seat in seats)
        {
            seat.ForgetMatch();
            seat.Card = cards.GetValueOrDefault(seat.Contestant.UserId, seat.Card);
        }

        // The last match may have raised a level or a streak, and each side shows the other's as it stands.
        foreach (var seat in People)
            Send(seat, EvBeforeStartGame, JsonConvert.SerializeObject(seat.Opponent.Card));
        (hasKickedOff, isGoldenGoal, clockLeft) = (false, false, rules.Duration ?? TimeSpan.Zero);
        kickoffTaker = seats[++matchesPlayed % seats.Count];

        // Only a re-form puts the clients' ball back on the centre spot.
        Ask(Phase.Reforming);
    }

    void WithdrawRematch()
    {
        if (phase != Phase.RematchOffered)
            return;

        (phase, patienceEnds) = (Phase.Over, null);
        SendToAll(EvRematchTimeOut);
    }
}

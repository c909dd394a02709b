/*
 * Seats the two sides and opens the match by putting a question to each person and waiting for the
 * answers. The second entry pairs the seats and asks for loading; Ask marks who owes an answer,
 * and the referee advances once nobody owes one or is away. A client that loads late or again
 * passes through OnSceneLoaded, which also hands it any result already stored.
 */
using Flickdisc.Protocol.Relay;
using Newtonsoft.Json;
using static Flickdisc.Protocol.Relay.TurnEvents;

namespace Flickdisc.Server.Referee;

// From the first player's entry to the kickoff, and the questions that every client must answer.
public sealed partial class MatchReferee
{
    static readonly TimeSpan ComputerStepsInAfter = TimeSpan.FromSeconds(8);

    Seat kickoffTaker = null!;

    void OnEntered(Seat seat)
    {
        seats.Add(seat);
        RenewPatience();
        if (seats is not [var home, var away])
            return;

        (home.Opponent, away.Opponent) = (away, home);
        // Must precede Ask, which serializes this card for the opponent.
        home.Card = home.Card with { IsStarter = true };
        kickoffTaker = home;
        Ask(Phase.Loading);
    }

    /// <summary>
    /// The next actor number keeps SeatOf from confusing the two seats.
    /// </summary>
    void SeatComputer() => OnEntered(new Seat(seats[0].Actor + 1, new Contestant(0, "", seats[0].Contestant.Computer!)));

    void OnSceneLoaded(Seat seat)
    {
        if (seat.HasLoaded)
            return;

        seat.HasLoaded = true;
        seat.OwesAnswer = false;
        if (seat.IsReloading)
            SendField(seat);
        // Sends nothing unless a result was stored while this field was still closed.
        SendResult(seat, EvPvpMatchFinish);
        if (seat.IsReloading)
            ResumeAfterReload(seat);
    }

    void Ask(Phase next)
    {
        phase = next;
        RenewPatience();
        foreach (var seat in People)
        {
            seat.OwesAnswer = true;
            PutQuestion(seat);
        }
    }

    /// <summary>Sends what a client is to answer in this phase. Each question may safely be put again.</summary>
    void PutQuestion(Seat seat)
    {
        // An unloaded client gets the opponent's card whatever the phase.
        if (!seat.HasLoaded)
            Send(seat, EvBeforeStartGame, JsonConvert.SerializeObject(seat.Opponent.Card));
        else if (phase == Phase.Checking)
            Send(seat, EvCheckStarter);
        else if (phase == Phase.Reforming)
            Send(seat, EvReformCheck, new RelayTable(
                seats.ToDictionary(side => side.Card.UserId, side => (object)side.FormationId)));
        else if (phase == Phase.Turn)
            Send(seat, EvSendShootResultRequest);
    }
}

/*
 * Tests what the referee does with an aim that arrives as an Aim object instead of a table. One
 * test goes through ScriptedMatch and looks at what the other player hears. The other calls the
 * referee directly, since ScriptedMatch.Tell never gives its orders back and so shows nothing of
 * their reuse.
 */
using Flickdisc.Protocol.Relay;
using Flickdisc.Server.Referee;
using static Flickdisc.Protocol.Relay.TurnEvents;
using static Flickdisc.Server.Tests.Referee.ScriptedMatch;

namespace Flickdisc.Server.Tests.Referee;

/// <summary>Aims are most of what a room is told, so the referee passes them on as cheaply as it can.</summary>
public sealed class RefereeAimTests
{
    [Theory]
    [InlineData(Home, 0, true)]
    [InlineData(Home, 5, false)]
    [InlineData(Away, 5, false)]
    public void An_aim_that_came_as_itself_is_judged_as_its_table_would_be_and_passed_on_as_it_came(
        int aimer, int index, bool isPassed)
    {
        // After KickOff the turn is Home's: its aim with index 0 goes on, while index 5 is refused
        // even from Home.
        var match = new ScriptedMatch().KickOff();
        object aim = new Aim(index, 0.5f, 1f, IsSelected: true);

        match.Raise(aimer, EvMove, aim);

        Assert.Equal(isPassed ? $"{Away}:{EvMove}" : "", match.Heard());
        if (isPassed)
            Assert.Same(aim, match.LastContent(Away, EvMove));
    }

    [Fact]
    public void Orders_given_back_are_filled_again_and_a_signal_handled_while_others_are_carried_out_gets_its_own()
    {
        var match = new ScriptedMatch().KickOff();
        var referee = match.Referee;
        Signal AimOf(int index) => new Signal.Raised(Home, EvMove, new Aim(index, 0.5f, 1f, IsSelected: true));

        var first = referee.Handle(AimOf(0), match.Now);
        var nested = referee.Handle(AimOf(1), match.Now);
        Assert.NotSame(first, nested);
        Assert.Equal(0, Assert.IsType<Aim>(Assert.IsType<Order.Send>(Assert.Single(first)).Content).Index);
        // The sends are taken out now because the list itself is reused: once filled again, first
        // holds the order for index 2.
        var (firstSend, nestedSend) = (Assert.Single(first), Assert.Single(nested));

        referee.Recycle(nested);
        referee.Recycle(first);
        var again = referee.Handle(AimOf(2), match.Now);
        // Lists are handed out last in, first out: first was recycled after nested, so it comes
        // back next.
        Assert.Same(first, again);
        var send = Assert.IsType<Order.Send>(Assert.Single(again));
        Assert.True(ReferenceEquals(send, firstSend) || ReferenceEquals(send, nestedSend), "The send was made anew.");
        Assert.Equal(2, Assert.IsType<Aim>(send.Content).Index);
        Assert.Equal((Away, Home, (int?)2), (send.Actor, send.Sender, send.Slot));
    }
}

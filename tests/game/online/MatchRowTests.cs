/*
 * Checks the texts on match cards. The same 150 seconds are shown as 2.5 minutes for a stadium but
 * as 2 for an event, where the part minute is dropped.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Online.Matches;
using Flickdisc.Session.Events;
using Flickdisc.Session.Matches;

namespace Flickdisc.Tests.Online;

public sealed class MatchRowTests : EngineTest
{
    [Fact]
    public void A_stadium_tells_part_minutes_an_event_whole_ones_and_a_locked_card_its_name()
    {
        Show(MatchListLayout.Card(out var stadium));
        // The card is locked on purpose: its name must be readable all the same.
        stadium.SetData(new MatchData { Name = "Dubai", IsTimeBase = true, MatchTime = 150, economy = new() }, locked: true, level: 4);

        Show(MatchListLayout.Card(out var eventMatch));
        var match = new EventMatchClass { Id = 7, Title = "Ev12_Final", IsTimeBase = true, MatchTypeValue = 150 };
        eventMatch.SetData(new EventResponseBase(), match);

        Assert.Equal(("2.5-minute match", "Dubai"), (stadium.MatchDataLable.Text, stadium.MatchName.Text));
        Assert.Equal("2-minute match", eventMatch.MatchDataLable.Text);
    }
}

/*
 * Checks how the relay monitor derives matches from plain counts, and how long its list shows a
 * room and remembers it afterwards.
 */
using Flickdisc.Devtools.Relay;
using Flickdisc.Engine.Tests;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Tests.Devtools;

/// <summary>The monitor's figures and its list of rooms.</summary>
public sealed class MonitorTests : EngineTest
{
    readonly WaitingRoomList list;

    public MonitorTests() => list = new(Show(Kit.Column("Rows")));

    /// <summary>
    /// Each player beyond one per room makes a match: 5 in 3 rooms give 2 matches and 1 waiting
    /// room. Matches stop at 0, but waiting may fall below it, as 4 - 5 = -1 shows.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0, 5)]
    [InlineData(5, 3, 2, 1)]
    [InlineData(9, 4, 5, -1)]
    public void RoomsSplitIntoMatchesAndWaiting(int playersInRooms, int rooms, int matches, int waiting)
    {
        var usage = new RelayUsage(new(playersInRooms + 1, playersInRooms, rooms));

        Assert.Equal((matches, waiting), (usage.RealMatches, usage.WaitingRooms));
    }

    [Fact]
    public void ARoomIsListedByLeagueForTwentySecondsAndAgainOnlyAfterManyOthers()
    {
        RoomInfo[] rooms = [Room("a", 2), Room("b", 9), Room("c", "G17")];
        Assert.Equal(["Iran - 1000", "Event", "Event"], Listed(rooms));

        Host.Run(20.1f);
        // The rooms are still reported, but their time is up and they are remembered.
        Assert.Empty(Listed(rooms));

        Listed([.. Enumerable.Range(0, 23).Select(number => Room($"{number}", 0))]);
        Listed();
        // The 23 other rooms displaced only the oldest name, "a"; "b" and "c" are still remembered
        // and stay hidden.
        Assert.Equal(["Iran - 1000"], Listed(rooms));
    }

    static RoomInfo Room(string name, object tag) => new(name, new() { [RoomKeys.Match] = tag });

    /// <summary>
    /// The step after Show lets the rows on the stage catch up before they are read.
    /// </summary>
    List<string> Listed(params RoomInfo[] rooms)
    {
        list.Show(rooms);
        Host.Step();
        return [.. Stage.FindAll<RelayReporterRow>().Select(row => row.MatchType.Text)];
    }
}

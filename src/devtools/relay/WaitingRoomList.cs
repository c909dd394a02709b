using Flickdisc.Protocol.Relay;

namespace Flickdisc.Devtools.Relay;

/// <summary>Gives each room that appears in the lobby one short-lived row.</summary>
public sealed class WaitingRoomList(Node ListParent)
{
    const int MaxRemovedCount = 25;

    static readonly string[] Leagues =
    [
        "Dubai - 100", "Turkey - 500", "Iran - 1000", "France - 5000",
        "Italy - 15000", "Germany - 50000", "England - 500000", "Spain - 1500000",
    ];

    readonly Dictionary<string, RelayReporterRow> RoomCached = [];

    /// <summary>The rooms whose rows went last; they are not listed again.</summary>
    readonly Queue<string> removedLinks = [];

    public void Show(IReadOnlyList<RoomInfo> rooms)
    {
        foreach (var (name, row) in RoomCached)
        {
            if (row.Remove || rooms.All(room => room.Name != name))
                Remove(name, row);
        }

        foreach (var room in rooms.Where(room => !RoomCached.ContainsKey(room.Name) && !removedLinks.Contains(room.Name)))
        {
            ListParent.Add(MonitorLayout.Row(out var row));
            row.MatchType.Text = LeagueOf(room);
            RoomCached[room.Name] = row;
        }
    }

    // The tag of an event's room is a text.
    static string LeagueOf(RoomInfo room) => Leagues.ElementAtOrDefault(room.Properties.Int(RoomKeys.Match) ?? -1) ?? "Event";

    void Remove(string name, RelayReporterRow row)
    {
        removedLinks.Enqueue(name);
        if (removedLinks.Count > MaxRemovedCount)
            removedLinks.Dequeue();
        row.Node.Destroy();
        RoomCached.Remove(name);
    }
}

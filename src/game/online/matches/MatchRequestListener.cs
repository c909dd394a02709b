using System.Globalization;
using Flickdisc.Online.Relay;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Online.Matches;

/// <summary>A row's sign that someone is waiting, and the room tags that light it.</summary>
public sealed record AlarmItemClass(Node Icon, List<string> RelatedMatchTagIds);

/// <summary>Lights the rows of a list for which the lobby holds an open room.</summary>
public sealed class MatchRequestListener : Component
{
    public readonly List<AlarmItemClass> OneByOne = [];

    IReadOnlyList<RoomInfo>? shownRooms;

    protected override void Update()
    {
        if (shownRooms == RelayClient.Instance.Rooms)
            return;

        shownRooms = RelayClient.Instance.Rooms;
        var lit = shownRooms
            .Select(room =>
            Convert.ToString(room.Properties.GetValueOrDefault(RoomKeys.Match), CultureInfo.InvariantCulture) ?? "")
            .Select(tag => OneByOne.Find(item => item.RelatedMatchTagIds.Contains(tag)))
            .ToHashSet();
        OneByOne.ForEach(item => item.Icon.SetActive(lit.Contains(item)));
    }
}

using System.Buffers;
using MessagePack;
using static Flickdisc.Protocol.Relay.RelayFrame;

namespace Flickdisc.Protocol.Relay;

/// <summary>A frame on the wire: a MessagePack list of a short tag followed by the frame's fields.</summary>
public static class FrameCodec
{
    [ThreadStatic]
    static ArrayBufferWriter<byte>? scratch;

    public static byte[] Encode(RelayFrame frame)
    {
        var buffer = scratch ??= new();
        buffer.ResetWrittenCount();
        var writer = new MessagePackWriter(buffer);
        RelayValues.Write(ref writer, ToFields(frame));
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The frame, or null when the bytes are anything but one well-formed frame.</summary>
    public static RelayFrame? Decode(ReadOnlyMemory<byte> bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            return RelayValues.Read(ref reader) is object?[] fields && reader.End ? FromFields(fields) : null;
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException
                                          or OverflowException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    static object?[] ToFields(RelayFrame frame) => frame switch
    {
        Event e => ["ev", (int)e.Code, e.Content, e.Sender],
        Ping => ["ping"],
        Hello hello => ["hello", hello.UserId, hello.Token, hello.GameVersion, hello.Lobby],
        JoinRandom join => ["random", join.Filter],
        CreateRoom(var name, var o) => ["create", name, o.Properties, o.LobbyProperties, o.PlayerTtl, o.Plugin, o.IsVisible],
        JoinRoom join => ["join", join.Name],
        Rejoin rejoin => ["rejoin", rejoin.Name],
        Leave => ["leave"],
        FindFriends find => ["find", find.UserIds],
        PlayerProperties set => ["player", set.Changes],
        RoomProperties set => ["room", set.Changes],
        LobbyJoined => ["lobby"],
        LobbyUpdate(var rooms, var s) =>
            ["rooms", Rows(rooms, room => [room.Name, room.Properties]), s.Players, s.PlayersInRooms, s.Rooms],
        RoomJoined(var room, var actor) => ["joined", room.Name, room.Properties, actor],
        Refused refused => ["refused", (int)refused.Request, refused.Reason],
        FriendList list => ["friends", Rows(list.Friends, friend => [friend.UserId, friend.IsOnline, friend.Room])],
        _ => throw new ArgumentOutOfRangeException(nameof(frame)),
    };

    static RelayFrame? FromFields(object?[] fields) => fields switch
    {
        ["ev", int code and >= 0 and <= byte.MaxValue, var content, int sender] => new Event((byte)code, content, sender),
        ["ping"] => new Ping(),
        ["hello", string userId, string token, string version, string lobby] => new Hello(userId, token, version, lobby),
        ["random", string filter] => new JoinRandom(filter),
        ["create", string name, RelayTable properties, object?[] listed, int ttl, string plugin, bool visible] =>
            new CreateRoom(name, new RoomOptions
            {
                Properties = properties,
                LobbyProperties = [.. listed.OfType<string>()],
                PlayerTtl = ttl,
                Plugin = plugin,
                IsVisible = visible,
            }),
        ["join", string name] => new JoinRoom(name),
        ["rejoin", string name] => new Rejoin(name),
        ["leave"] => new Leave(),
        ["find", object?[] userIds] => new FindFriends([.. userIds.OfType<string>()]),
        ["player", RelayTable changes] => new PlayerProperties(changes),
        ["room", RelayTable changes] => new RoomProperties(changes),
        ["lobby"] => new LobbyJoined(),
        ["rooms", object?[] rooms, int players, int playersInRooms, int roomCount] =>
            new LobbyUpdate([.. rooms.Select(ToRoom).OfType<RoomInfo>()], new(players, playersInRooms, roomCount)),
        ["joined", string name, RelayTable properties, int actor] => new RoomJoined(new(name, properties), actor),
        ["refused", int request, string reason] => new Refused((RelayRequest)request, reason),
        ["friends", object?[] friends] => new FriendList([.. friends.Select(ToFriend).OfType<FriendInfo>()]),
        _ => null,
    };

    static object?[] Rows<T>(T[] items, Func<T, object?[]> toRow) => [.. items.Select(toRow)];

    static RoomInfo? ToRoom(object? row) =>
        row is object?[] and [string name, RelayTable properties] ? new(name, properties) : null;

    static FriendInfo? ToFriend(object? row) =>
        row is object?[] and [string userId, bool online, string room] ? new(userId, online, room) : null;
}

using System.Buffers;
using MessagePack;
using static Flickdisc.Protocol.Relay.RelayFrame;

namespace Flickdisc.Protocol.Relay;

/// <summary>A frame on the wire: a MessagePack list of a short tag followed by the frame's fields.</summary>
public static class FrameCodec
{
    /// <summary>The tag that opens each kind of frame.</summary>
    internal static class Tags
    {
        public const string Event = "ev";
        public const string Ping = "ping";
        public const string Hello = "hello";
        public const string JoinRandom = "random";
        public const string CreateRoom = "create";
        public const string JoinRoom = "join";
        public const string Rejoin = "rejoin";
        public const string Leave = "leave";
        public const string FindFriends = "find";
        public const string PlayerProperties = "player";
        public const string RoomProperties = "room";
        public const string LobbyJoined = "lobby";
        public const string LobbyUpdate = "rooms";
        public const string RoomJoined = "joined";
        public const string Refused = "refused";
        public const string FriendList = "friends";
    }

    /// <summary>Pings carry nothing, so every one read is the same.</summary>
    static readonly Ping AnyPing = new();

    [ThreadStatic]
    static ArrayBufferWriter<byte>? scratch;

    public static byte[] Encode(RelayFrame frame) => EncodeInPlace(frame).ToArray();

    /// <summary>The frame's bytes in this thread's scratch buffer, good until the thread encodes the next frame.</summary>
    internal static ReadOnlySpan<byte> EncodeInPlace(RelayFrame frame)
    {
        if (frame is Event(var code, var content, var sender))
            return EncodeEventInPlace(code, content, sender);

        var buffer = Scratch();
        var writer = new MessagePackWriter(buffer);
        RelayValues.Write(ref writer, ToFields(frame));
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>As <see cref="EncodeInPlace"/> for an <see cref="Event"/>, from its fields: the relay passes on events many times a second.</summary>
    internal static ReadOnlySpan<byte> EncodeEventInPlace(byte code, object? content, int sender)
    {
        var buffer = Scratch();
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(4);
        writer.Write(Tags.Event);
        writer.Write((int)code);
        RelayValues.Write(ref writer, content);
        writer.Write(sender);
        writer.Flush();
        return buffer.WrittenSpan;
    }

    static ArrayBufferWriter<byte> Scratch()
    {
        var buffer = scratch ??= new();
        buffer.ResetWrittenCount();
        return buffer;
    }

    /// <summary>The frame, or null when the bytes are anything but one well-formed frame.</summary>
    /// <param name="readsAims">Set at the relay's end, which only checks an aim and passes it on: an aim's content then
    /// arrives as the <see cref="Aim"/> itself rather than its table.</param>
    public static RelayFrame? Decode(ReadOnlyMemory<byte> bytes, bool readsAims = false) => Decode(bytes, readsAims, into: null);

    /// <param name="into">An event to fill with the one read, in place of a new one; an aim read into it takes the place of
    /// the aim that it holds, in that aim's own box.</param>
    internal static RelayFrame? Decode(ReadOnlyMemory<byte> bytes, bool readsAims, Event? into)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            var frame = ReadFrame(ref reader, readsAims, into);
            return reader.End ? frame : null;
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException
                                          or OverflowException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// Events and pings, nearly all of the frames, are read field by field rather than as a list of their fields; any other
    /// frame, or one whose fields are not an event's, is read as its list, which judges it the same way.
    /// </summary>
    static RelayFrame? ReadFrame(ref MessagePackReader reader, bool readsAims, Event? into)
    {
        const int EventFields = 4;

        var start = reader;
        if (reader.NextMessagePackType == MessagePackType.Array && reader.ReadArrayHeader() is var count and > 0
            && reader.NextMessagePackType == MessagePackType.String)
        {
            var tag = RelayValues.ReadText(ref reader);
            if (count == 1 && tag == Tags.Ping)
                return AnyPing;
            if (count == EventFields && tag == Tags.Event)
                return ReadEvent(ref reader, readsAims, into);
        }

        reader = start;
        return RelayValues.Read(ref reader) is object?[] fields ? FromFields(fields) : null;
    }

    /// <summary>The fields of an event after its tag, as a list of them would be read: its content one level down.</summary>
    static Event? ReadEvent(ref MessagePackReader reader, bool readsAims, Event? into)
    {
        const int ContentDepth = 1;

        if (reader.NextMessagePackType != MessagePackType.Integer)
            return null;
        var code = reader.ReadInt32();
        if (code is < 0 or > byte.MaxValue)
            return null;

        var content = readsAims && code == TurnEvents.EvMove
            ? RelayValues.ReadAimOrValue(ref reader, ContentDepth, into?.Content)
            : RelayValues.Read(ref reader, ContentDepth);
        if (reader.NextMessagePackType != MessagePackType.Integer)
            return null;

        var sender = reader.ReadInt32();
        if (into is null)
            return new Event((byte)code, content, sender);

        (into.Code, into.Content, into.Sender) = ((byte)code, content, sender);
        return into;
    }

    static object?[] ToFields(RelayFrame frame) => frame switch
    {
        Ping => [Tags.Ping],
        Hello hello => [Tags.Hello, hello.UserId, hello.Token, hello.GameVersion, hello.Lobby],
        JoinRandom join => [Tags.JoinRandom, join.Filter],
        CreateRoom(var name, var o) => [Tags.CreateRoom, name, o.Properties, o.LobbyProperties, o.PlayerTtl, o.Plugin, o.IsVisible],
        JoinRoom join => [Tags.JoinRoom, join.Name],
        Rejoin rejoin => [Tags.Rejoin, rejoin.Name],
        Leave => [Tags.Leave],
        FindFriends find => [Tags.FindFriends, find.UserIds],
        PlayerProperties set => [Tags.PlayerProperties, set.Changes],
        RoomProperties set => [Tags.RoomProperties, set.Changes],
        LobbyJoined => [Tags.LobbyJoined],
        LobbyUpdate(var rooms, var s) =>
            [Tags.LobbyUpdate, Rows(rooms, room => [room.Name, room.Properties]), s.Players, s.PlayersInRooms, s.Rooms],
        RoomJoined(var room, var actor) => [Tags.RoomJoined, room.Name, room.Properties, actor],
        Refused refused => [Tags.Refused, (int)refused.Request, refused.Reason],
        FriendList list => [Tags.FriendList, Rows(list.Friends, friend => [friend.UserId, friend.IsOnline, friend.Room])],
        _ => throw new ArgumentOutOfRangeException(nameof(frame)),
    };

    static RelayFrame? FromFields(object?[] fields) => fields switch
    {
        [Tags.Event, int code and >= 0 and <= byte.MaxValue, var content, int sender] => new Event((byte)code, content, sender),
        [Tags.Ping] => AnyPing,
        [Tags.Hello, string userId, string token, string version, string lobby] => new Hello(userId, token, version, lobby),
        [Tags.JoinRandom, string filter] => new JoinRandom(filter),
        [Tags.CreateRoom, string name, RelayTable properties, object?[] listed, int ttl, string plugin, bool visible] =>
            new CreateRoom(name, new RoomOptions
            {
                Properties = properties,
                LobbyProperties = [.. listed.OfType<string>()],
                PlayerTtl = ttl,
                Plugin = plugin,
                IsVisible = visible,
            }),
        [Tags.JoinRoom, string name] => new JoinRoom(name),
        [Tags.Rejoin, string name] => new Rejoin(name),
        [Tags.Leave] => new Leave(),
        [Tags.FindFriends, object?[] userIds] => new FindFriends([.. userIds.OfType<string>()]),
        [Tags.PlayerProperties, RelayTable changes] => new PlayerProperties(changes),
        [Tags.RoomProperties, RelayTable changes] => new RoomProperties(changes),
        [Tags.LobbyJoined] => new LobbyJoined(),
        [Tags.LobbyUpdate, object?[] rooms, int players, int playersInRooms, int roomCount] =>
            new LobbyUpdate([.. rooms.Select(ToRoom).OfType<RoomInfo>()], new(players, playersInRooms, roomCount)),
        [Tags.RoomJoined, string name, RelayTable properties, int actor] => new RoomJoined(new(name, properties), actor),
        [Tags.Refused, int request, string reason] => new Refused((RelayRequest)request, reason),
        [Tags.FriendList, object?[] friends] => new FriendList([.. friends.Select(ToFriend).OfType<FriendInfo>()]),
        _ => null,
    };

    static object?[] Rows<T>(T[] items, Func<T, object?[]> toRow) => [.. items.Select(toRow)];

    static RoomInfo? ToRoom(object? row) =>
        row is object?[] and [string name, RelayTable properties] ? new(name, properties) : null;

    static FriendInfo? ToFriend(object? row) =>
        row is object?[] and [string userId, bool online, string room] ? new(userId, online, room) : null;
}

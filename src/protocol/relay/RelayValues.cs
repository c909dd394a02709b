using System.Buffers;
using System.Runtime.CompilerServices;
using MessagePack;

namespace Flickdisc.Protocol.Relay;

/// <summary>Packs the relay's few value types as MessagePack so that each arrives as the type it was sent as.</summary>
static class RelayValues
{
    const int MaxDepth = 8;

    // Aims, turns and answers carry the same few small numbers and flags in nearly every frame; each is boxed once.
    const int FewestBoxed = -1;
    const int MostBoxed = 255;

    static readonly object True = true;
    static readonly object False = false;
    static readonly object[] SmallNumbers = [.. Enumerable.Range(FewestBoxed, MostBoxed - FewestBoxed + 1).Select(number => (object)number)];

    public static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNil(); break;
            case int number: writer.Write(number); break;
            case float number: writer.Write(number); break;
            case bool flag: writer.Write(flag); break;
            case string text: writer.Write(text); break;
            case byte[] bytes: writer.Write(bytes); break;
            case RelayTable table:
                writer.WriteMapHeader(table.Count);
                foreach (var (key, item) in table)
                {
                    writer.Write(key);
                    Write(ref writer, item);
                }

                break;
            case Aim aim:
                // Aims are passed on ten times a second, so one is written as its table without building that.
                writer.WriteMapHeader(Aim.Fields);
                writer.Write(TurnKeys.AgentIdPropKey);
                writer.Write(aim.Index);
                writer.Write(TurnKeys.MoveScalePropKey);
                writer.Write(aim.Scale);
                writer.Write(TurnKeys.MoveAnglePropKey);
                writer.Write(aim.Angle);
                writer.Write(TurnKeys.MoveSelectedStatePropKey);
                writer.Write(aim.IsSelected);
                break;
            case object?[] list:
                writer.WriteArrayHeader(list.Length);
                foreach (var item in list)
                    Write(ref writer, item);
                break;
            default: throw new ArgumentException($"The relay cannot carry a {value.GetType().Name}.", nameof(value));
        }
    }

    public static object? Read(ref MessagePackReader reader, int depth = 0) => reader.NextMessagePackType switch
    {
        _ when depth > MaxDepth => throw Malformed(),
        MessagePackType.Nil when reader.TryReadNil() => null,
        MessagePackType.Integer => Boxed(reader.ReadInt32()),
        MessagePackType.Float => reader.ReadSingle(),
        MessagePackType.Boolean => reader.ReadBoolean() ? True : False,
        MessagePackType.String => ReadText(ref reader),
        MessagePackType.Binary => reader.ReadBytes()!.Value.ToArray(),
        MessagePackType.Map => ReadTable(ref reader, depth),
        MessagePackType.Array => ReadList(ref reader, depth),
        _ => throw Malformed(),
    };

    /// <summary>
    /// An aim's table as the <see cref="Aim"/> it holds, without building the table; a table that holds anything else under
    /// an aim's keys, or no whole aim, is read as the value it is, so that it is judged as ever.
    /// </summary>
    /// <param name="box">An aim read before, whose box may be filled with this one in place of a new box.</param>
    public static object? ReadAimOrValue(ref MessagePackReader reader, int depth, object? box = null)
    {
        var start = reader;
        if (TryReadAim(ref reader, depth) is { } aim)
        {
            if (box is not Aim)
                return aim;

            Unsafe.Unbox<Aim>(box) = aim;
            return box;
        }

        reader = start;
        return Read(ref reader, depth);
    }

    static Aim? TryReadAim(ref MessagePackReader reader, int depth)
    {
        if (reader.NextMessagePackType != MessagePackType.Map)
            return null;

        (int? index, float? scale, float angle, bool isSelected) = (null, null, 0, false);
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key = ReadText(ref reader) ?? throw Malformed();
            switch (key, reader.NextMessagePackType)
            {
                case (TurnKeys.AgentIdPropKey, MessagePackType.Integer): index = reader.ReadInt32(); break;
                case (TurnKeys.MoveScalePropKey, MessagePackType.Float): scale = reader.ReadSingle(); break;
                case (TurnKeys.MoveAnglePropKey, MessagePackType.Float): angle = reader.ReadSingle(); break;
                case (TurnKeys.MoveSelectedStatePropKey, MessagePackType.Boolean): isSelected = reader.ReadBoolean(); break;
                case (TurnKeys.AgentIdPropKey or TurnKeys.MoveScalePropKey or TurnKeys.MoveAnglePropKey
                      or TurnKeys.MoveSelectedStatePropKey, _):
                    return null;
                default: _ = Read(ref reader, depth + 1) ?? throw Malformed(); break;
            }
        }

        return index is { } disc && scale is { } arrow && float.IsFinite(arrow) && float.IsFinite(angle)
            ? new Aim(disc, arrow, angle, isSelected)
            : null;
    }

    static RelayTable ReadTable(ref MessagePackReader reader, int depth)
    {
        // The reader refuses a count that the remaining bytes could not hold.
        var count = reader.ReadMapHeader();
        var table = new RelayTable(count);
        for (var left = count; left > 0; left--)
            table[ReadText(ref reader) ?? throw Malformed()] = Read(ref reader, depth + 1) ?? throw Malformed();
        return table;
    }

    /// <summary>A text, or null for nil; the tags and keys come as the one string of each.</summary>
    public static string? ReadText(ref MessagePackReader reader)
    {
        var start = reader;
        if (reader.TryReadStringSpan(out var utf8))
            return KnownText.Of(utf8);

        reader = start;
        return reader.ReadString();
    }

    static object Boxed(int number) =>
        number is >= FewestBoxed and <= MostBoxed ? SmallNumbers[number - FewestBoxed] : number;

    static object?[] ReadList(ref MessagePackReader reader, int depth)
    {
        // The reader refuses a length that the remaining bytes could not hold.
        var list = new object?[reader.ReadArrayHeader()];
        for (var i = 0; i < list.Length; i++)
            list[i] = Read(ref reader, depth + 1);
        return list;
    }

    static MessagePackSerializationException Malformed() => new("Not a relay value.");
}

using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Numerics;

namespace Flickdisc.Protocol.Relay;

/// <summary>Writes MS-NRBF records: the vector and the formation that travel in turn events, and the monitor's report.</summary>
public static class NrbfWriter
{
    internal const string VectorClass = "SerializableVector3";
    internal const string FormationClass = "Formation";
    internal const string PositionMember = "position";

    const string Library = "Flickdisc.Game";
    const int RootId = 1, LibraryId = 2, ArrayId = 3, FirstElementId = 4;
    const byte PrimitiveMember = 0, ClassMember = 4, SinglePrimitive = 11, SingleDimension = 0;

    /// <summary>
    /// The image of a zero vector. Every vector's image is the same but for its three members, which stand together just
    /// before the end: a shot travels in one, and the relay reads and writes one a shot.
    /// </summary>
    static readonly byte[] ZeroVector = Image(writer =>
    {
        DescribeVector(writer, RootId);
        WriteMembers(writer, Vector3.Zero);
    });

    /// <summary>Where a vector's members begin in its image.</summary>
    static readonly int VectorMembersAt = ZeroVector.Length - 1 - VectorMembersLength;

    const int VectorMembersLength = 3 * sizeof(float);

    public static byte[] Write(Vector3 vector)
    {
        var image = ZeroVector.ToArray();
        var members = image.AsSpan(VectorMembersAt, VectorMembersLength);
        BinaryPrimitives.WriteSingleLittleEndian(members, vector.X);
        BinaryPrimitives.WriteSingleLittleEndian(members[sizeof(float)..], vector.Y);
        BinaryPrimitives.WriteSingleLittleEndian(members[(2 * sizeof(float))..], vector.Z);
        return image;
    }

    /// <summary>
    /// The vector of an image that is byte for byte the one <see cref="Write(Vector3)"/> makes, whatever its members; null
    /// for any other, which only a full reading can judge.
    /// </summary>
    internal static Vector3? ReadOwnVector(ReadOnlySpan<byte> image)
    {
        if (image.Length != ZeroVector.Length || !image[..VectorMembersAt].SequenceEqual(ZeroVector.AsSpan(0, VectorMembersAt))
            || image[^1] != ZeroVector[^1])
            return null;

        var members = image.Slice(VectorMembersAt, VectorMembersLength);
        return new Vector3(BinaryPrimitives.ReadSingleLittleEndian(members),
            BinaryPrimitives.ReadSingleLittleEndian(members[sizeof(float)..]),
            BinaryPrimitives.ReadSingleLittleEndian(members[(2 * sizeof(float))..]));
    }

    public static byte[] Write(IReadOnlyList<Vector3> formation) => Image(writer =>
    {
        Begin(writer, SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(FormationClass);
        writer.Write(1);
        writer.Write(PositionMember);
        WriteClassType(writer, VectorClass + "[]");
        writer.Write(LibraryId);
        Begin(writer, SerializationRecordType.MemberReference, ArrayId);

        BeginArray(writer, VectorClass, formation.Count);
        for (var i = 0; i < formation.Count; i++)
        {
            // Only the first element describes the class; the others point at that description.
            if (i == 0)
            {
                DescribeVector(writer, FirstElementId);
            }
            else
            {
                Begin(writer, SerializationRecordType.ClassWithId, FirstElementId + i);
                writer.Write(FirstElementId);
            }

            WriteMembers(writer, formation[i]);
        }
    });

    public static byte[] Write(RelayServerReport report) => Image(writer =>
    {
        const byte Int32Primitive = 8;
        const string LeagueClass = "LeageReportClass";

        Begin(writer, SerializationRecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(nameof(RelayServerReport));
        writer.Write(2);
        writer.Write(nameof(report.MaxCCU));
        writer.Write("Leages");
        writer.Write([PrimitiveMember, ClassMember, Int32Primitive]);
        writer.Write(LeagueClass + "[]");
        writer.Write(LibraryId);
        writer.Write(LibraryId);
        writer.Write(report.MaxCCU);

        // Nothing counts the leagues, so their list is always empty.
        Begin(writer, SerializationRecordType.MemberReference, ArrayId);
        BeginArray(writer, LeagueClass, length: 0);
    });

    static byte[] Image(Action<BinaryWriter> writeRoot)
    {
        const int NoHeader = -1, MajorVersion = 1, MinorVersion = 0;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Begin(writer, SerializationRecordType.SerializedStreamHeader, RootId);
        writer.Write(NoHeader);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        Begin(writer, SerializationRecordType.BinaryLibrary, LibraryId);
        writer.Write(Library);
        writeRoot(writer);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    static void Begin(BinaryWriter writer, SerializationRecordType type, int id)
    {
        writer.Write((byte)type);
        writer.Write(id);
    }

    static void BeginArray(BinaryWriter writer, string elementClass, int length)
    {
        Begin(writer, SerializationRecordType.BinaryArray, ArrayId);
        writer.Write(SingleDimension);
        writer.Write(1);
        writer.Write(length);
        WriteClassType(writer, elementClass);
    }

    static void WriteClassType(BinaryWriter writer, string name)
    {
        writer.Write(ClassMember);
        writer.Write(name);
        writer.Write(LibraryId);
    }

    static void DescribeVector(BinaryWriter writer, int id)
    {
        Begin(writer, SerializationRecordType.ClassWithMembersAndTypes, id);
        writer.Write(VectorClass);
        writer.Write(3);
        writer.Write("x");
        writer.Write("y");
        writer.Write("z");
        writer.Write([PrimitiveMember, PrimitiveMember, PrimitiveMember, SinglePrimitive, SinglePrimitive, SinglePrimitive]);
        writer.Write(LibraryId);
    }

    static void WriteMembers(BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }
}

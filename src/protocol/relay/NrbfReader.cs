using System.Formats.Nrbf;
using System.Numerics;
using System.Runtime.Serialization;

namespace Flickdisc.Protocol.Relay;

/// <summary>Reads the records of <see cref="NrbfWriter"/> from a peer's bytes; anything else is null.</summary>
public static class NrbfReader
{
    const int MaxBodies = 2 * Shot.DiscsPerSide + 1;

    /// <summary>
    /// A vector. One written as this system writes it is read straight from its bytes: the full decoder makes some
    /// kilobytes of records and names for each, and the relay reads one a shot.
    /// </summary>
    public static Vector3? ReadVector(byte[] image) => NrbfWriter.ReadOwnVector(image) ?? ReadAnyVector(image);

    /// <summary>A vector in any image that the record format allows, read by the full decoder.</summary>
    public static Vector3? ReadAnyVector(byte[] image) => Read(image, ToVector);

    public static Vector3[]? ReadFormation(byte[] image) => Read(image, root =>
    {
        if (root is not ClassRecord { TypeName.FullName: NrbfWriter.FormationClass } formation
            || Member(formation, NrbfWriter.PositionMember)
                is not SZArrayRecord<SerializationRecord> { Length: <= MaxBodies } array)
            return null;

        Vector3[] positions = [.. array.GetArray().Select(ToVector).OfType<Vector3>()];
        return positions.Length == array.Length ? positions : null;
    });

    public static RelayServerReport? ReadReport(byte[] image) => Read(image, root =>
        root is ClassRecord report && Member(report, nameof(RelayServerReport.MaxCCU)) is int most
            ? new RelayServerReport(most)
            : null);

    static T? Read<T>(byte[] image, Func<SerializationRecord, T?> convert)
    {
        try
        {
            return convert(NrbfDecoder.Decode(new MemoryStream(image)));
        }
        catch (Exception error) when (error is SerializationException or IOException or NotSupportedException
                                          or ArgumentException or InvalidOperationException or FormatException)
        {
            return default;
        }
    }

    static Vector3? ToVector(SerializationRecord? record) =>
        record is ClassRecord { TypeName.FullName: NrbfWriter.VectorClass } vector
        && (Member(vector, "x"), Member(vector, "y"), Member(vector, "z")) is (float x, float y, float z)
            ? new Vector3(x, y, z)
            : null;

    static object? Member(ClassRecord record, string name) => record.HasMember(name) ? record.GetRawValue(name) : null;
}

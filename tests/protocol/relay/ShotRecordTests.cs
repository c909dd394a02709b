/*
 * Checks the binary records that NrbfWriter makes of a vector and of a formation, and the rules by
 * which Shot.Read takes a shot. Sound records must read back equal, and damaged ones must not make
 * a reader throw. ReadAnyVector serves as the yardstick for ReadVector, which must give the same
 * bits without allocating.
 */
using System.Numerics;
using CsCheck;
using Flickdisc.Protocol.Relay;

namespace Flickdisc.Protocol.Tests.Relay;

public sealed class ShotRecordTests
{
    /// <summary>
    /// Steps of 0.1 and of a seventh have no exact binary form, so a record that lost low bits
    /// would fail the equality checks.
    /// </summary>
    static readonly Vector3[] Field = [.. Enumerable.Range(0, 11).Select(i => new Vector3(i * 0.1f, 0, -i / 7f))];

    [Fact]
    public void Each_record_reads_back_exactly_and_only_as_itself()
    {
        var (vector, formation) = (NrbfWriter.Write(Field[3]), NrbfWriter.Write(Field));

        Assert.Equal(Field[3], NrbfReader.ReadVector(vector));
        Assert.Equal(Field, NrbfReader.ReadFormation(formation));
        Assert.Null(NrbfReader.ReadVector(formation));
        Assert.Null(NrbfReader.ReadFormation(vector));
    }

    [Fact]
    public void Damaged_records_never_throw()
    {
        // The position wraps round the record's length, so each draw lands on a byte of it,
        // whether the shorter or the longer record was drawn.
        Gen.Select(Gen.Bool.Select(one => one ? NrbfWriter.Write(Field[3]) : NrbfWriter.Write(Field)), Gen.Int[0, 999], Gen.Byte)
            .Sample((sound, position, value) =>
            {
                byte[] damaged = [.. sound];
                damaged[position % damaged.Length] = value;
                NrbfReader.ReadVector(damaged);
                NrbfReader.ReadFormation(damaged);
            }, iter: 20_000);
    }

    [Fact]
    public void A_vector_read_straight_from_its_bytes_is_what_the_full_decoder_reads_whole_or_damaged()
    {
        // Arbitrary bit patterns bring in infinities and NaNs with odd payloads, which is why
        // results are compared through Bits.
        var member = Gen.Int.Select(BitConverter.Int32BitsToSingle);
        Gen.Select(member, member, member, Gen.Int[-1, 999], Gen.Byte).Sample((x, y, z, position, value) =>
        {
            var vector = new Vector3(x, y, z);
            byte[] image = [.. NrbfWriter.Write(vector)];
            Assert.Equal(Bits(vector), Bits(NrbfReader.ReadAnyVector(image)));
            // A position of -1 leaves the image whole, so that the comparison below covers sound
            // images too.
            if (position >= 0)
                image[position % image.Length] = value;
            Assert.Equal(Bits(NrbfReader.ReadAnyVector(image)), Bits(NrbfReader.ReadVector(image)));
        }, iter: 5_000);
    }

    [Fact]
    public void A_shot_is_read_without_allocating_and_written_into_its_image_alone()
    {
        const int Shots = 100;
        var image = NrbfWriter.Write(Field[3]);
        // One read before the count starts keeps one-off costs, such as static initialisation, out
        // of it.
        NrbfReader.ReadVector(image);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var shot = 0; shot < Shots; shot++)
            NrbfReader.ReadVector(image);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // An array's header and length come before its bytes, which are padded to a whole word.
        const int ArrayHeader = 4 * sizeof(long);
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var shot = 0; shot < Shots; shot++)
            NrbfWriter.Write(Field[shot % Field.Length]);
        // Each shot may cost its image plus 32 bytes, which leaves no room for a second buffer of
        // that size.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Shots * (image.Length + ArrayHeader));
    }

    /// <summary>Each member's bits, so that a NaN read is told from another.</summary>
    static int[]? Bits(Vector3? vector) => vector is { } read
        ? [BitConverter.SingleToInt32Bits(read.X), BitConverter.SingleToInt32Bits(read.Y), BitConverter.SingleToInt32Bits(read.Z)]
        : null;

    /// <summary>
    /// Disc 5 is taken for home and 6 for away, and each is refused for the other side. A speed of
    /// 50, a NaN or any y but 0 makes Read answer null.
    /// </summary>
    [Theory]
    [InlineData(5, true, 3.7f, 0, true)]
    [InlineData(6, false, 3.7f, 0, true)]
    [InlineData(6, true, 1, 0, false)]
    [InlineData(5, false, 1, 0, false)]
    [InlineData(0, true, 1, 0, false)]
    [InlineData(11, false, 1, 0, false)]
    [InlineData(1, true, 50, 0, false)]
    [InlineData(1, true, float.NaN, 0, false)]
    [InlineData(1, true, 1, 1, false)]
    public void A_shot_is_a_bounded_flat_velocity_on_one_of_the_sides_own_discs(int disc, bool home, float x, float y, bool taken)
    {
        var shot = new Shot(disc, new Vector3(x, y, 0));

        Assert.Equal(taken ? shot : null, Shot.Read(shot.ToContent(), home));
    }
}

/*
 * Checks the packed text format: Base64 around a four-byte little-endian UTF-8 length and a bzip2
 * stream. Compatibility is tested in both directions against the bzip2 program, then round trips,
 * then damage. Damaged input must end in InvalidDataException, apart from a header that announces
 * slightly too much, which pads the text with zeros.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using CsCheck;

namespace Flickdisc.Protocol.Tests;

public sealed class ZipperTests
{
    /// <summary>
    /// The Persian letters take two bytes each in UTF-8, so a length counted in characters instead
    /// of bytes would be caught.
    /// </summary>
    const string Sample = """{"title":"قهرمان جام","score":3}""";

    /// <summary>The sample as the bzip2 program compresses it.</summary>
    const string SampleFromBzip2 =
        "QlpoOTFBWSZTWdGTUp4AAAqZ2lAECBAKJJwKE4AAhCAAAGAgACGqepg1MGKGaFBo0aDIDRmMSQ6EQzfKDCTCKr9BwNt9rzbk/BdyRThQkNGTUp4=";

    [Fact]
    public void Reads_what_the_bzip2_program_wrote() =>
        Assert.Equal(Sample, Zipper.UnzipString(Pack(Encoding.UTF8.GetByteCount(Sample))));

    [Bzip2Fact]
    public async Task The_bzip2_program_reads_what_is_packed()
    {
        byte[] packed = Convert.FromBase64String(Zipper.ZipString(Sample));
        using var bzip2 = Process.Start(new ProcessStartInfo(Bzip2FactAttribute.Program!, "-dc")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        // The program gets only what follows the length header. Disposing the stream closes its
        // input, without which it would wait for more and the read below would not end.
        await using (var input = bzip2.StandardInput.BaseStream)
            await input.WriteAsync(packed.AsMemory(4));

        Assert.Equal(Sample, await bzip2.StandardOutput.ReadToEndAsync());
        Assert.Equal(Encoding.UTF8.GetByteCount(Sample), BinaryPrimitives.ReadInt32LittleEndian(packed));
        // The stream mark with level 9, that is, blocks of up to 900,000 bytes.
        Assert.Equal("BZh9"u8, packed.AsSpan(4, 4));
    }

    /// <summary>
    /// The largest case is about 3.9 million bytes, so its stream spans several bzip2 blocks; the
    /// smallest is empty text.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(400_000)]
    public void Text_of_any_length_comes_back(int words)
    {
        string text = string.Concat(Enumerable.Range(0, words).Select(word => $"گل{word}"));
        Assert.Equal(text, Zipper.UnzipString(Zipper.ZipString(text)));
    }

    [Fact]
    public void A_header_that_announces_too_much_is_filled_with_zeros() =>
        Assert.Equal(Sample + "\0\0", Zipper.UnzipString(Pack(Encoding.UTF8.GetByteCount(Sample) + 2)));

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void An_implausible_length_is_damage(int length) =>
        Assert.Throws<InvalidDataException>(() => Zipper.UnzipString(Pack(length)));

    [Fact]
    public void Every_truncation_fails()
    {
        byte[] packed = Convert.FromBase64String(Zipper.ZipString(Sample));
        // The cuts include no bytes at all and those inside the four-byte header.
        for (int length = 0; length < packed.Length; length++)
            Assert.Throws<InvalidDataException>(() => Zipper.UnzipString(Convert.ToBase64String(packed, 0, length)));
    }

    [Fact]
    public void A_flipped_bit_never_gives_another_text()
    {
        byte[] packed = Convert.FromBase64String(Zipper.ZipString(Sample));
        // Starts after the 32 header bits, since a larger announced length is tolerated and would
        // give a padded text.
        for (int bit = 32; bit < packed.Length * 8; bit++)
        {
            byte[] damaged = [.. packed];
            // Bit 35, for example, is in byte 4 under the mask 1 << 3.
            damaged[bit / 8] ^= (byte)(1 << bit % 8);
            // A different text makes the inner assertion throw its own exception type, which the
            // next line rejects. An unchanged text is accepted, because not every bit of the
            // stream need matter.
            var failure = Record.Exception(() => Assert.Equal(Sample, Zipper.UnzipString(Convert.ToBase64String(damaged))));
            Assert.True(failure is null or InvalidDataException, $"bit {bit}: {failure}");
        }
    }

    [Fact]
    public void Any_small_damage_is_reported_as_damage()
    {
        byte[] packed = Convert.FromBase64String(Zipper.ZipString(string.Concat(Enumerable.Repeat(Sample, 40))));
        // One to four bytes are overwritten anywhere, header included. The text is therefore not
        // compared, only the kind of failure.
        var damage = Gen.Select(Gen.Int[0, packed.Length - 1], Gen.Byte).Array[1, 4];
        damage.Sample(changes =>
        {
            byte[] damaged = [.. packed];
            foreach (var (at, value) in changes)
                damaged[at] = value;
            var failure = Record.Exception(() => Zipper.UnzipString(Convert.ToBase64String(damaged)));
            Assert.True(failure is null or InvalidDataException, $"{failure}");
        }, iter: 3000, seed: "0N0XIzNsQ0O2");
    }

    [Fact]
    public void Damaged_text_leaves_the_saved_file_alone()
    {
        string path = Path.GetTempFileName();
        Zipper.SaveObject(path, new[] { 1, 2 });

        // Decoding must succeed before the file is opened for writing, or the saved numbers would
        // be lost.
        Assert.Throws<InvalidDataException>(() => Zipper.UnzipAndSaveData(path, "not Base64!"));
        Assert.Equal([1, 2], Zipper.LoadDataFromFile<int[]>(path)!);

        File.Delete(path);
        Assert.Null(Zipper.LoadDataFromFile<int[]>(path));
    }

    /// <summary>
    /// Puts any announced length before the same sound stream, so that a test varies the header
    /// alone.
    /// </summary>
    static string Pack(int length)
    {
        var header = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(header, length);
        return Convert.ToBase64String([.. header, .. Convert.FromBase64String(SampleFromBzip2)]);
    }

    /// <summary>A test that is skipped where the bzip2 program is not installed.</summary>
    sealed class Bzip2FactAttribute : FactAttribute
    {
        /// <summary>
        /// Looks through the folders of PATH once; null means not found, which makes the
        /// constructor set a skip reason.
        /// </summary>
        public static readonly string? Program = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "bzip2.exe" : "bzip2"))
            .FirstOrDefault(File.Exists);

        public Bzip2FactAttribute() => Skip = Program is null ? "The bzip2 program is not installed." : null;
    }
}

/*
 * Writes a RIFF header and then the samples, which must lie within -1 to 1 to fit 16 bits.
 */
namespace Flickdisc.Sounds.Synthesis;

/// <summary>Writes tracks as 16-bit mono PCM.</summary>
static class WaveFile
{
    /// <summary>
    /// Counts the header after the RIFF size field: 4 bytes for the WAVE mark, 24 for the format
    /// chunk and 8 to open the data chunk.
    /// </summary>
    const int HeaderBytesAfterSize = 36;
    const int FormatBytes = 16;
    /// <summary>
    /// The declared type picks the BinaryWriter overload and so the width of the field: two bytes
    /// for a short, four for an int.
    /// </summary>
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = 2;

    public static void Write(string path, Track track)
    {
        int dataBytes = track.Samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (double sample in track.Samples)
            writer.Write((short)Round(sample * short.MaxValue));
    }
}

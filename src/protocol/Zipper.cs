using System.Buffers.Binary;
using System.Text;
using ICSharpCode.SharpZipLib.BZip2;
using Newtonsoft.Json;

namespace Flickdisc.Protocol;

/// <summary>Packed text: Base64 of a little-endian 32-bit byte count followed by a BZip2 stream of those bytes.</summary>
public static class Zipper
{
    /// <summary>The longest content that a header may announce; a larger count can only be damage.</summary>
    public const int MaxLength = 32 * 1024 * 1024;

    const int HeaderSize = sizeof(int);
    const int BlockSize = 9;

    public static string ZipString(string text) => ZipBytes(Encoding.UTF8.GetBytes(text));

    public static string ZipBytes(byte[] bytes)
    {
        using var packed = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteInt32LittleEndian(header, bytes.Length);
        packed.Write(header);

        using (var compressor = new BZip2OutputStream(packed, BlockSize) { IsStreamOwner = false })
            compressor.Write(bytes);

        return Convert.ToBase64String(packed.GetBuffer(), 0, (int)packed.Length);
    }

    /// <exception cref="InvalidDataException">The text is damaged or cut short.</exception>
    public static string UnzipString(string packedText)
    {
        try
        {
            return Encoding.UTF8.GetString(Unpack(Convert.FromBase64String(packedText)));
        }
        // The decompressor trusts the tables in its input, so damage can surface as almost any exception from inside it.
        catch (Exception e) when (e is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException($"The packed text is damaged: {e.Message}", e);
        }
    }

    public static T? LoadData<T>(string packedText) => JsonConvert.DeserializeObject<T>(UnzipString(packedText));

    /// <summary>Reads the record in a file of packed text; none when the file does not exist.</summary>
    public static T? LoadDataFromFile<T>(string path, bool asByte = false)
    {
        if (!File.Exists(path))
            return default;

        return LoadData<T>(asByte ? Encoding.UTF8.GetString(File.ReadAllBytes(path)) : File.ReadAllText(path));
    }

    public static void SaveObject<T>(string path, T record) =>
        File.WriteAllText(path, ZipString(JsonConvert.SerializeObject(record)));

    public static void ZipAndSaveData(string path, byte[] bytes) => File.WriteAllText(path, ZipBytes(bytes));

    public static void UnzipAndSaveData(string path, string packedText) => File.WriteAllText(path, UnzipString(packedText));

    public static void UnzipAndSaveFile(string sourcePath, string destinationPath) =>
        UnzipAndSaveData(destinationPath, File.ReadAllText(sourcePath));

    static byte[] Unpack(byte[] packed)
    {
        if (packed.Length < HeaderSize)
            throw new InvalidDataException("The packed text is shorter than its header.");

        int length = BinaryPrimitives.ReadInt32LittleEndian(packed);
        if (length is < 0 or > MaxLength)
            throw new InvalidDataException($"The packed text announces {length} bytes.");

        using var decompressor = new BZip2InputStream(new MemoryStream(packed, HeaderSize, packed.Length - HeaderSize));
        var content = new byte[length];
        decompressor.ReadAtLeast(content, length, throwOnEndOfStream: false);

        // The checksum is only compared at the end of the stream.
        for (int read = length; decompressor.ReadByte() >= 0; read++)
        {
            if (read >= MaxLength)
                throw new InvalidDataException("The packed text does not end.");
        }

        return content;
    }
}

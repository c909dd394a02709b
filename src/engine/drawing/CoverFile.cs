using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Flickdisc.Engine.Drawing;

/// <summary>
/// The backdrop that covered the window at the last launch, kept as its pixels in the data folder: a returning player's
/// first frame reads it in a few milliseconds where rasterising it takes a tenth of a second. It is known by the picture's
/// bytes, the window's size and the drawing library's version, so that a changed picture or library is rasterised anew.
/// </summary>
sealed class CoverFile
{
    const string Extension = ".cover";
    const int HeaderBytes = 3 * sizeof(int);
    const int HashBytes = 12;

    readonly string folder;
    readonly string path;
    readonly Task<byte[]?> reading;

    CoverFile(string folder, string path)
    {
        // The read starts once the path is set, as it reads that.
        (this.folder, this.path) = (folder, path);
        reading = Task.Run(Read);
    }

    /// <summary>
    /// The file that the picture of these bytes is kept in, covering a window of this many pixels, which starts to be read
    /// on another thread.
    /// </summary>
    public static CoverFile Open(string folder, byte[] svg, Vector2 window)
    {
        var key = new byte[svg.Length + 2 * sizeof(int)];
        svg.CopyTo(key, 0);
        BinaryPrimitives.WriteInt32LittleEndian(key.AsSpan(svg.Length), (int)window.X);
        BinaryPrimitives.WriteInt32LittleEndian(key.AsSpan(svg.Length + sizeof(int)), (int)window.Y);
        var hash = SHA256.HashData([.. key, .. Encoding.UTF8.GetBytes(SkiaSharpVersion.Native.ToString())]);
        return new(folder, Path.Combine(folder, Convert.ToHexString(hash, 0, HashBytes) + Extension));
    }

    /// <summary>The image kept, once it is read, if it is of this size step and size.</summary>
    public SKImage? Image(int step, SKSizeI pixels)
    {
        var bytes = reading.GetAwaiter().GetResult();
        var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (bytes is null || bytes.Length != HeaderBytes + info.BytesSize
            || BinaryPrimitives.ReadInt32LittleEndian(bytes) != step
            || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(sizeof(int))) != pixels.Width
            || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(2 * sizeof(int))) != pixels.Height)
            return null;

        return SKImage.FromPixelCopy(info, bytes.AsSpan(HeaderBytes));
    }

    /// <summary>Keeps the image for the next launch in place of any other cover; a folder that takes no files only says so.</summary>
    public void Write(int step, SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null)
            return;

        var bytes = new byte[HeaderBytes + pixels.BytesSize];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, step);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(sizeof(int)), pixels.Width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(2 * sizeof(int)), pixels.Height);
        pixels.GetPixelSpan().CopyTo(bytes.AsSpan(HeaderBytes));
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var stale in Directory.EnumerateFiles(folder, "*" + Extension))
                File.Delete(stale);

            // Another launch on the same folder may read meanwhile, so the file appears whole or not at all.
            var written = path + ".new";
            File.WriteAllBytes(written, bytes);
            File.Move(written, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The backdrop could not be kept for the next launch: {exception.Message}");
        }
    }

    byte[]? Read()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The backdrop is then rasterised as on a first launch.
            return null;
        }
    }
}

using System.Text;

namespace Flickdisc.Engine.Hosting;

/// <summary>Writes a file so that a crash leaves either the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    const string DraftSuffix = ".new";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A folder in the file's place is set aside first; a write that fails leaves no draft behind.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (Directory.Exists(path))
            SetAside(path);

        var draft = path + DraftSuffix;
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Forget(draft);
            throw;
        }
    }

    /// <summary>Writes as <see cref="Write(string, ReadOnlySpan{byte})"/> does; false, with a warning, when the disk refuses.</summary>
    /// <param name="what">Says in the warning what the file holds.</param>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, string what)
    {
        try
        {
            Write(path, bytes);
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{what} cannot be written to {path}: {failure.Message}");
            return false;
        }
    }

    /// <inheritdoc cref="TryWrite(string, ReadOnlySpan{byte}, string)"/>
    public static bool TryWrite(string path, string text, string what) => TryWrite(path, Encoding.UTF8.GetBytes(text), what);

    /// <summary>The file's bytes; null when there is none, and null with a warning when it cannot be read.</summary>
    public static byte[]? TryRead(string path, string what)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{what} cannot be read from {path}: {failure.Message}");
            return null;
        }
    }

    /// <inheritdoc cref="TryRead(string, string)"/>
    public static string? TryReadText(string path, string what) =>
        TryRead(path, what) is { } bytes ? new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Deletes a file, or a folder with all it holds; false, with a warning, when the disk refuses.</summary>
    public static bool TryDelete(string path)
    {
        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
            return true;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{path} cannot be deleted: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Moves whatever stands at the path, a damaged file, a folder or a link, aside as PATH.damaged-TIME, so that a sound
    /// file can take its place and nothing that it held is lost; null, with a warning, when it cannot be moved.
    /// </summary>
    public static string? SetAside(string path)
    {
        var aside = $"{path}.damaged-{App.UtcNow.ToUnixTimeMilliseconds()}";
        try
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: true);
            return aside;
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // A move that the system refused may have been tried again as a copy, which must not stay beside the original.
            if (Path.Exists(path))
                Forget(aside);
            Log.Warning($"{path} cannot be set aside: {failure.Message}");
            return null;
        }
    }

    /// <summary>Whether an exception says that a file could not be read or written, rather than that the code is wrong.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            Log.Warning($"{path} cannot be deleted: {failure.Message}");
        }
    }
}

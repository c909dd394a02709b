using System.Globalization;
using System.Text;
using Flickdisc.Engine.Hosting;

namespace Flickdisc.Desktop;

/// <summary>
/// The log of this run in the data folder, beside that of the run before, for a player who started the game from an icon
/// and has no console to read, and for a report of a problem. Each line is written at once, so that a crash keeps it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousName = "log.previous.txt";

    /// <summary>Enough for hours of the whole log; past it only the ending is noted.</summary>
    const long Capacity = 16 << 20;

    readonly Lock writing = new();
    StreamWriter? writer;

    /// <summary>Opens the log; one that cannot be written only says so on the console, as the game can do without it.</summary>
    public LogFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // What a damaged folder may hold in the log's place is set aside, as with every other file of it; the engine,
            // whose clock names such things, has not started yet.
            var last = new FileInfo(path);
            var aside = $"{path}.damaged-{DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()}";
            if (last.LinkTarget is not null)
                last.MoveTo(aside);
            else if (Directory.Exists(path))
                Directory.Move(path, aside);
            else if (last.Exists)
                last.MoveTo(Path.Combine(folder, PreviousName), overwrite: true);
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            Console.Error.WriteLine($"The log of the last run could not be kept: {failure.Message}");
        }

        try
        {
            writer = new StreamWriter(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false))
            {
                AutoFlush = true,
            };
        }
        catch (Exception failure) when (AtomicFile.IsFailure(failure))
        {
            Console.Error.WriteLine($"The log cannot be written to {path}: {failure.Message}");
        }
    }

    /// <summary>Any thread may write.</summary>
    public void Write(string text)
    {
        lock (writing)
        {
            if (writer is null || writer.BaseStream.Position > Capacity)
                return;

            try
            {
                var time = DateTimeOffset.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture);
                writer.WriteLine($"{time} {text}");
                if (writer.BaseStream.Position > Capacity)
                    writer.WriteLine("The log stops here, at its size limit.");
            }
            catch (Exception failure) when (AtomicFile.IsFailure(failure))
            {
                // A full disk must not stop the game; the console still has the line, and the log says no more.
                Console.Error.WriteLine($"The log could not be written, and stops here: {failure.Message}");
                writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}

using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Flickdisc.Engine.Hosting;

/// <summary>How serious a log line is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log; errors and exceptions carry a stack trace, the other kinds none.</summary>
public readonly record struct LogEntry(string Message, string StackTrace, LogKind Kind);

/// <summary>The game's log, which hands every line to its listeners.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>When false, only errors and exceptions are written.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(string message) => Write(new(message, "", LogKind.Info));

    public static void Warning(string message) => Write(new(message, "", LogKind.Warning));

    /// <summary>Logs an error with the stack of its caller, so that a developer can tell where it came from.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void Error(string message) => Write(new(message, CallerStack(), LogKind.Error));

    public static void Exception(Exception exception) =>
        Write(new($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogKind.Exception));

    /// <summary>Runs a callback and logs what it throws, so that one faulty handler does not stop the frame.</summary>
    public static void Guard(Action action) => Guard(static run => run(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // Skips its own frame and the logging call's, which are kept apart from the caller for that. Errors are rare
    // enough that walking the stack costs nothing worth saving, but reading symbol files for line numbers would.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static string CallerStack() => new StackTrace(2, fNeedFileInfo: false).ToString().TrimEnd();

    static void Write(LogEntry entry)
    {
        if (Enabled || entry.Kind >= LogKind.Error)
            Written?.Invoke(entry);
    }
}

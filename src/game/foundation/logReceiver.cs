using System.Globalization;
using System.Text;

namespace Flickdisc.Foundation;

/// <summary>Keeps the latest stretch of the log, and of its errors apart, for a developer to read.</summary>
public sealed class logReceiver : Component
{
    /// <summary>The characters that each text may reach before its older half is dropped.</summary>
    public const int Capacity = 1 << 18;

    readonly StringBuilder errors = new();
    readonly StringBuilder messages = new();
    string startLine = "";

    public string error => Read(errors);
    public string All => startLine + Read(messages);
    public string profile { get; private set; } = "";

    public void HandleLog(LogEntry entry)
    {
        string kind = entry.Kind == LogKind.Info ? "Log" : entry.Kind.ToString();
        string text = $"{kind}\n{entry.Message}\n" + (entry.Kind == LogKind.Error ? $"{entry.StackTrace}\n" : "");
        Append(messages, text);
        if (entry.Kind == LogKind.Error)
            Append(errors, text);
    }

    protected override void OnStart()
    {
        var now = App.UtcNow.ToLocalTime();
        startLine = now.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture) + "\n";
        profile = $"Build from {Environment.MachineName} On {now.DateTime:G}";
        Log.Written += HandleLog;
    }

    protected override void OnDestroy() => Log.Written -= HandleLog;

    static string Read(StringBuilder log)
    {
        lock (log)
            return log.ToString();
    }

    static void Append(StringBuilder log, string text)
    {
        // Any thread may write to the log.
        lock (log)
        {
            if (log.Append(text).Length > Capacity)
                log.Remove(0, log.Length - Capacity / 2);
        }
    }
}

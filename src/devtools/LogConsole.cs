namespace Flickdisc.Devtools;

/// <summary>Shows the latest lines of the log on the screen.</summary>
public sealed class LogConsole : Component
{
    const int Capacity = 80;

    readonly List<(string Text, int Count)> entries = [];
    bool changed;
    bool grew;

    public Label Lines = null!;
    public ScrollView View = null!;

    public LogKind Threshold { get; init; } = LogKind.Info;

    /// <summary>Counts a repeated line instead of showing it again, for tools that log every frame.</summary>
    public bool Collapses { get; init; }

    protected override void OnWake() => Log.Written += Add;

    protected override void OnDestroy() => Log.Written -= Add;

    protected override void LateUpdate()
    {
        lock (entries)
        {
            if (changed)
                Lines.Text = string.Join('\n', entries.Select(Describe));
            // The label has its new height only after the layout pass.
            if (grew)
                Invoke(() => View.GlideTo(View.MaxOffset), Time.FixedStep);
            (changed, grew) = (false, false);
        }
    }

    static string Describe((string Text, int Count) line) => line.Count > 1 ? $"{line.Text}  ×{line.Count}" : line.Text;

    void Add(LogEntry entry)
    {
        if (entry.Kind < Threshold)
            return;

        // Any thread may write to the log.
        lock (entries)
        {
            changed = true;
            if (Collapses && entries.FindIndex(line => line.Text == entry.Message) is >= 0 and var index)
            {
                entries[index] = (entry.Message, entries[index].Count + 1);
                return;
            }

            grew = true;
            entries.Add((entry.Message, 1));
            if (entries.Count > Capacity)
                entries.RemoveAt(0);
        }
    }
}

namespace Flickdisc.Shell.Widgets;

/// <summary>Reveals a localized text like a typewriter.</summary>
/// <remarks>
/// The letters still to come are drawn in the background's colour, so lines break from the start where they will at the end.
/// A label on the effect's own node is sized by the whole text but not drawn, so what it holds has its final size at once.
/// </remarks>
/// <param name="text">The label that shows the reveal.</param>
public sealed class TextEffect(Label text) : Component
{
    string content = "";
    float time;
    int index;
    bool lastStartStatus;

    /// <summary>The colour tag of the letters still hidden.</summary>
    public string WhiteTag { get; init; } = "[ffffff]";

    /// <summary>The colour tag of the letters revealed.</summary>
    public string BlackTag { get; init; } = "[000000]";

    /// <summary>The seconds that a letter waits where <see cref="frequency"/> is 1.</summary>
    public float maxFrequency { get; init; } = 0.03f;

    /// <summary>The share of the longest wait, over the text from 0 to 1.</summary>
    public Easing frequency { get; init; } = _ => 1;

    public bool skipToEndOnClick { get; init; }
    public string? dialogueKey { get; set; }
    public bool getByKey { get; set; } = true;

    /// <summary>Each change from false to true starts a reveal.</summary>
    public bool start { get; set; }

    public bool Showing { get; private set; }

    /// <summary>Takes the text from this key instead of <see cref="dialogueKey"/>; it starts no reveal.</summary>
    public string Content
    {
        set
        {
            getByKey = false;
            Prepare(value);
        }
    }

    float NextDelay => frequency((float)index / content.Length) * maxFrequency;

    protected override void Update()
    {
        if (start && !lastStartStatus)
            Begin();
        lastStartStatus = start;
        if (!Showing)
            return;

        var before = index;
        if (skipToEndOnClick && Input.PointerWentUp)
            index = content.Length;
        for (; index < content.Length && time > NextDelay; index++)
            time -= NextDelay;
        Showing = index < content.Length;
        if (index != before)
            text.Text = Showing ? BlackTag + content[..index] + WhiteTag + content[index..] : BlackTag + content;
        time += Time.Delta;
    }

    void Begin()
    {
        (time, index, Showing) = (0, 0, true);
        if (getByKey)
            Prepare(dialogueKey);
    }

    void Prepare(string? key)
    {
        content = Localization.Get(key);
        (text.UsesMarkup, text.Text) = (true, WhiteTag + content);
        if (Node.GetComponent<Label>() is not { } textOriginal || textOriginal == text)
            return;

        (textOriginal.Text, textOriginal.Color) = (content, Color.Clear);
    }
}

/*
 * Keeps the value and a caret index into it, and sends each change of either through Edit, which
 * clamps the caret, redraws the label and raises Changed only if the text differs. Input holds the
 * one focused field and passes typed text to its Insert and keys to its Press. Update then places
 * and blinks the caret each frame, measuring the label's text up to the index.
 */
namespace Flickdisc.Engine.Interaction;

/// <summary>A one-line text field that shows its value in a label, with a blinking caret while it has the focus.</summary>
public sealed class TextInput(Label label, Node caret) : Button
{
    const float BlinkSeconds = 0.5f;
    const char Bullet = '•';

    string value = "";
    int caretIndex;
    float lastEdit;

    public Action<string>? Changed { get; set; }

    /// <summary>Raised by the Enter key.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    public int CharacterLimit { get; set; } = 64;

    /// <summary>Which typed characters are taken.</summary>
    public Func<char, bool> Accepts { get; set; } = _ => true;

    public bool IsPassword { get; set; }

    public string Value
    {
        get => value;
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    /// <summary>The value with Persian and Arabic digits turned into those that a server reads.</summary>
    public string ValueInLatinDigits =>
        string.Concat(value.Select(typed => char.IsDigit(typed) ? (char)('0' + char.GetNumericValue(typed)) : typed));

    public bool IsFocused
    {
        get => Input.Focus == this;
        set
        {
            // Only the holder may clear the focus, so disabling one field leaves another's alone.
            if (value || IsFocused)
                Input.Focus = value ? this : null;
            Edit(Value, Value.Length);
        }
    }

    public override void OnClick()
    {
        IsFocused = true;
        base.OnClick();
    }

    internal void Insert(string text)
    {
        // The limit and Accepts bind only what comes through Insert, not Value; a value already
        // past the limit makes the count negative, and nothing is taken.
        var taken = string.Concat(
            text.Where(letter => !char.IsControl(letter) && Accepts(letter)).Take(CharacterLimit - value.Length));
        // The limit can cut an emoji in two: with room for one char, only its first half would be
        // left.
        if (taken is [.., var last] && char.IsHighSurrogate(last))
            taken = taken[..^1];
        Edit(value.Insert(caretIndex, taken), caretIndex + taken.Length);
    }

    internal void Press(Key key)
    {
        // In right-to-left text the Right key moves towards the start of the string, so its step
        // is -1.
        var rightwards = TextBlock.IsRightToLeft(value) ? -1 : 1;
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                Erase(Beside(-1), caretIndex);
                break;
            case Key.Delete when caretIndex < value.Length:
                Erase(caretIndex, Beside(1));
                break;
            case Key.Left or Key.Right:
                // Beside may step past either end here; Edit clamps it.
                Edit(value, Beside(key == Key.Right ? rightwards : -rightwards));
                break;
            case Key.Home or Key.End:
                Edit(value, key == Key.Home ? 0 : value.Length);
                break;
            case Key.Paste:
                Insert(App.Clipboard);
                break;
            case Key.Enter:
                // Focus goes first, so that a Submitted handler can give it back.
                IsFocused = false;
                Submitted?.Invoke(value);
                break;
        }
    }

    protected override void OnWake()
    {
        Swells = false;
        Edit(value, caretIndex);
    }

    protected internal override void Update()
    {
        // Counts from the last edit, so the caret shows for the first half second after each
        // keystroke.
        caret.Alpha = IsFocused && (Time.UnscaledNow - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
        if (IsFocused)
            caret.WorldPosition = label.Node.ToWorld(new Vector2(CaretX(), 0));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    // An emoji is two chars, and half of one can be neither drawn nor sent.
    int Beside(int step) => caretIndex + (char.IsLowSurrogate(value.ElementAtOrDefault(caretIndex + step)) ? 2 : 1) * step;

    void Erase(int from, int to) => Edit(value[..Math.Max(from, 0)] + value[to..], from);

    void Edit(string text, int newCaret)
    {
        var changed = text != value;
        (value, caretIndex, lastEdit) = (text, Math.Clamp(newCaret, 0, text.Length), Time.UnscaledNow);
        // One bullet for each char keeps caretIndex valid in the label's text too.
        label.Text = IsPassword ? new string(Bullet, text.Length) : text;
        Placeholder?.SetActive(text.Length == 0);
        if (changed)
            Changed?.Invoke(text);
    }

    float CaretX()
    {
        var block = label.Block;
        // Positions are measured from the label's centre. With a side of -0.5, a label 200 wide
        // and a block 80 wide, the block's middle is at -60; 30 of typed text puts the caret at
        // -70, or at -50 when the text runs right to left.
        var side = ((int)label.Align - 1) * (label.Node.IsMirrored ? -0.5f : 0.5f);
        var middle = side * (label.Node.Width - block.Width);
        var typed = Math.Min(block.Font.MeasureText(TextBlock.Shape(label.Text[..caretIndex])), block.Width);
        return middle + (typed - block.Width / 2) * (TextBlock.IsRightToLeft(label.Text) ? -1 : 1);
    }
}

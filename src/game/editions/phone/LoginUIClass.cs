namespace Flickdisc.Editions.Phone;

/// <summary>An input row of the login pages: the field, and the mark beside it that says whether its value will do.</summary>
public sealed record LoginUIClass(TextInput Input, Sprite State)
{
    /// <summary>The value with the digits of a Persian or Arabic keyboard turned into those that the backend reads.</summary>
    public string Text => Input.ValueInLatinDigits;

    public void Mark(bool isValid)
    {
        State.SetActive(Input.Value.Length > 0);
        (State.SpriteName, State.Color) = isValid ? ("Icons/check", Theme.Green) : ("Icons/close", Theme.Red);
    }
}

namespace Flickdisc.Engine.Interaction;

/// <summary>A button that is on or off; in a group, exactly one of the siblings is on.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised with the new value when the player or <see cref="Value"/> changes it.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? WhenOn { get; set; }

    /// <summary>Shown only while the toggle is off.</summary>
    public Node? WhenOff { get; set; }

    /// <summary>Makes this a tab or radio button: turning it on turns off the exclusive toggles beside it.</summary>
    public bool Exclusive { get; set; }

    public bool Value
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            Show(value);
            Changed?.Invoke(value);
        }
    }

    bool isOn;

    /// <summary>Sets the value without telling this toggle's handlers.</summary>
    public void Show(bool value)
    {
        isOn = value;
        WhenOn?.SetActive(value);
        WhenOff?.SetActive(!value);
        if (!value || !Exclusive || Node?.Parent is not { } parent)
            return;

        foreach (var sibling in parent.Children.Where(child => child != Node).ToList())
        {
            if (sibling.GetComponent<Toggle>() is { Exclusive: true } other)
                other.Value = false;
        }
    }

    public override void OnClick()
    {
        Value = Exclusive || !Value;
        base.OnClick();
    }

    protected override void OnWake() => Show(isOn);
}

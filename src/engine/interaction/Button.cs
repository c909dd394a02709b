namespace Flickdisc.Engine.Interaction;

/// <summary>What a button looks like at the moment.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A hitbox that runs its handlers on a click, and shows hover, press and disabled on its whole node.</summary>
public class Button(Action? onClick = null) : Hitbox, IClickHandler
{
    const float Swell = 0.035f;
    const float Stiffness = 22;

    float swell = 1;

    /// <summary>Raised for every button that is clicked, before its handlers: the place for a click sound.</summary>
    public static event Action<Button>? AnyClicked;

    /// <summary>Add handlers with <c>+=</c>, or replace them all with <c>=</c>.</summary>
    public Action? Clicked { get; set; } = onClick;

    /// <summary>Whether the node grows under the pointer and sinks when pressed.</summary>
    public bool Swells { get; set; } = true;

    /// <summary>Whether the node turns grey while it takes no clicks; one that is also a display may keep its colours.</summary>
    public bool GreysOut { get; set; } = true;

    public ButtonState State =>
        !Interactable || !Enabled ? ButtonState.Disabled
        : IsHeld && IsHovered ? ButtonState.Pressed
        : IsHovered && !Input.IsPointerDown ? ButtonState.Hover
        : ButtonState.Normal;

    public virtual void OnClick()
    {
        AnyClicked?.Invoke(this);
        Clicked?.Invoke();
    }

    protected internal override void LateUpdate()
    {
        (Node.Shade, var target) = State switch
        {
            ButtonState.Hover => (Shade.Lit, 1 + Swell),
            ButtonState.Pressed => (Shade.Dark, 1 - Swell),
            ButtonState.Disabled when GreysOut => (Shade.Grey, 1f),
            _ => (Shade.None, 1f),
        };
        if (Swells && swell != target)
            SetSwell(Math.Abs(target - swell) < 0.001f
                ? target
                : float.Lerp(swell, target, Math.Min(Stiffness * Time.UnscaledDelta, 1)));
    }

    protected override void OnDisable()
    {
        Node.Shade = Enabled ? Shade.None : Shade.Grey;
        SetSwell(1);
    }

    // A button turned off while its node is hidden is never disabled, yet must not come back looking as if it took clicks.
    protected override void OnEnabledChanged() => Node.Shade = Enabled ? Shade.None : Shade.Grey;

    // A scale tween on the same node has the last word.
    void SetSwell(float value)
    {
        if (Node.Scale == new Vector2(swell))
            Node.Scale = new Vector2(value);
        swell = value;
    }
}

namespace Flickdisc.Engine.Interaction;

/// <summary>Makes its node take the pointer. A disabled one lets the pointer through to what lies behind.</summary>
public class Hitbox : Component
{
    public event Action<Gesture>? Pressed;

    /// <summary>Raised in every frame of a hold in which the pointer moved, wherever it went.</summary>
    public event Action<Gesture>? Dragged;

    public event Action<Gesture>? Released;

    /// <summary>When false, the hitbox still blocks the pointer but answers nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Takes the pointer only within the ellipse that fits the node.</summary>
    public bool Round { get; set; }

    /// <summary>Hears a press and hands it on to the hitbox behind, which then holds the pointer, as when a popup closes at a touch.</summary>
    public bool PassesPressOn { get; set; }

    public bool IsHovered => Pointer.Hovered == this;
    public bool IsHeld => Pointer.Held == this;

    internal bool Contains(Vector2 local) =>
        Round ? (local / Node.Size).LengthSquared() <= 0.25f : Rect.Centred(Node.Size).Contains(local);

    internal void Press(Gesture gesture) => Raise(Pressed, gesture);

    internal void Drag(Gesture gesture) => Raise(Dragged, gesture);

    internal void Release(Gesture gesture) => Raise(Released, gesture);

    void Raise(Action<Gesture>? handlers, Gesture gesture)
    {
        if (handlers is not null && Interactable && IsActiveAndEnabled)
            Log.Guard(handlers, gesture);
    }
}

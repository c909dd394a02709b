namespace Flickdisc.Shell.Widgets.Controls;

/// <summary>Turns a press on its node's hitbox into an event and a flag.</summary>
public sealed class ButtonPressedBehaviour : Component
{
    public event Action? Onpress;

    public bool pressedState { get; private set; }

    protected override void OnWake()
    {
        var hitbox = Node.Require<Hitbox>();
        hitbox.Released += _ => pressedState = false;
        hitbox.Pressed += _ =>
        {
            pressedState = true;
            Onpress?.Invoke();
        };
    }

    // A hidden hitbox reports no release.
    protected override void OnDisable() => pressedState = false;
}

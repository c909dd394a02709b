namespace Flickdisc.Engine.Interaction;

/// <summary>The keys that the game tells apart; letters arrive as typed text.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,

    /// <summary>The second finger.</summary>
    Shift,

    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

/*
 * Passes one round of window input to the engine per call of Poll, which WindowHost.Frame makes
 * last, after its wait, so that the next frame steps on the newest input. Poll refreshes the
 * window library's state first, and the mouse, key and text steps then read that state. Presses
 * come from a queue, while repeats and releases are looked up key by key in the Keys table.
 */
using Flickdisc.Engine.Hosting;
using Flickdisc.Engine.Interaction;
using Raylib_cs;

namespace Flickdisc.Desktop.Window;

/// <summary>Hands the window's mouse and keys to the engine.</summary>
static class WindowInput
{
    /// <summary>
    /// Both Shift keys and both Enter keys share one engine key. Control+V is not listed, as
    /// FeedPress handles it.
    /// </summary>
    static readonly (KeyboardKey From, Key To)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
    ];

    static bool showsHand;

    public static void Poll()
    {
        WindowButton.BeforePoll();
        Raylib.PollInputEvents();
        FeedMouse();
        FeedKeys();
        // Zero marks an empty queue. A code point above U+FFFF, such as 0x1F600, becomes a string
        // of two chars.
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;)
            Input.FeedText(char.ConvertFromUtf32(letter));
    }

    static void FeedMouse()
    {
        Input.FeedPointer(Raylib.GetMousePosition() / Screen.PixelScale);
        WindowButton.Feed();
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Input.FeedWheel(notches);
        // The cursor is set only when the answer changes, not every frame.
        if (showsHand != Input.IsOverControl)
        {
            showsHand = Input.IsOverControl;
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        }
    }

    static void FeedKeys()
    {
        // The queue also holds a key that went down and up again between two frames.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
            FeedPress(pressed);

        foreach (var (from, to) in Keys)
        {
            // Holding Escape or Enter counts as one press; the other listed keys repeat.
            if (to is not (Key.Escape or Key.Enter) && Raylib.IsKeyPressedRepeat(from))
                Input.FeedKey(to, isDown: true);
            if (Raylib.IsKeyReleased(from))
                Input.FeedKey(to, isDown: false);
        }
    }

    static void FeedPress(KeyboardKey pressed)
    {
        var withControl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        // For an unlisted key, Find returns the default pair, whose From is Null, and the press is
        // dropped below.
        var (known, key) = pressed == KeyboardKey.V && withControl
            ? (pressed, Key.Paste)
            : Array.Find(Keys, pair => pair.From == pressed);
        if (known == KeyboardKey.Null)
            return;

        Input.FeedKey(key, isDown: true);
        // Paste has no row in Keys, and a key already up again was never seen as held, so FeedKeys
        // would report no release for either.
        if (key == Key.Paste || !Raylib.IsKeyDown(pressed))
            Input.FeedKey(key, isDown: false);
    }
}

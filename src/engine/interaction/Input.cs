namespace Flickdisc.Engine.Interaction;

/// <summary>The mouse and keys: the host feeds them in, and the game reads them once a frame.</summary>
public static class Input
{
    static readonly Queue<Action> Events = [];
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> WentDown = [];
    static Vector2 fedPosition = new(-1);

    /// <summary>In canvas units from the top left; outside the canvas while a drag leaves the window.</summary>
    public static Vector2 PointerPosition => Pointer.Position;

    public static bool IsPointerDown => Pointer.IsDown;

    /// <summary>Whether the button went down in this frame.</summary>
    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    /// <summary>The mouse is one touch while it is held, and Shift adds a second.</summary>
    public static int TouchCount => !IsPointerDown ? 0 : IsHeld(Key.Shift) ? 2 : 1;

    /// <summary>Whether the pointer is over something that would answer a click.</summary>
    public static bool IsOverControl => Pointer.Hovered is Button { Interactable: true };

    /// <summary>The field that typing goes to.</summary>
    public static TextInput? Focus { get; internal set; }

    /// <summary>What was typed in this frame while no field had the focus.</summary>
    public static string Typed { get; private set; } = "";

    public static bool IsHeld(Key key) => Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => WentDown.Contains(key);

    public static void FeedPointer(Vector2 position) => fedPosition = position;

    public static void FeedButton(bool isDown)
    {
        var position = fedPosition;
        Events.Enqueue(() =>
        {
            Pointer.Move(position);
            PointerWentDown |= isDown;
            PointerWentUp |= !isDown;
            Pointer.SetButton(isDown);
        });
    }

    /// <param name="notches">Positive away from the player.</param>
    public static void FeedWheel(float notches) => Events.Enqueue(() => Pointer.Wheel(fedPosition, notches));

    public static void FeedKey(Key key, bool isDown) => Events.Enqueue(() =>
    {
        if (!isDown)
        {
            Held.Remove(key);
            return;
        }

        Held.Add(key);
        WentDown.Add(key);
        Focus?.Press(key);
    });

    public static void FeedText(string text) => Events.Enqueue(() =>
    {
        if (Focus is null)
            Typed += text;
        else
            Focus.Insert(text);
    });

    internal static void Dispatch()
    {
        WentDown.Clear();
        Typed = "";
        PointerWentDown = PointerWentUp = false;
        while (Events.TryDequeue(out var handle))
            Log.Guard(handle);
        Pointer.Move(fedPosition);
    }

    internal static void Reset()
    {
        Events.Clear();
        Held.Clear();
        fedPosition = new(-1);
        Pointer.Reset();
    }
}

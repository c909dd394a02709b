using Flickdisc.Engine.Interaction;
using Raylib_cs;

namespace Flickdisc.Desktop.Window;

/// <summary>Reads the left mouse button, without losing a tap that begins and ends between two polls.</summary>
/// <remarks>
/// The window library keeps only a button's latest state, but every release also lifts its first touch point.
/// So that point is put down before each poll: if it is up afterwards, the button was released meanwhile.
/// </remarks>
static class WindowButton
{
    const uint TouchUp = 14;
    const uint TouchDown = 15;

    static bool wasDown;

    public static void BeforePoll() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });

    public static void Feed()
    {
        bool wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);

        if (!wasDown && (isDown || wasReleased))
            Input.FeedButton(isDown: true);
        if (wasReleased)
            Input.FeedButton(isDown: false);
        wasDown = isDown;
    }
}

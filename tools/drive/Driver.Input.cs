/*
 * Turns command words into pointer, wheel, key and text input for the running game. The handlers
 * that take Arguments read their words from left to right and pass points or keys to the small
 * gestures below them, which other parts of the driver use too. Input is fed first and takes
 * effect when the host steps, so a gesture is a series of feeds with a step after each. A target
 * that cannot be used ends the command with a CommandException.
 */
namespace Flickdisc.Drive;

public sealed partial class Driver
{
    const float DefaultPatience = 30;
    const int DragFrames = 12;

    void Wait(Arguments arguments) => host.Run(arguments.Number());

    void Until(Arguments arguments)
    {
        // The seconds to wait are an optional second word. A target without a problem can still
        // fail here, if it never comes to rest.
        var target = new Target(arguments.Word());
        if (!host.RunUntil(() => target.Locate().IsSteady, arguments.Number(DefaultPatience)))
            throw new CommandException(
                $"{target.Locate().Problem ?? $"{target} is still moving"}; on screen: {ScreenReport.Summary()}");
    }

    void Gone(Arguments arguments)
    {
        var target = new Target(arguments.Word());
        if (!host.RunUntil(() => !target.Candidates().Any(), arguments.Number(DefaultPatience)))
            throw new CommandException($"{target} is still there");
    }

    void Click(Arguments arguments) => Tap(PointOf(arguments));

    /// <summary>Scrolls the list that holds the target until it is in view.</summary>
    void Reveal(Arguments arguments)
    {
        var target = new Target(arguments.Word());
        var node = target.Candidates().FirstOrDefault() ?? throw new CommandException($"{target} does not exist");
        // Climbs from the target to the root and scrolls each list on the way, so a list within a
        // list is brought into view as well. The node passed to OffsetOf is the direct child of
        // the list's content.
        for (; node.Parent is { } parent; node = parent)
        {
            if (parent.Parent?.GetComponent<ScrollView>() is { } view && view.Content == parent)
                view.JumpTo(view.OffsetOf(node));
        }

        host.Step();
    }

    void Drag(Arguments arguments) => Drag(arguments.Point(), arguments.Point());

    /// <summary>
    /// Leaves the button down, so that moves which follow become a drag.
    /// </summary>
    void Press(Arguments arguments) => Press(arguments.Point());

    void Move(Arguments arguments) => Move(arguments.Point());

    void Wheel(Arguments arguments)
    {
        Input.FeedPointer(PointOf(arguments));
        Input.FeedWheel(arguments.Number());
        host.Step();
    }

    void PressKey(Arguments arguments) => Strike(arguments.Choice<Key>());

    void SecondFinger(Arguments arguments)
    {
        // Shift stands for the second finger and stays as it was set until the opposite word is
        // given.
        Input.FeedKey(Key.Shift, isDown: arguments.Either("down", "up"));
        host.Step();
    }

    void Type(Arguments arguments)
    {
        if (Input.Focus is null)
            throw new CommandException("no text field has the focus");

        Input.FeedText(arguments.Rest());
        host.Step();
    }

    static Vector2 PointOf(Arguments arguments)
    {
        // Only a problem is refused here; a target still in motion is clicked where it was seen.
        var sighting = new Target(arguments.Word()).Locate();
        return sighting.Problem is null
            ? sighting.Point
            : throw new CommandException($"{sighting.Problem}; on screen: {ScreenReport.Summary()}");
    }

    void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Move(to);
        Release();
    }

    void Press(Vector2 point)
    {
        Input.FeedPointer(point);
        Input.FeedButton(isDown: true);
        host.Step();
    }

    void Move(Vector2 to)
    {
        var from = Input.PointerPosition;
        // Starts at 1 because the pointer is already at the start: from 0 to 120 it visits 10, 20
        // and so on, and frame 12 lands exactly on the end.
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.FeedPointer(Vector2.Lerp(from, to, (float)frame / DragFrames));
            host.Step();
        }
    }

    void Release()
    {
        Input.FeedButton(isDown: false);
        host.Step();
    }

    void Strike(Key key)
    {
        // Down and up get a step each, so that the game sees the key held for a frame.
        Input.FeedKey(key, isDown: true);
        host.Step();
        Input.FeedKey(key, isDown: false);
        host.Step();
    }
}

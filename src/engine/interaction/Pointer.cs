namespace Flickdisc.Engine.Interaction;

/// <summary>Turns the mouse's moves and presses into hovers, gestures, clicks and scrolling.</summary>
static class Pointer
{
    // A press that wanders less than this is still a click; beyond it, a list around the control takes over.
    const float ScrollThreshold = 14;

    static Vector2 start;
    static ScrollView? scrolling;

    public static Vector2 Position { get; private set; }
    public static bool IsDown { get; private set; }
    public static Hitbox? Hovered { get; private set; }
    public static Hitbox? Held { get; private set; }

    public static void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        Hovered = DrawList.HitTest(position);
        if (!IsDown || delta == default)
            return;

        if (scrolling is null && Held is not null && Vector2.Distance(position, start) > ScrollThreshold)
            HandOverToScrollView();
        scrolling?.DragBy(delta);
        Held?.Drag(new Gesture(position, delta, start));
    }

    public static void SetButton(bool isDown)
    {
        if (IsDown == isDown)
            return;

        IsDown = isDown;
        if (isDown)
            Press();
        else
            Release();
    }

    public static void Wheel(Vector2 position, float notches) =>
        DrawList.HitTest(position)?.Node.GetComponentInParent<ScrollView>()?.Wheel(notches);

    public static void Reset() => (IsDown, Hovered, Held, scrolling) = (false, null, null, null);

    static void Press()
    {
        (start, Held) = (Position, Hovered);
        if (Input.Focus is { } field && field.Node != Held?.Node)
            field.IsFocused = false;
        Held?.Press(new Gesture(Position, default, start));
    }

    static void Release()
    {
        var (released, scrolled) = (Held, scrolling);
        (Held, scrolling) = (null, null);
        scrolled?.EndDrag();
        released?.Release(new Gesture(Position, default, start));
        if (released is not null && released == Hovered)
            released.Node.Click();
    }

    static void HandOverToScrollView()
    {
        var moved = Vector2.Abs(Position - start);
        var axis = moved.X > moved.Y ? Axes.X : Axes.Y;
        var view = Held!.Node.GetComponentInParent<ScrollView>();
        while (view is not null && view.Axis != axis)
            view = view.Node.Parent?.GetComponentInParent<ScrollView>();
        if (view is null)
            return;

        Held.Release(new Gesture(Position, default, start));
        (Held, scrolling) = (null, view);
    }
}

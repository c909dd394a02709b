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
        if (scrolling is { IsActiveAndEnabled: false })
            scrolling = null;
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

    /// <summary>A list takes the wheel before the shelves in it, which would otherwise trap it; Shift reverses that.</summary>
    public static void Wheel(Vector2 position, float notches)
    {
        var preferred = Input.IsHeld(Key.Shift) ? Axes.X : Axes.Y;
        var views = ViewsAround(DrawList.HitTest(position)).Where(view => view.MaxOffset > 0).ToList();
        (views.Find(view => view.Axis == preferred) ?? views.FirstOrDefault())?.Wheel(notches);
    }

    public static void Reset() => (IsDown, Hovered, Held, scrolling) = (false, null, null, null);

    static void Press()
    {
        (start, Held) = (Position, Hovered);
        if (Held is { PassesPressOn: true } passing)
        {
            passing.Press(new Gesture(Position, default, start));
            Held = DrawList.HitTest(Position, behind: passing);
        }

        if (Input.Focus is { } field && field.Node != Held?.Node)
            field.IsFocused = false;
        Held?.Press(new Gesture(Position, default, start));
    }

    static void Release()
    {
        var (released, scrolled) = (Held, scrolling);
        (Held, scrolling) = (null, null);
        if (scrolled is { IsDragging: true })
            scrolled.EndDrag();
        released?.Release(new Gesture(Position, default, start));
        if (released is not null && released == Hovered)
            released.Node.Click();
    }

    static void HandOverToScrollView()
    {
        var moved = Vector2.Abs(Position - start);
        var axis = moved.X > moved.Y ? Axes.X : Axes.Y;
        if (ViewsAround(Held).FirstOrDefault(view => view.Axis == axis) is not { } view)
            return;

        Held?.Release(new Gesture(Position, default, start));
        (Held, scrolling) = (null, view);
    }

    /// <summary>The scroll views that hold a control and would answer the pointer, from the inside out.</summary>
    static IEnumerable<ScrollView> ViewsAround(Hitbox? control)
    {
        for (var node = control?.Node; node is not null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is { IsActiveAndEnabled: true, Interactable: true } view)
                yield return view;
        }
    }
}

namespace Flickdisc.Tutorial.Steps;

/// <summary>The way that a swipe goes on the screen.</summary>
public enum SwipeDirection
{
    None,
    Right,
    Left,
    Up,
    Down,
}

/// <summary>Completes the current action when the player swipes the expected way.</summary>
public static class TutorialEventMangager
{
    const float ShortestSwipe = 100;

    static Hitbox? surface;

    public static SwipeDirection sd { get; set; } = SwipeDirection.Right;

    public static void Listen(Hitbox to) => (surface = to).Released += TouchInput_On_Swipe;

    static void TouchInput_On_Swipe(Gesture gesture)
    {
        if (DirectionOf(gesture.Position - gesture.StartPosition) != sd)
            return;

        ActionManager.currentActionState.isCompleted = true;
        surface?.Released -= TouchInput_On_Swipe;
    }

    static SwipeDirection DirectionOf(Vector2 way) =>
        way.Length() < ShortestSwipe ? SwipeDirection.None
        : MathF.Abs(way.X) > MathF.Abs(way.Y) ? (way.X > 0 ? SwipeDirection.Right : SwipeDirection.Left)
        : way.Y > 0 ? SwipeDirection.Down : SwipeDirection.Up;
}

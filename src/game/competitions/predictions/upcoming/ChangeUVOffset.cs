namespace Flickdisc.Competitions.Predictions.Upcoming;

/// <summary>The way a dial's offset moves; a growing offset brings the lower digits.</summary>
public enum RotateDirection
{
    Up = 0,
    Down = 1,
}

/// <summary>A score dial: an endless strip of the ten digits, which a swipe turns by one.</summary>
/// <param name="digits">The nodes of 0 to 9, which stand <paramref name="pitch"/> apart.</param>
public sealed class ChangeUVOffset(IReadOnlyList<Node> digits, float pitch) : Component
{
    public const int DigitCount = 10;

    /// <summary>The offset at which the dial shows 0.</summary>
    public const float startYValue = 0.2f;

    const float Notch = 1f / DigitCount;
    const float TurnSeconds = 0.6f;
    const float ResetSeconds = 0.75f;

    Tween? turn;
    Tween? rewind;
    RotateDirection rotateDirection;
    float lastYRotationShoudIn;
    float counter;

    public float Offset { get; private set; } = startYValue;

    /// <summary>The digit at which the last turn ended.</summary>
    public int selectedNumber { get; private set; }

    public static int DigitAt(float offset) =>
        (12 - (int)MathF.Round(DigitCount * (offset - MathF.Round(offset)))) % DigitCount;

    /// <summary>Ends a drag; one that has not gone down, a click too, counts as upward.</summary>
    public void OnDragEnd(Gesture drag) =>
        Turn(drag.Position.Y > drag.StartPosition.Y ? RotateDirection.Up : RotateDirection.Down);

    /// <summary>Turns by one digit for each call, however fast they come.</summary>
    public void Step(RotateDirection direction)
    {
        Settle();
        Turn(direction);
    }

    /// <summary>Ends a running turn at once, and gives the digit that the dial then shows.</summary>
    public int Settle()
    {
        turn?.Kill(complete: true);
        return selectedNumber;
    }

    public void resetDisk()
    {
        turn?.Kill();
        rewind?.Kill();
        (selectedNumber, counter) = (0, 0);
        if (Offset != startYValue)
            rewind = Tween.To(Offset, startYValue, ResetSeconds, ShowOffset).OwnedBy(this);
    }

    protected override void OnWake() => ShowOffset(Offset);

    void Turn(RotateDirection direction)
    {
        // A turn must start from a whole digit, or it ends between two.
        rewind?.Kill(complete: true);

        var sign = direction == RotateDirection.Up ? 1 : -1;
        var distance = Notch;
        if (turn is { IsPlaying: true })
        {
            turn.Kill();
            counter += Notch;
            if (direction != rotateDirection)
                (lastYRotationShoudIn, counter) = (lastYRotationShoudIn - sign * counter, 2 * Notch);
            distance = counter;
        }
        else
        {
            lastYRotationShoudIn = Offset;
        }

        rotateDirection = direction;
        turn = Tween.To(Offset, lastYRotationShoudIn + sign * distance, TurnSeconds, ShowOffset).OwnedBy(this)
            .OnComplete(() => (selectedNumber, counter) = (DigitAt(Offset), 0));
    }

    void ShowOffset(float offset)
    {
        Offset = offset;
        var shown = (startYValue - offset) / Notch;
        foreach (var (digit, node) in digits.Index())
        {
            var places = MathF.IEEERemainder(digit - shown, DigitCount);
            var distance = Math.Abs(places);
            node.Position = new Vector2(0, places * pitch);
            node.Scale = new Vector2(1 - 0.35f * distance);
            node.Alpha = Math.Max(1 - 0.75f * distance, 0);
            node.SetActive(node.Alpha > 0);
        }
    }
}

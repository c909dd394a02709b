namespace Flickdisc.Engine.Interaction;

/// <summary>Moves its content along one axis by wheel and by drag, with momentum and a spring at the ends.</summary>
public sealed class ScrollView(Axes axis, Node content) : Hitbox, ILayout
{
    const float WheelStep = 160;
    const float Friction = 4;
    const float OverscrollGive = 0.35f;
    const float Settled = 0.5f;

    float? target;
    float velocity;
    float dragged;
    float reported;

    public Axes Axis => axis;
    public Node Content => content;

    /// <summary>Raised with <see cref="Value"/> whenever that changes.</summary>
    public Action<float>? Scrolled { get; set; }

    /// <summary>Raised when a drag ends, with the distance that it scrolled.</summary>
    public Action<float>? DragEnded { get; set; }

    /// <summary>Takes over the wheel, given the notches towards the end.</summary>
    public Action<float>? WheelOverride { get; set; }

    /// <summary>How fast the view glides to a target; 10,000 gets there at once.</summary>
    public float SpringStrength { get; set; } = 12;

    /// <summary>Where content shorter than the view sits: 0 at the start, 0.5 in the middle.</summary>
    public float ShortContentAlign { get; set; }

    /// <summary>A bar's thumb, which is sized and moved within its parent and hidden while everything fits.</summary>
    public Node? Thumb { get; set; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset { get; private set; }

    public float MaxOffset => Math.Max(Length(content.Size) - Length(Node.Size), 0);
    public bool IsDragging { get; private set; }
    public bool IsMoving => IsDragging || target is not null || velocity != 0;

    /// <summary>Exactly 0 at the start and exactly 1 at the end.</summary>
    public float Value
    {
        get => MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        set => JumpTo(value * MaxOffset);
    }

    Vector2 Along => axis == Axes.X ? Vector2.UnitX : Vector2.UnitY;

    public void ResetPosition() => JumpTo(0);

    public void JumpTo(float offset) => (Offset, target, velocity) = (offset, null, 0);

    public void GlideTo(float offset) => (target, velocity) = (offset, 0);

    /// <summary>The offset that brings a child of the content nearest to the middle of the view.</summary>
    public float OffsetOf(Node child) => Math.Clamp(Length(child.Centre + (content.Size - Node.Size) / 2), 0, MaxOffset);

    public void Arrange()
    {
        var spare = Math.Max(Length(Node.Size) - Length(content.Size), 0);
        content.Anchor *= Vector2.One - Along;
        content.Placement = content.Placement * (Vector2.One - Along) + Along * (spare * ShortContentAlign - Offset);
        if (Thumb?.Parent is not { } track)
            return;

        var length = Length(track.Size) * Math.Clamp(Length(Node.Size) / Math.Max(Length(content.Size), 1), 0.08f, 1);
        track.Alpha = MaxOffset > 1 ? 1 : 0;
        Thumb.Size = track.Size * (Vector2.One - Along) + Along * length;
        Thumb.Anchor = new Vector2(Value);
    }

    internal void Wheel(float notches)
    {
        if (WheelOverride is not null)
            WheelOverride(-notches);
        else
            GlideTo((target ?? Offset) - notches * WheelStep);
    }

    internal void DragBy(Vector2 delta)
    {
        var step = -Length(delta) * (axis == Axes.X && Node.IsMirrored ? -1 : 1);
        if (!IsDragging)
            (IsDragging, target, dragged) = (true, null, 0);
        dragged += step;
        Offset += Offset < 0 || Offset > MaxOffset ? step * OverscrollGive : step;
        velocity = float.Lerp(velocity, step / Math.Max(Time.UnscaledDelta, 0.001f), 0.5f);
    }

    internal void EndDrag()
    {
        IsDragging = false;
        DragEnded?.Invoke(dragged);
    }

    protected internal override void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        velocity *= MathF.Exp(-Friction * seconds * (IsDragging ? 3 : 1));
        if (!IsDragging)
            Coast(seconds);
        if (Value != reported)
        {
            reported = Value;
            Scrolled?.Invoke(reported);
        }
    }

    protected override void OnDisable() => (IsDragging, velocity) = (false, 0);

    void Coast(float seconds)
    {
        if (target is null && (Offset < 0 || Offset > MaxOffset))
            GlideTo(Offset);
        if (target is not { } wanted)
        {
            velocity = Math.Abs(velocity) < 10 ? 0 : velocity;
            Offset += velocity * seconds;
            return;
        }

        var goal = Math.Clamp(wanted, 0, MaxOffset);
        target = goal;
        Offset = float.Lerp(goal, Offset, MathF.Exp(-SpringStrength * seconds));
        if (Math.Abs(goal - Offset) < Settled)
            JumpTo(goal);
    }

    float Length(Vector2 size) => Vector2.Dot(size, Along);
}

namespace Flickdisc.Engine.Tweening;

/// <summary>A widget tween between two values.</summary>
public abstract class WidgetTween<T>(T from, T to) : WidgetTween
{
    public T From { get; set; } = from;
    public T To { get; set; } = to;
}

/// <summary>Fades its node and all below it.</summary>
public sealed class TweenAlpha(float from = 0, float to = 1) : WidgetTween<float>(from, to)
{
    protected override void Apply(float amount) => Node.Alpha = float.Lerp(From, To, amount);
}

/// <summary>Moves its node, relative to where the layout puts it.</summary>
public sealed class TweenPosition(Vector2 from, Vector2 to = default) : WidgetTween<Vector2>(from, to)
{
    protected override void Apply(float amount) => Node.Position = Vector2.Lerp(From, To, amount);
}

/// <summary>Scales its node.</summary>
public sealed class TweenScale(float from, float to = 1) : WidgetTween<float>(from, to)
{
    protected override void Apply(float amount) => Node.Scale = new Vector2(float.Lerp(From, To, amount));
}

/// <summary>Turns its node, in degrees clockwise.</summary>
public sealed class TweenRotation(float from, float to) : WidgetTween<float>(from, to)
{
    protected override void Apply(float amount) => Node.Rotation = float.Lerp(From, To, amount);
}

/// <summary>Draws a sheet of colour over its node and all below it.</summary>
public sealed class TweenVeil(Color from, Color to) : WidgetTween<Color>(from, to)
{
    protected override void Apply(float amount) => Node.Veil = Color.Lerp(From, To, amount);
}

/// <summary>Tints the first widget on its node.</summary>
public sealed class TweenColor(Color from, Color to) : WidgetTween<Color>(from, to)
{
    protected override void Apply(float amount) => Node.GetComponent<Widget>()?.Color = Color.Lerp(From, To, amount);
}

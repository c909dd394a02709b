namespace Flickdisc.Match.Aiming;

/// <summary>Widens a disc's ring while the pointer is over the disc, to show which one a press would take.</summary>
public sealed class HoverSwell(Hitbox disc) : Component
{
    const float Swell = 1.16f;
    const float ScalePerSecond = 1.6f;

    protected override void Update()
    {
        var change = (disc.IsHovered ? ScalePerSecond : -ScalePerSecond) * Time.Delta;
        Node.Scale = new Vector2(Math.Clamp(Node.Scale.X + change, 1, Swell));
    }
}

namespace Flickdisc.Shell.Widgets.Effects;

/// <summary>Scrolls a tiled picture by a fixed step's worth of its speed in every frame, however long the frame is.</summary>
public sealed class TweenUV(Sprite texture, float xSpeed, float ySpeed) : Component
{
    protected override void Update() => texture.UvOffset += new Vector2(xSpeed, ySpeed) * Time.FixedStep;
}

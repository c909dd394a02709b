namespace Flickdisc.Shell.Widgets.Effects;

/// <summary>Keeps one widget in the colour of another.</summary>
public sealed class CopyColor(Widget chr1, Widget chr1_Sprite) : Component
{
    protected override void Update() => chr1_Sprite.Color = chr1.Color;
}

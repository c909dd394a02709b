namespace Flickdisc.Shell.Widgets.Effects;

/// <summary>Tells the tiled picture on its node the node's scale, so that the tiles keep their size.</summary>
public sealed class ScaleShader : Component
{
    protected override void Update() => Node.GetComponent<Sprite>()?.TileDensity = Node.Scale;
}

namespace Flickdisc.Shell.Widgets.Effects;

/// <summary>Gives what its node draws a draw order of its own, for as long as it lives.</summary>
/// <param name="renderQueue">Higher draws later; the scene's own nodes are at <see cref="SceneQueue"/>.</param>
public sealed class SetRenderQueue(int renderQueue = SetRenderQueue.SceneQueue) : Component
{
    public const int SceneQueue = 3000;

    Panel? order;

    protected override void OnStart()
    {
        if (Node.GetComponent<Widget>() is not null)
            Node.With(order = new Panel { Depth = renderQueue - SceneQueue });
    }

    protected override void OnDestroy() => order?.Destroy();
}

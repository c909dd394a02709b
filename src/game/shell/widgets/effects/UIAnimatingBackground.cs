namespace Flickdisc.Shell.Widgets.Effects;

/// <summary>Drifts the tiled picture on its node, endlessly.</summary>
public sealed class UIAnimatingBackground : Component
{
    /// <summary>The picture that drifts, when the node has none of its own.</summary>
    public Sprite? textureToAnimate { get; set; }

    /// <summary>Pictures a second.</summary>
    public Vector2 uvAnimationRate { get; init; } = new(0.3f);

    public bool resetPositionToZero { get; init; } = true;

    public Vector2 uvOffset { get; private set; }

    protected override void OnStart()
    {
        if (Node.GetComponent<Sprite>() is not { } own)
            return;
        textureToAnimate = own;
        if (resetPositionToZero)
            Node.Position = default;
    }

    protected override void Update()
    {
        if (textureToAnimate is null)
            return;
        uvOffset = new Vector2(Wrap(uvOffset.X), Wrap(uvOffset.Y)) + uvAnimationRate * Time.Delta;
        textureToAnimate.UvOffset = uvOffset;
    }

    static float Wrap(float offset) => offset >= 1 ? 0 : offset;
}

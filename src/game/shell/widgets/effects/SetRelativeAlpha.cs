namespace Flickdisc.Shell.Widgets.Effects;

/// <summary>Fades a node as its own node moves away from an origin, as the outer cards of a carousel do.</summary>
/// <param name="target">The node that fades; the component's own if null.</param>
public sealed class SetRelativeAlpha(Node origin, Node? target = null) : Component
{
    // Distances are in halves of the canvas's height.
    const float Near = 0.9f;
    const float Far = 1.3f;
    const float Rate = 10;

    protected override void Update()
    {
        var widget = target ?? Node;
        var distance = Vector2.Distance(Node.WorldPosition, origin.WorldPosition) / (Screen.Reference.Y / 2);
        var goal = distance > Far ? 0 : 1 + Near - distance;
        widget.Alpha = distance <= Near ? 1 : float.Lerp(widget.Alpha, goal, Math.Min(Rate * Time.Delta, 1));
    }
}

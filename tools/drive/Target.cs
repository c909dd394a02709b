using Flickdisc.Engine.Tweening;

namespace Flickdisc.Drive;

/// <summary>Something on the screen, named by the end of its path or by its text.</summary>
public sealed class Target(string name)
{
    const float Readable = 0.5f;

    readonly string lastStep = name[(name.LastIndexOf('/') + 1)..];

    /// <summary>Where a click on the target would go, or why there can be none.</summary>
    /// <param name="IsSteady">Whether it would take a click and has finished sliding or fading in.</param>
    public readonly record struct Sighting(Vector2 Point, string? Problem, bool IsSteady = false);

    /// <summary>The active nodes of this name or text, seen or not.</summary>
    public IEnumerable<Node> Candidates() => Stage.Nodes().Where(Matches);

    /// <summary>The first candidate that the pointer can reach, else what is wrong with the first.</summary>
    public Sighting Locate()
    {
        var sightings = Candidates().Select(Examine).ToList();
        return sightings.Count == 0
            ? new(default, $"{this} is not there")
            : sightings.FirstOrDefault(seen => seen.Problem is null, sightings[0]);
    }

    public override string ToString() => $"\"{name}\"";

    static bool IsArriving(Node? node) => node is not null
        && (node.Components.Any(component => component is WidgetTween { IsPlaying: true, Style: TweenStyle.Once })
            || IsArriving(node.Parent));

    bool Matches(Node node) =>
        (node.Name == lastStep && $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal))
            || node.GetComponent<Label>()?.Text == name;

    Sighting Examine(Node node)
    {
        var shown = DrawList.Visible.Where(item => item.Component.Node.IsWithin(node)).ToList();
        if (shown.Count == 0 || node.WorldAlpha < Readable)
            return new(default, $"{this} is not visible");

        // A node that is no control itself is covered only by a control that is drawn after it and is not its own.
        var point = shown[0].Area.Centre;
        var hit = DrawList.HitTest(point);
        var control = node.GetComponentInParent<Button>() ?? node.GetComponent<Hitbox>();
        var isOwn = hit is not null && (hit.Node.IsWithin(node) || node.IsWithin(hit.Node));
        if (control is { Interactable: false } or { Enabled: false })
            return new(point, $"{this} is disabled");
        if (hit is not null && !isOwn && DrawList.Visible.SkipWhile(item => item != shown[0]).Any(item => item.Component == hit))
            return new(point, $"{this} is covered by {hit.Node.Path}");
        return new(point, null, IsSteady: !IsArriving(node));
    }
}

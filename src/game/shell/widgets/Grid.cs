/*
 * Places a node's children one after another along an axis, by measuring their bounds and shifting
 * their centres. UpdateWidgets settles the layout and picks the children, then
 * RepositionWithoutUpdate places them. RepositionSmooth takes the same path, then starts a routine
 * per child that glides it from its old position to the new one. Enabling the grid places the
 * children at once and again two frames later.
 */
namespace Flickdisc.Shell.Widgets;

/// <summary>Lines its children up from its own centre when asked, and can glide them there.</summary>
public sealed class Grid : Component
{
    static CoroutineAgent? coroutineAgent;

    /// <summary>
    /// While this is set, Update repositions in every frame; OnStart clears it.
    /// </summary>
    bool repoToggle;

    public enum Type
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>The part of the line that rests on the grid's centre.</summary>
    public enum Anchor
    {
        Min = 0,
        Center = 1,
        Max = 2,
    }

    public Type type { get; set; }
    public Anchor anchor { get; set; }
    public float Spacing { get; set; } = 10;

    /// <summary>Takes the children first to last, and stacks a column downwards; otherwise last to first, and upwards.</summary>
    public bool pivotIsTop { get; set; }

    /// <summary>Measures each child without the widgets below it.</summary>
    public bool ignoreChildren { get; set; }

    public bool ignoreDeactive { get; set; }
    public bool RepositionOnStart { get; set; } = true;
    public bool IgnoreTimeScale { get; set; } = true;

    // Glides run on a node of their own, so that they end on their targets even if the grid is hidden meanwhile.
    static CoroutineAgent CoroutineAgent => coroutineAgent = coroutineAgent.Alive() ?? CreateAgent();

    public void Reposition() => RepositionWithoutUpdate(UpdateWidgets());

    public void Repo() => Reposition();

    public IEnumerable<Wait> repoWithDelay() => RepositionAfter(frames: 1);

    public IEnumerable<Wait> repoNextFrame() => RepositionAfter(frames: 2);

    public void RepoToggle() => repoToggle = true;

    public void RetpoToggleOff() => repoToggle = false;

    /// <summary>
    /// Tests only the child's own flag, so it can list children that UpdateWidgets leaves out, such
    /// as those without a size.
    /// </summary>
    public List<Node> GetChildList() => [.. Node.Children.Where(child => child.ActiveSelf)];

    /// <summary>
    /// The starts are read before the children are placed for real, because that placement supplies
    /// the targets of the glides.
    /// </summary>
    public void RepositionSmooth(float LerpTime)
    {
        // A delayed reposition that is still pending would move the children in the middle of the
        // glide.
        StopAllRoutines();
        var widgets = UpdateWidgets();
        var starts = widgets.ConvertAll(widget => widget.Position);
        RepositionWithoutUpdate(widgets);
        foreach (var (widget, start) in widgets.Zip(starts))
            CoroutineAgent.StartRoutine(AnimatePos(widget, start, widget.Position, LerpTime));
    }

    protected override void OnEnable()
    {
        Reposition();
        StartRoutine(repoNextFrame());
    }

    protected override void OnStart()
    {
        repoToggle = false;
        if (RepositionOnStart)
            Reposition();
    }

    protected override void Update()
    {
        if (repoToggle)
            Reposition();
    }

    static CoroutineAgent CreateAgent()
    {
        Stage.Scene.Add(new Node(nameof(CoroutineAgent)).With(new CoroutineAgent(), out var agent));
        return agent;
    }

    /// <summary>
    /// Shifts the position by the distance the centre is off, so the child's pivot need not be its
    /// middle.
    /// </summary>
    static void CentreAt(Node widget, Vector2 centre) => widget.Position += centre - widget.Centre;

    List<Node> UpdateWidgets()
    {
        // Sizes must be current before the filter drops children without one and the bounds are
        // measured.
        LayoutPass.Run(Node);
        var widgets = Node.Children.Where(child =>
            child.ActiveInHierarchy && child.Size != default && child.GetComponent<Widget>() is not { Enabled: false });
        return [.. pivotIsTop ? widgets : widgets.Reverse()];
    }

    void RepositionWithoutUpdate(List<Node> widgets)
    {
        var whole = widgets.Aggregate(new Vector2(Spacing * (widgets.Count - 1)), (sum, widget) => sum + Measure(widget));
        // Three children 100 wide with a spacing of 10 make 320, so Center starts the row at -160
        // and puts their centres at -110, 0 and 110; Min would start at 0 and Max at -320. A
        // column taken from the top starts at 0 whatever the anchor.
        var cursor = type == Type.Vertical && pivotIsTop ? 0 : (int)anchor * (type == Type.Horizontal ? whole.X : whole.Y) / -2;
        foreach (var widget in widgets)
        {
            // A row advances by each child's own box, whatever ignoreChildren says; a column
            // counts the widgets below the child unless ignoreChildren is set.
            var length = type == Type.Horizontal ? Measure(widget, ownOnly: true).X : Measure(widget).Y;
            CentreAt(widget, (type, pivotIsTop) switch
            {
                (Type.Horizontal, _) => new(cursor + length / 2, 0),
                (_, true) => new(widget.Centre.X, cursor + (0.5f - widget.Pivot.Y) * widget.Height),
                _ => new(0, -cursor - length / 2),
            });
            cursor += length + Spacing;
        }
    }

    Vector2 Measure(Node widget, bool ownOnly = false) =>
        UIHelpers.GetWholeBounds(widget, Node, ownOnly || ignoreChildren, ignoreDeactive).Size;

    IEnumerable<Wait> RepositionAfter(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return Wait.NextFrame;
        Reposition();
    }

    IEnumerable<Wait> AnimatePos(Node widget, Vector2 start, Vector2 target, float seconds)
    {
        for (var t = 0f; t < 1 && !widget.IsDestroyed; t += (IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta) / seconds)
        {
            widget.Position = Vector2.Lerp(start, target, t);
            yield return Wait.NextFrame;
        }
        // The loop ends once t reaches 1 without showing that step, so the exact target is set
        // here.
        widget.Position = target;
    }
}

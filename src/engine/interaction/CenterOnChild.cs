namespace Flickdisc.Engine.Interaction;

/// <summary>Makes the scroll view on its node come to rest on a child, and turns pages by drag and wheel.</summary>
public class CenterOnChild : Component
{
    Node? unannounced;
    float wheeled;

    /// <summary>Raised when a child is chosen.</summary>
    public Action<Node>? Centered { get; set; }

    /// <summary>Raised when the view has come to rest on it.</summary>
    public Action? Finished { get; set; }

    /// <summary>A drag longer than this turns the page even though the same child is still nearest.</summary>
    public float NextPageThreshold { get; set; } = 120;

    public Node? CenteredNode { get; private set; }

    /// <summary>The place of <see cref="CenteredNode"/> among <see cref="Pages"/>, or -1.</summary>
    public int CenteredIndex => CenteredNode is null ? -1 : Pages.IndexOf(CenteredNode);

    public ScrollView View => field ??= Node.GetComponentInParent<ScrollView>()!;
    public List<Node> Pages => [.. View.Content.Children.Where(child => child.ActiveSelf)];

    public void CenterOn(Node child, bool instantly = false)
    {
        LayoutPass.Run(View.Node.Parent is { Size.X: > 0 } ? View.Node : Stage.Scene);
        (CenteredNode, unannounced) = (child, child);
        if (instantly)
            View.JumpTo(View.OffsetOf(child));
        else
            View.GlideTo(View.OffsetOf(child));
        OnCentered(child);
    }

    /// <summary>Moves by a number of pages, stopping at the first and the last.</summary>
    public void Turn(int pages)
    {
        if (Pages is { Count: > 0 } all)
            CenterOn(all[Math.Clamp(Math.Max(CenteredIndex, 0) + pages, 0, all.Count - 1)]);
    }

    public void Recenter()
    {
        if (Nearest() is { } child)
            CenterOn(child);
    }

    protected virtual void OnCentered(Node child) => Centered?.Invoke(child);

    protected override void OnWake()
    {
        View.DragEnded += Snap;
        View.WheelOverride = Wheel;
    }

    protected internal override void Update()
    {
        if (unannounced is null || View.IsMoving)
            return;

        unannounced = null;
        Finished?.Invoke();
    }

    Node? Nearest() => Pages.MinBy(page => Math.Abs(View.OffsetOf(page) - View.Offset));

    // A touchpad reports a notch in many small pieces.
    void Wheel(float notches)
    {
        wheeled = wheeled * notches > 0 ? wheeled + notches : notches;
        if (Math.Abs(wheeled) < 1)
            return;

        wheeled = 0;
        Turn(Math.Sign(notches));
    }

    void Snap(float dragged)
    {
        if (Math.Abs(dragged) > NextPageThreshold && Nearest() == (CenteredNode ?? Pages.FirstOrDefault()))
            Turn(Math.Sign(dragged));
        else
            Recenter();
    }
}

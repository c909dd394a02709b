namespace Flickdisc.Shell.Widgets;

/// <summary>Measures branches of the scene. A node counts as a widget when it has a size.</summary>
public static class UIHelpers
{
    /// <summary>The box around a widget and, unless told otherwise, the widgets below it, in another node's space.</summary>
    public static Rect GetWholeBounds(Node widget, Node RelativeTransform, bool ignoreChilds, bool ignoreDeactives)
    {
        Matrix3x2.Invert(RelativeTransform.WorldMatrix, out var toRelative);
        var own = Rect.Centred(widget.Size).Transformed(widget.WorldMatrix * toRelative);
        return widget.Children
            .Where(child => !ignoreChilds && child.Size != default && (child.ActiveInHierarchy || !ignoreDeactives))
            .Aggregate(own, (box, child) => box.Union(GetWholeBounds(child, RelativeTransform, false, ignoreDeactives)));
    }
}

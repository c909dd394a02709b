namespace Flickdisc.Engine.Layout;

/// <summary>
/// The words in which a layout sizes, anchors and wires its nodes. Left and right swap in right-to-left languages.
/// </summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>A fixed size, which no longer follows the parent or the children.</summary>
        public Node Sized(float width, float height) => node.Wide(width).Tall(height);

        public Node Sized(float side) => node.Sized(side, side);

        public Node Sized(Vector2 size) => node.Sized(size.X, size.Y);

        public Node Wide(float width) => Fix(node, Axes.X).Do(() => node.Width = width);

        public Node Tall(float height) => Fix(node, Axes.Y).Do(() => node.Height = height);

        /// <summary>Covers the parent, less a margin on every side.</summary>
        public Node Fill(float margin = 0) => node.FillX(margin).FillY(margin);

        public Node FillX(float margin = 0) => node.FillX(margin, margin);

        public Node FillY(float margin = 0) => node.FillY(margin, margin);

        public Node FillX(float left, float right) => node.Left(left).Do(() =>
            (node.Stretch, node.Inset) = (node.Stretch | Axes.X, node.Inset with { X = left + right }));

        public Node FillY(float top, float bottom) => node.Top(top).Do(() =>
            (node.Stretch, node.Inset) = (node.Stretch | Axes.Y, node.Inset with { Y = top + bottom }));

        public Node Left(float margin = 0) => AnchorX(node, 0, margin);

        public Node Right(float margin = 0) => AnchorX(node, 1, -margin);

        public Node Top(float margin = 0) => AnchorY(node, 0, margin);

        public Node Bottom(float margin = 0) => AnchorY(node, 1, -margin);

        /// <summary>
        /// Puts the centre this far from the parent's centre, leaving <see cref="Node.Position"/> free for tweens.
        /// </summary>
        public Node At(float x, float y) => AnchorY(AnchorX(node, 0.5f, x), 0.5f, y);

        /// <summary>In a row or column of fixed length, takes the room that is left.</summary>
        public Node Flex() => node.Do(() => node.Flexible = true);

        public Node Named(string name) => node.Do(() => node.Name = name);

        public Node Tagged(string tag) => node.Do(() => node.Tag = tag);

        public Node Faded(float alpha) => node.Do(() => node.Alpha = alpha);

        public Node Inactive() => node.Do(() => node.SetActive(false));

        /// <summary>Keeps the children's sides in every language.</summary>
        public Node Unmirrored() => node.Do(() => node.KeepsDirection = true);

        /// <summary>Draws this branch, and takes its input, above everything of a lower depth.</summary>
        public Node AtDepth(int depth) => node.Do(() => PanelOf(node).Depth = depth);

        public Node Clipped() => node.Do(() => PanelOf(node).Clips = true);

        /// <summary>Swallows the pointer, so that nothing behind is clicked.</summary>
        public Node Blocking() => node.With(new Hitbox());

        /// <summary>Hands this node to the component that needs it.</summary>
        public Node As(out Node self) => self = node;

        /// <summary>Hands over the first component of a type on this node or below it.</summary>
        public Node Get<T>(out T component) where T : class
        {
            component = node.Require<T>();
            return node;
        }

        /// <summary>Attaches a component and hands it over.</summary>
        public Node With<T>(T component, out T attached) where T : Component => node.With(attached = component);

        /// <summary>Adjusts the first component of a type on this node or below it.</summary>
        public Node Set<T>(Action<T> adjust) where T : class => node.Do(() => adjust(node.Require<T>()));

        Node Do(Action change)
        {
            change();
            return node;
        }
    }

    static Panel PanelOf(Node node) => node.GetComponent<Panel>() ?? node.AddComponent<Panel>();

    static Node AnchorX(Node node, float anchor, float offset) => node.Do(() =>
        (node.Anchor, node.Placement) = (node.Anchor with { X = anchor }, node.Placement with { X = offset }));

    static Node AnchorY(Node node, float anchor, float offset) => node.Do(() =>
        (node.Anchor, node.Placement) = (node.Anchor with { Y = anchor }, node.Placement with { Y = offset }));

    static Node Fix(Node node, Axes axis)
    {
        if ((node.Stretch & axis) != 0)
            _ = axis == Axes.X ? AnchorX(node, 0.5f, 0) : AnchorY(node, 0.5f, 0);
        node.Stretch &= ~axis;
        if (node.GetComponent<Stack>() is { } stack)
            stack.Fit &= ~axis;
        if (node.GetComponent<Label>() is { } label)
            label.Grow &= ~axis;
        return node;
    }
}

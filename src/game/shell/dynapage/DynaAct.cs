namespace Flickdisc.Shell.DynaPage;

/// <summary>One change that a state makes to the node of a <see cref="DynaItem"/>.</summary>
public delegate void DynaAction(Node item);

/// <summary>The actions of page states. One that needs a widget which the item lacks does nothing.</summary>
/// <remarks>A button's text actions reach its caption, and its colour and size its background.</remarks>
public static class DynaAct
{
    public static DynaAction Enable(bool active) => item => item.SetActive(active);

    public static DynaAction Depth(int depth) => item => item.AtDepth(depth);

    public static DynaAction Alpha(float alpha) => item => item.Alpha = alpha;

    public static DynaAction Position(Vector2 position) => item => item.Position = position;

    public static DynaAction Rotation(float degrees) => item => item.Rotation = degrees;

    public static DynaAction Scale(Vector2 scale) => item => item.Scale = scale;

    public static DynaAction Size(Vector2 size) => item => item.Sized(MathF.Truncate(size.X), MathF.Truncate(size.Y));

    public static DynaAction Text(string text) => Attribute<Label>(label => label.Text = text);

    public static DynaAction LocalizeKey(string key) => Attribute<Label>(label => label.Key = key);

    public static DynaAction FontSize(int size) => Attribute<Label>(label => label.FontSize = size);

    public static DynaAction EffectSize(float width) => Attribute<Label>(label => label.OutlineWidth = width);

    public static DynaAction Color(Color color) => Attribute<Widget>(widget => widget.Color = color);

    public static DynaAction TextColor(Color color) => Coloring(color, label => label.Color = color);

    public static DynaAction EffectColor(Color color) => Coloring(color, label => label.Outline = color);

    /// <summary>Replaces all the click handlers of a button by this one.</summary>
    public static DynaAction OnClick(Action handler) => Attribute<Button>(button => button.Clicked = handler);

    /// <summary>Sets a member, or calls a method, of the item's first component of a type.</summary>
    public static DynaAction Attribute<T>(Action<T> change) where T : class => item =>
    {
        if (item.GetComponentInChildren<T>(includeInactive: true) is { } component)
            change(component);
    };

    public static DynaAction AddComponent<T>() where T : Component, new() => item => item.AddComponent<T>();

    public static DynaAction RemoveComponent<T>() where T : Component => item => item.GetComponent<T>()?.Destroy();

    // A picture has only one colour, so it takes whichever is given.
    static DynaAction Coloring(Color color, Action<Label> ofLabel) => item =>
        (item.GetComponent<Sprite>() is null ? Attribute(ofLabel) : Color(color))(item);
}

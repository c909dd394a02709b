namespace Flickdisc.Shell.DynaPage;

/// <summary>The named looks that a page can take.</summary>
public enum DynaStateType
{
    DEFAULT = 0,
    REGISTER = 1,
    ACTIVATION = 2,
}

/// <summary>Dresses one widget for each state of its page, so that the page needs no code of its own for that.</summary>
public sealed class DynaItem : Component
{
    /// <summary>What each state does to the widget, in order.</summary>
    public Dictionary<DynaStateType, DynaAction[]> states { get; } = [];

    /// <summary>Switches every item of a page, shown or not.</summary>
    public static void SetState(Node page, DynaStateType key)
    {
        foreach (var item in page.GetComponentsInChildren<DynaItem>(includeInactive: true).ToList())
            item.SetState(key);
    }

    public void Init() => SetState(DynaStateType.DEFAULT);

    /// <summary>Applies a state; one without actions changes nothing.</summary>
    public void SetState(DynaStateType key)
    {
        foreach (var action in states.GetValueOrDefault(key, []))
            action(Node);
    }
}

/// <summary>The word in which a layout gives a widget its states.</summary>
public static class DynaPlacing
{
    public static Node InState(this Node node, DynaStateType key, params DynaAction[] actions)
    {
        (node.GetComponent<DynaItem>() ?? node.AddComponent<DynaItem>()).states[key] = actions;
        return node;
    }
}

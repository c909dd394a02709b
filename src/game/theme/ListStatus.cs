namespace Flickdisc.Theming;

/// <summary>Says why a list shows no rows.</summary>
public sealed class ListStatus(Node loading, Node empty, Node failed) : Component
{
    public void ShowLoading() => Show(loading);

    public void ShowFailed() => Show(failed);

    /// <summary>The list has its rows; says so only if there are none.</summary>
    public void ShowLoaded(int rowCount) => Show(rowCount == 0 ? empty : null);

    void Show(Node? state)
    {
        foreach (var node in (ReadOnlySpan<Node>)[loading, empty, failed])
            node.SetActive(node == state);
    }
}

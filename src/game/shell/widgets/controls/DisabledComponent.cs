namespace Flickdisc.Shell.Widgets.Controls;

/// <summary>Shows a child where the <see cref="UIBehaviour"/> of its node allows it, and else a substitute.</summary>
public sealed class DisabledComponent(Node _child, Node _disable) : Component
{
    protected override void OnEnable()
    {
        var state = Node.GetComponent<UIBehaviour>()?.StateFor(UIBehaviour.Connection);
        var allowed = UIBehaviour.IsTutorialDone && state is not { isVisible: false };
        _child.SetActive(allowed);
        _disable.SetActive(!allowed);
    }
}

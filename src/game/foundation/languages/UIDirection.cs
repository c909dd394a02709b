namespace Flickdisc.Foundation.Languages;

/// <summary>Shows one of two variants of a layout, by the direction in which the language is read.</summary>
public sealed class UIDirection(Node left, Node right) : Component
{
    protected override void OnEnable()
    {
        Localization.Changed += Choose;
        Choose();
    }

    protected override void OnDisable() => Localization.Changed -= Choose;

    void Choose()
    {
        left.SetActive(!Localization.IsRightToLeft);
        right.SetActive(Localization.IsRightToLeft);
    }
}

namespace Flickdisc.Shell.Widgets.Menus;

/// <summary>A menu that can be seen without taking input.</summary>
public sealed class CanvasGroup : Component
{
    const string ReturnButtonName = "ReturnPreviousMenu";

    Node? shield;

    public bool Interactable
    {
        get => shield is not { ActiveSelf: true };
        set
        {
            if (shield is null)
                Node.Add(shield = Kit.Group("Shield").Blocking());
            shield.SetActive(!value);
        }
    }

    public Button? ReturnButton => Node.Child(ReturnButtonName)?.GetComponent<Button>();

    /// <summary>Sets at once whether the menu is active, how opaque it is and whether it takes input.</summary>
    public void Switch(bool active, float alpha, bool interactable)
    {
        (Node.Alpha, Interactable) = (alpha, interactable);
        SetActive(active);
    }
}

namespace Flickdisc.Shell.Widgets.Controls;

/// <summary>Moves the opened list of the drop-down on its node to a chosen place. It goes after the drop-down.</summary>
public sealed class PopupListCustom(Node list, Node CustomPosition) : Component, IClickHandler
{
    public void Show() => Node.Click();

    public void OnClick()
    {
        LayoutPass.Run(Node);
        list.WorldPosition = CustomPosition.WorldPosition;
    }
}

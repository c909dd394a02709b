namespace Flickdisc.Shell.Widgets.Menus;

/// <summary>Quits the game on the back key, while its menu has the input rather than one that was opened over it.</summary>
public sealed class QuitOnEscapeOrBack : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape) && Node.GetComponent<CanvasGroup>() is not { Interactable: false })
            App.Quit();
    }
}

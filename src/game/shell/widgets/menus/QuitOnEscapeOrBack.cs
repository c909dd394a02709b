namespace Flickdisc.Shell.Widgets.Menus;

/// <summary>Quits the game on the back key.</summary>
public sealed class QuitOnEscapeOrBack : Component
{
    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            App.Quit();
    }
}

namespace Flickdisc.Shell.Pages;

/// <summary>Finds the main menu of the main scene, hidden or not; in other scenes there is none.</summary>
public static class MainMenu
{
    static IMainMenu? found;

    public static IMainMenu? Current => found = found.Alive() ?? Stage.Find<IMainMenu>(includeInactive: true);

    public static IMainMenu Instance => Current!;
}

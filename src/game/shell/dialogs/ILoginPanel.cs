namespace Flickdisc.Shell.Dialogs;

/// <summary>The login panel, at start-up and over the menu, as the frame and the features reach it.</summary>
public interface ILoginPanel
{
    bool IsOpen { get; }

    /// <summary>Opens the panel over the menu; leaving it leads to the home page, or else to the profile.</summary>
    void ShowRegisterInMenu(bool homepage);

    void HideLogin();

    /// <summary>The back key, while the panel is open and nothing lies over it.</summary>
    void GoBack();
}

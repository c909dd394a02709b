using Flickdisc.Shell;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Loading;
using Flickdisc.Theming;

namespace Flickdisc.Drive;

// The way back to the menu, as a player who is lost would look for it.
public sealed partial class Driver
{
    const int MostTries = 150;
    const int TutorialDisc = 1;
    const float Glance = 1;

    // Long enough for whatever opens by itself over the menu, and for a connection to come back.
    const float Calm = 8;

    static readonly Target HomePage = new("HomePractise");

    static readonly string[] WaysOut =
    [
        "NoInternetPanel/Buttons/Retry", "DialogBoxUI/Container/Buttons/Ok", "Accept", "Login_Guest", "Tutorial_Start",
        "Tutorial_Skip", "Tutorial_Play", "ToMenu", "Close video", "Claim", "IllWait", "Ok", "Yes", "Cancel", "Close",
        Kit.BackButtonName, "Exit",
    ];

    static bool IsHome => HomePage.Locate().IsSteady && !LoaingPanel.Instance.IsShown;

    /// <summary>Answers, closes and leaves whatever is on the screen, until the home page stands clear and stays so.</summary>
    void GoHome()
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (IsHome && !host.RunUntil(() => !IsHome, Calm))
                return;

            // The back key takes every third try, so that two buttons cannot send the player round in a circle.
            if (tries % 3 == 0 && !IsHome && !DialogBoxUI.isShown)
                Strike(Key.Escape);
            else
                TakeAWayOut();

            App.CancelQuit();
            host.Run(Glance);
            App.CancelQuit();
        }

        throw new CommandException($"no way leads home: {HomePage.Locate().Problem}; on screen: {ScreenReport.Summary()}");
    }

    void TakeAWayOut()
    {
        if (WaysOut.Select(name => new Target(name).Locate()).FirstOrDefault(seen => seen.IsSteady) is { IsSteady: true } way)
            Tap(way.Point);
        else if (Stage.SceneName == Scenes.Tutorial && PitchReport.Of(Match).AtRest)
            ShootAtTheBall(OnScreen(TutorialDisc), withShift: true);
    }
}

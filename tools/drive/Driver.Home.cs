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

    // A player whose connection stays away gives up trying after a few goes, and plays offline.
    const int RetriesBeforeOffline = 3;
    const string RetryConnection = "NoInternetPanel/Buttons/Retry";

    static readonly Target HomePage = new("HomePractise");
    static readonly Target PlayOffline = new("NoInternetPanel/Buttons/DontTry");

    static readonly string[] WaysOut =
    [
        RetryConnection, "DialogBoxUI/Container/Buttons/Ok", "Accept", "Login_Guest", "Tutorial_Start",
        "Tutorial_Skip", "Tutorial_Play", "ToMenu", "Close video", "Claim", "IllWait", "Ok", "Yes", "Cancel", "Close",
        Kit.BackButtonName, "Exit",
    ];

    static bool IsHome => HomePage.Locate().IsSteady && !LoaingPanel.Instance.IsShown;

    /// <summary>Answers, closes and leaves whatever is on the screen, until the home page stands clear and stays so.</summary>
    void GoHome()
    {
        var retries = 0;
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (IsHome && !host.RunUntil(() => !IsHome, Calm))
                return;

            // The back key takes every third try, so that two buttons cannot send the player round in a circle.
            if (tries % 3 == 0 && !IsHome && !DialogBoxUI.isShown)
                Strike(Key.Escape);
            else
                TakeAWayOut(ref retries);

            App.CancelQuit();
            host.Run(Glance);
            App.CancelQuit();
        }

        throw new CommandException($"no way leads home: {HomePage.Locate().Problem}; on screen: {ScreenReport.Summary()}");
    }

    void TakeAWayOut(ref int retries)
    {
        var way = WaysOut.Select(name => (name, seen: new Target(name).Locate())).FirstOrDefault(way => way.seen.IsSteady);
        if (way.name == RetryConnection && ++retries > RetriesBeforeOffline && PlayOffline.Locate() is { IsSteady: true } offline)
            Tap(offline.Point);
        else if (way.name is not null)
            Tap(way.seen.Point);
        else if (Stage.SceneName == Scenes.Tutorial && PitchReport.Of(Match).AtRest)
            ShootAtTheBall(OnScreen(TutorialDisc), withShift: true);
    }
}

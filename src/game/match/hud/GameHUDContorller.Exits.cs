using Flickdisc.Ads.Banners;
using Flickdisc.Platform;
using Flickdisc.Shell;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Match.Hud;

public sealed partial class GameHUDContorller
{
    /// <summary>Asks whether to leave the match.</summary>
    public void ExitQuestion() => DialogBoxUI.Show(Localization.Get("ExitMatch"), DialogBoxButton.YesNo, leave =>
    {
        if (leave && !MatchMode.IsOnline)
            OfflineModeExitToMainMenu();
    });

    public void OfflineModeExitToMainMenu()
    {
        PromptContorller.Instance.Hide();
        AudioManager.instance.isExitToMenu = true;
        BannerDisplayer.Instance?.LoadingSceneStarted();
        Stage.Load(Scenes.Main);
    }

    protected override void Update()
    {
        if (!Input.WasPressed(Key.Escape) || MatchMode.IsTutorial || SystemOverlay.IsAnyShown)
            return;

        // The exit question would take the place of an open one, such as that of the rematch.
        if (!DialogBoxUI.isShown && PromptContorller.Instance.CurrentActivePannel == PromptContorller.PanelNamesEnum.None)
            ExitQuestion();
    }

    void showGameover()
    {
        if (MatchMode.IsOnline)
            return;

        DialogBoxUI.Show(Localization.Get("Rematch"), DialogBoxButton.YesNo, again =>
        {
            if (again)
                match.NewGameSarted();
            else
                OfflineModeExitToMainMenu();
        });
    }
}

/*
 * Applies the saved music setting, then hands over to CheckVersion, whose Instance must already be
 * set.
 */
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Dialogs;
using Flickdisc.Shell.Prompts;

namespace Flickdisc.Startup;

/// <summary>Runs the start-up check whenever the start scene opens.</summary>
public sealed class StartScreen : Component
{
    protected override void OnStart()
    {
        AudioManager.instance.musicToggle(PublicManager.Instance.setting.Load().MusicMute);
        CheckVersion.Instance.StartCheckVersion();
    }

    protected override void Update()
    {
        // Escape is ignored while a prompt is in progress, so it cannot move the login panel
        // behind it.
        if (Input.WasPressed(Key.Escape) && !PromptContorller.Instance.InProgress)
            LoginPanel.Instance.GoBack();
    }
}

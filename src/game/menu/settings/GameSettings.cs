/*
 * Shows the player's switches and language, and stores each change as it is made. The widget
 * fields are filled by SettingsLayout before the component runs. A toggle method hands its setting
 * by reference to Switch, which flips, applies, redraws and saves it.
 */
using Flickdisc.Session.Settings;
using Flickdisc.Shell;
using Flickdisc.Shell.Audio;

namespace Flickdisc.Menu.Settings;

/// <summary>The settings page: the player's four switches, the language and the version.</summary>
public sealed class GameSettings : Component
{
    public Toggle Music = null!;
    public Toggle SFX = null!;
    public Toggle Announcer = null!;
    public Toggle Vibrate = null!;
    public DropDown LanguageSelection = null!;
    public Label versionData = null!;

    static UserSettings Setting => PublicManager.Instance.setting;

    public void MusicToggle() => Switch(ref Setting.MusicMute, AudioManager.instance.musicToggle);

    public void SFXToggle() => Switch(ref Setting.SFXMute, AudioManager.instance.sfxToggle);

    public void AnnouncerToggle() => Switch(ref Setting.AnnouncerMute, AudioManager.instance.announcerToggle);

    /// <summary>
    /// Vibration is stored as active rather than muted, and there is no audio channel to tell.
    /// </summary>
    public void VibrationToggle() => Switch(ref Setting.VibrationActive, apply: null);

    /// <param name="index">A column of the text table.</param>
    public static void ChangeLanguage(int index)
    {
        if (index == Language.CurrentColumn)
            return;

        // Texts that code has put together are only written again by a new menu.
        Language.Choose(Localization.Languages[index]);
        Scenes.Load(Scenes.Main);
    }

    protected override void OnEnable() => ShowSwitches();

    protected override void OnStart()
    {
        LanguageSelection.Items = Localization.Row(Language.NamesKey);
        // Set after the items, which the index refers to. Should this raise the change handler,
        // ChangeLanguage returns at once, as the column is the current one.
        LanguageSelection.SelectedIndex = Language.CurrentColumn;
        versionData.Text += $" {App.Version}";
        if (PublicManager.Instance is { IsOnlineUser: true, ProfileData.Username: { Length: > 0 } username })
            versionData.Text += $" - {username}";
    }

    void Switch(ref bool setting, Action<bool>? apply)
    {
        // Played before the flip, so the touch that mutes the effects is still sounded under the
        // old setting.
        AudioManager.instance.onSetttingTouchSound();
        setting = !setting;
        apply?.Invoke(setting);
        ShowSwitches();
        Setting.Save();
    }

    void ShowSwitches()
    {
        // Three settings store a mute, so they are inverted to make a lit switch mean on.
        Music.Show(!Setting.MusicMute);
        SFX.Show(!Setting.SFXMute);
        Announcer.Show(!Setting.AnnouncerMute);
        Vibrate.Show(Setting.VibrationActive);
    }
}

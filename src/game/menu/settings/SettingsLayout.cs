/*
 * Assembles the settings page from a sound card and a game card, with the version caption below
 * and the credits on top. Build creates the GameSettings component first, because the sections
 * write their widgets into its fields and bind their clicks to its methods. Section and Line give
 * the cards and rows a common shape.
 */
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Widgets.Controls;
using Flickdisc.Shell.Widgets.Menus;

namespace Flickdisc.Menu.Settings;

/// <summary>Builds the settings page, with the credits that open over it.</summary>
public static class SettingsLayout
{
    /// <summary>
    /// Shared by the language list and the credits button, so both rows end alike.
    /// </summary>
    const float ControlWidth = 320;

    /// <summary>
    /// Four rows of 112 and four gaps of 16 take 512 of the height, and the heading and margins
    /// must fit in the rest.
    /// </summary>
    static readonly Vector2 CardSize = new(760, 640);

    public static Node Build(SimpleContorller menu)
    {
        var settings = new GameSettings();
        var credits = CreditsLayout.Build(out menu.Credits, menu.HideCredit);
        return Kit.Page("Setting panel", "SettingsTitle", null,
                Kit.Row("Cards", Sound(settings), Game(settings, menu)).Spaced(Theme.Margin).At(0, -60),
                Kit.Caption("SettingsVersion").Get(out settings.versionData).Bottom())
            .Add(credits)
            .With(settings, new BannerObstacle());
    }

    static Node Sound(GameSettings settings) => Section("SettingsSound",
        Line("music", "SettingsMusic", Kit.Switch("Music", out settings.Music).OnClick(settings.MusicToggle)),
        Line("sound", "SettingsEffects", Kit.Switch("SFX", out settings.SFX).OnClick(settings.SFXToggle)),
        Line("announcer", "SettingsAnnouncer", Kit.Switch("Announcer", out settings.Announcer).OnClick(settings.AnnouncerToggle)),
        Line("vibration", "SettingsVibration", Kit.Switch("Vibrate", out settings.Vibrate).OnClick(settings.VibrationToggle)));

    static Node Game(GameSettings settings, SimpleContorller menu) => Section("SettingsGame",
        Line("globe", "SettingsLanguage", Languages(settings)),
        Line("info", "SettingsAbout", Kit.Button("SettingsCredits", menu.ToggleCredit, Look.Blue).Sized(ControlWidth, 84)),
        Kit.Picture("Brand/logo", 240));

    // The list opens over its own button, so that the chosen language is not shown twice.
    static Node Languages(GameSettings settings)
    {
        var button = Kit.DropDown("Language", out settings.LanguageSelection, GameSettings.ChangeLanguage).Wide(ControlWidth);
        var anchor = new Node("List anchor").At(0, 86);
        // The closed list is inactive, hence the search through inactive nodes. It goes by the
        // name Items, and First throws if the drop-down has no such node.
        var list = button.Subtree(includeInactive: true).First(node => node.Name == "Items");
        return button.Add(anchor).With(new PopupListCustom(list, anchor));
    }

    static Node Section(string titleKey, params ReadOnlySpan<Node> lines) => Kit.Card(titleKey, CardSize,
        Kit.Column("Lines", [Kit.Heading(titleKey).Tinted(Theme.Gold), .. lines]).Spaced(16).Packed().Fill(Theme.Margin));

    /// <summary>
    /// The control needs its width before it is passed in, as the text is cut to it: a control of
    /// 320 keeps 360 free on the right and itself reaches 336, which leaves a gap of 24.
    /// </summary>
    static Node Line(string icon, string key, Node control) => Kit.Box(key, Look.Row,
        Kit.Icon(icon).Left(24),
        Kit.Text(key, Theme.TypeBody, bold: true).OneLine().AlignStart().FillX(100, control.Width + 40).FillY(),
        control.Right(16)).FillX().Tall(112);
}

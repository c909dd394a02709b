using Flickdisc.Session.Match;
using Flickdisc.Shell;

namespace Flickdisc.Devtools;

/// <summary>The pieces of the tools' screens. They name operations, so they read in English, left to right.</summary>
static class Workbench
{
    public const float ControlHeight = 68;

    /// <summary>A tool's scene: its title, the way back to the developer menu, and its content.</summary>
    public static Node Scene(string name, string titleKey, params ReadOnlySpan<Node> content) =>
        Frame(name, titleKey, Kit.Group("Body", content).Wide(Theme.PageWidth).FillY(Theme.HeaderHeight, Theme.Margin));

    /// <summary>A tool's scene whose bodies lie on a pitch, above a strip of controls.</summary>
    public static Node PitchScene(string name, string titleKey, Node bodies, params ReadOnlySpan<Node> controls)
    {
        var pitch = Kit.Point("Pitch", Kit.Picture("SoccerFields/Offline_HR", new Vector2(6, 3.2f) * PitchSpace.Unit), bodies);
        pitch.Scale = new(0.86f);
        return Frame(name, titleKey, Kit.Group("Body",
            pitch,
            Kit.Row("Controls", controls).Padded(Theme.Margin, 14).Boxed(Look.Panel).Bottom(12)));
    }

    public static Node BackButton() => Kit.IconButton(Kit.BackButtonName, "back", OpenMenu).Left(Theme.Margin).Top(28);

    public static void OpenMenu() => Scenes.Load(DeveloperScenes.Menu);

    public static Node Text(string text, float size = Theme.TypeBody, bool bold = false) =>
        Kit.Text(out _, size, bold).Set<Label>(label => label.Text = text);

    public static Node Button(string caption, Action onClick, BoxStyle? look = null) =>
        Kit.Button(caption, out var label, onClick, look ?? Look.Blue).Tall(ControlHeight)
            .Set<Label>(_ => (label.Text, label.FontSize) = (caption, Theme.TypeSmall));

    /// <summary>A field under its name.</summary>
    public static Node Field(string name, out TextInput input, float width) => Kit.Column($"{name} entry",
            Text(name, 22).Tinted(Theme.Muted).Left(Theme.Gap),
            Kit.Field(name, out input).Sized(width, 60))
        .Spaced(0);

    /// <summary>The latest lines of the log.</summary>
    public static Node Console(LogConsole console) => Kit.Box("Console", Look.Well with { Top = Theme.Ink, Bottom = Theme.Ink },
        Kit.List("Lines", out console.View, Kit.Text(out console.Lines, 22).AlignStart().FillX(12)).Fill(12)).With(console);

    static Node Frame(string name, string titleKey, Node body) => Kit.Group(name,
        Kit.Backdrop(),
        body,
        Kit.Title(titleKey).Outlined().Left(2 * Theme.Margin + Theme.ButtonIcon.X).Top(30),
        BackButton()).Unmirrored();
}

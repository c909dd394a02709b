/*
 * Builds a grid of cards, in which a tool's card loads a scene, while the last two switch to menus
 * on the same page. The backdrop, main menu, leftovers page and upgrade bench each get one
 * CanvasGroup, and the CanvasManager is told by index which menu to change to. The manager is made
 * first because the cards' actions call it, and it is attached to the root once the groups exist.
 */
using Flickdisc.Devtools.Leftovers;
using Flickdisc.Shell;
using Flickdisc.Shell.Widgets.Menus;
using Flickdisc.Tutorial.Steps;

namespace Flickdisc.Devtools.Menu;

/// <summary>Builds the menu that leads to every developer tool.</summary>
public static class DeveloperMenuLayout
{
    /// <summary>
    /// These ids are indexes into the menus array in Build, where 0 belongs to the backdrop; a
    /// further menu needs an id, a CanvasGroup and a group of its own.
    /// </summary>
    const int MainMenu = 1;
    const int LeftoversMenu = 2;
    const int UpgradeMenu = 3;
    const string ReturnButtonName = "ReturnPreviousMenu";

    static readonly Vector2 CardSize = new(340, 240);

    /// <summary>
    /// Each scene name also makes the card's key, with Dev in front: a scene "X" gets the key
    /// "DevX", which its caption is made from.
    /// </summary>
    static readonly (string Scene, string Icon, BoxStyle Look)[] Tools =
    [
        (DeveloperScenes.Harness, "globe", Look.CardBlue),
        (DeveloperScenes.RelayTest, "bolt", Look.CardBlue),
        (DeveloperScenes.LobbyTest, "friends", Look.CardBlue),
        (DeveloperScenes.Monitor, "chart", Look.CardBlue),
        (DeveloperScenes.Match, "ball", Look.CardGreen),
        (DeveloperScenes.Aiming, "aim", Look.CardGreen),
        (DeveloperScenes.Demo, "video", Look.CardGreen),
        (DeveloperScenes.Formations, "formation", Look.CardGreen),
        (StepsLayout.SceneName, "whistle", Look.CardGreen),
        (DeveloperScenes.Gallery, "star", Look.CardViolet),
        (DeveloperScenes.Tournament, "trophy", Look.CardViolet),
    ];

    public static Node Build()
    {
        CanvasGroup[] menus = [new(), new(), new(), new()];
        var manager = new CanvasManager(menus) { activeMenuID = MainMenu };
        var tools = Kit.Grid("Tools", 5,
        [
            .. Tools.Select(tool => Card($"Dev{tool.Scene}", tool.Icon, tool.Look, () => Scenes.Load(tool.Scene))),
            Card("DevUpgrade", "upgrade", Look.CardViolet, () => manager.ChangeMenu(UpgradeMenu, isModal: true)),
            Card("DevLeftovers", "info", Look.CardViolet, () => manager.ChangeMenu(LeftoversMenu, isModal: false)),
        ]);

        // Only the main menu starts active beside the backdrop, in step with activeMenuID; the two
        // others start inactive.
        return Kit.Group("DeveloperMenu",
            Kit.Backdrop().With(menus[0]),
            Kit.Group("Main", Title("DevMenu"), tools.At(0, 50)).With(menus[MainMenu], new QuitOnEscapeOrBack()),
            Kit.Group("Leftovers", LeftoversLayout.Build(), Title("DevLeftovers"), ReturnButton())
                .With(menus[LeftoversMenu]).Inactive(),
            Kit.Group("Upgrade", UpgradeBench(), ReturnButton()).Boxed(Look.Scrim).With(menus[UpgradeMenu]).Inactive())
            .With(manager);
    }

    static Node Card(string key, string icon, BoxStyle look, Action open) => Kit.Pressable(key, open, look,
        Kit.Icon(icon, 120).Top(30),
        Kit.Text(key, bold: true).OneLine().FillX(Theme.Gap).Tall(56).Bottom(Theme.Gap)).Sized(CardSize);

    static Node Title(string key) => Kit.Title(key).Outlined().Top(48);

    static Node ReturnButton() => Kit.IconButton(ReturnButtonName, "back").Left(Theme.Margin).Top(28);

    static Node UpgradeBench()
    {
        var bar = Kit.Bar(out var filling, 760, 40, Look.Gold);
        var bench = new UpgradeItemsTestClass(filling);
        // The bench moves the bar only in gotonextlevel, so it is emptied here to match a tree not
        // yet filled.
        filling.FillAmount = 0;
        return Kit.Card("Bench", new(900, 420), Kit.Column("Content",
            Kit.Heading("DevUpgrade"),
            bar,
            Kit.Row("Buttons",
                Workbench.Button("Fill", bench.Fill),
                Workbench.Button("Next level", bench.gotonextlevel, Look.Green)))
            .Spaced(56)).With(bench);
    }
}

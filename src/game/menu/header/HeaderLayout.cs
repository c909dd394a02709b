/*
 * Builds the top strip of the menu in three parts: the player's card with the register button, the
 * minigame tickets, and the corner with balances and settings. The builders write the nodes and
 * widgets they make into fields of the menu and the HUD controller, which must therefore exist
 * beforehand. Buttons that need a server are also added to menu.OnlineButtons, through which the
 * menu switches them together. Positions in the corner are counted from the right by
 * AfterBalances, so the leaderboard button and the tickets share one place.
 */
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Menu.Header;

/// <summary>Builds the strip along the top of the menu.</summary>
public static class HeaderLayout
{
    /// <summary>
    /// Tickets adds half the height difference between an icon button and a pill, which puts both
    /// on one midline: a pill 20 lower than the icon would start at 28 + 10 = 38.
    /// </summary>
    const float Top = 28;
    const float TicketsWidth = 180;

    static readonly Vector2 FromAbove = new(0, -140);

    /// <summary>The player's card and, for a guest, the way to register; they stand on the home page.</summary>
    public static Node Profile(SimpleContorller menu, MainMenuHUDContoroller header) => Kit.Row("Player",
        Element(ProfileCard(menu, header), out menu.ProfileElement),
        Element(RegisterButton().As(out menu.LoginButton), out menu.LoginElement)).Left(Theme.Margin).Top(Theme.Gap);

    /// <summary>The minigame's tickets, which stand on the home page where an event's page has its leaderboard button.</summary>
    public static Node Tickets(SimpleContorller menu) => BalancePill.Of("Tickets", EconomyType.VideoAds, isShort: false, room: 24)
        .Wide(TicketsWidth).OnClick(menu.OpenMinigame).Set<Button>(menu.OnlineButtons.Add)
        .Right(Theme.Margin + AfterBalances(2)).Top(Top + (Theme.ButtonIcon.Y - BalancePill.Size.Y) / 2);

    /// <summary>The balances and the settings, which stay above the pages.</summary>
    public static Node Corner(SimpleContorller menu) => Kit.Point("Header",
            Element(LeaderboardButton(menu), out menu.LeaderboardElement).Right(AfterBalances(2)).Inactive(),
            Element(BankButton(menu, "Coins", EconomyType.Coin).As(out menu.BankMoneyButton), out menu.MoneyElement)
                .Right(AfterBalances(1)),
            Element(BankButton(menu, "Medals", EconomyType.Medal).As(out menu.BankMedalButton), out menu.MedalElement)
                .Right(AfterBalances(0)),
            Element(Kit.IconButton("Settings", "gear", () => menu.SettingPanel.Open()), out menu.SettingElement).Right())
        .Tall(Theme.ButtonIcon.Y).Right(Theme.Margin).Top(Top).AtDepth(Theme.Depth.Header);

    /// <summary>How far from the corner the settings button and a number of balances reach.</summary>
    static float AfterBalances(int count) => Theme.ButtonIcon.X + Theme.Gap + count * (BalancePill.Size.X + Theme.Gap);

    /// <summary>
    /// Passes the button on with the header's common offset and hands the element back through the
    /// out parameter, so the caller can store it in the menu.
    /// </summary>
    static Node Element(Node button, out Node element) => HomeLayout.Element(button, FromAbove, out element);

    static Node RegisterButton() =>
        Kit.Button("HomeRegister", SimpleContorller.ShowLoginRegister, Look.Violet).Sized(Theme.ButtonSmall);

    /// <summary>
    /// Corner builds this button inactive, so it stays hidden until the menu shows its element; the
    /// Button itself goes into the field that the leaderboard switches use.
    /// </summary>
    static Node LeaderboardButton(SimpleContorller menu) =>
        Kit.IconButton("Leaderboard", "chart", () => menu.LeaderboardPanel.Open(), Look.Violet).Get(out menu.LeaderBoardButton);

    /// <summary>
    /// The click belongs to the whole pill, and the plus is only a picture on it. The currency
    /// chosen here decides both the balance shown and the bank section asked for.
    /// </summary>
    static Node BankButton(SimpleContorller menu, string name, EconomyType currency) =>
        BalancePill.Of(name, currency, isShort: true, room: 72)
            .Add(Kit.Box("Plus", Look.Green with { LipHeight = 5 }, Kit.Icon("plus", 32).At(0, -2)).Sized(56).Right(10))
            .OnClick(() => menu.ShowBank(currency))
            .Set<Button>(menu.OnlineButtons.Add);

    /// <summary>
    /// The widths fit together: the avatar ends at 6 + 92 = 98, name and bar run from 114 to 354,
    /// and the badge starts at 500 - 18 - 112 = 370. A wider bar would run into the badge.
    /// </summary>
    static Node ProfileCard(SimpleContorller menu, MainMenuHUDContoroller header) => Kit.Box("Profile", Look.Pill,
            Kit.Avatar(out menu.AvatarSprite, 92).Left(6),
            Kit.Text(out header.UserNameLable, Theme.TypeBody, bold: true).OneLine().AlignStart()
                .Sized(240, 46).Left(114).Top(10),
            Kit.Bar(out header.levelFiller, 240, 18).Left(114).Bottom(20),
            LevelBadge(out header.level).Right(18))
        .Sized(500, 104).OnClick(() => menu.profilePanel.Open());

    static Node LevelBadge(out Label level) =>
        Kit.Box("Level", Look.Bar(Look.Gold), Kit.Text(out level, 28, bold: true).OneLine().Tinted(Theme.Brown).Fill(8))
            .Sized(112, 56).Set<Label>(label => label.Shadow = Color.Clear);
}

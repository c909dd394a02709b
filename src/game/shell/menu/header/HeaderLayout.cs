/*
 * Building the strip also wires it: Profile and Corner store the nodes they create in fields of
 * the menu and the header through out parameters. MainMenuHUDContoroller.Refresh later writes the
 * name, level and bar into those fields, while each balance is kept current by the BalanceCounter
 * on its own label. Balance reuses the same pill without the plus or the click, and touches
 * neither object.
 */
namespace Flickdisc.Shell.Menu.Header;

/// <summary>Builds the strip along the top of the menu.</summary>
public static class HeaderLayout
{
    const float Top = 28;

    static readonly Vector2 FromAbove = new(0, -140);
    /// <summary>
    /// Corner also places its items by this width, counting from the right edge: the coins stand
    /// 290 and a gap left of the medals, and the leaderboard button 290 and a gap left of the
    /// coins.
    /// </summary>
    static readonly Vector2 BalanceSize = new(290, 76);

    /// <summary>The player's card and, for a guest, the way to register; they stand on the home page.</summary>
    public static Node Profile(SimpleContorller menu, MainMenuHUDContoroller header) => Kit.Row("Player",
        HomeLayout.Element(ProfileCard(menu, header), FromAbove, out menu.ProfileElement),
        HomeLayout.Element(Kit.Button("HomeRegister", SimpleContorller.ShowLoginRegister, Look.Violet)
            .Sized(Theme.ButtonSmall).As(out menu.LoginButton),
            FromAbove, out menu.LoginElement)).Left(Theme.Margin).Top(Theme.Gap);

    /// <summary>The balances and the settings, which stay above the pages.</summary>
    public static Node Corner(SimpleContorller menu, MainMenuHUDContoroller header) => Kit.Point("Header",
        HomeLayout.Element(Kit.IconButton("Leaderboard", "chart", () => menu.LeaderboardPanel.Open(), Look.Violet).Get(out menu.LeaderBoardButton),
            FromAbove, out menu.LeaderboardElement).Right(2 * BalanceSize.X + Theme.ButtonIcon.X + 3 * Theme.Gap).Inactive(),
        HomeLayout.Element(BankButton(menu, "Coins", EconomyType.Coin).As(out menu.BankMoneyButton), FromAbove, out menu.MoneyElement)
            .Right(BalanceSize.X + Theme.ButtonIcon.X + 2 * Theme.Gap),
        HomeLayout.Element(BankButton(menu, "Medals", EconomyType.Medal).As(out menu.BankMedalButton), FromAbove, out menu.MedalElement)
            .Right(Theme.ButtonIcon.X + Theme.Gap),
        HomeLayout.Element(Kit.IconButton("Settings", "gear", () => menu.SettingPanel.Open()), FromAbove, out menu.SettingElement).Right())
        .Tall(Theme.ButtonIcon.Y).Right(Theme.Margin).Top(Top).AtDepth(Theme.Depth.Header);

    /// <summary>A balance written out in full, for the pages that hide the header.</summary>
    public static Node Balance(EconomyType currency) => Pill($"{currency} balance", currency, isShort: false, room: 24);

    /// <summary>
    /// The room of 72 keeps the number off the plus, which takes 56 and a margin of 10 at the right
    /// end. The button joins menu.OnlineButtons because the bank needs a server.
    /// </summary>
    static Node BankButton(SimpleContorller menu, string name, EconomyType currency) => Pill(name, currency, isShort: true, room: 72)
        .Add(Kit.Box("Plus", Look.Green with { LipHeight = 5 }, Kit.Icon("plus", 32).At(0, -2)).Sized(56).Right(10))
        .OnClick(() => menu.ShowBank(currency))
        .Set<Button>(menu.OnlineButtons.Add);

    /// <summary>
    /// The text starts at 74, just past the icon, which ends at 10 + 58 = 68; room is what stays
    /// free at the other end. The label is discarded because BalanceCounter finds it on its own
    /// node, so the two must stay together.
    /// </summary>
    static Node Pill(string name, EconomyType currency, bool isShort, float room) => Kit.Box(name, Look.Pill,
        Kit.Icon(currency switch { EconomyType.Coin => "coin", EconomyType.Medal => "medal", _ => "ticket" }, 58).Left(10),
        Kit.Text(out _, 36, bold: true).OneLine().FillX(74, room).FillY().With(new BalanceCounter(currency, isShort))).Sized(BalanceSize);

    /// <summary>
    /// Must run before header.Refresh, which writes to these three fields without a null check. The
    /// name and bar span 114 to 354, and the level badge starts at 500 - 18 - 112 = 370, so
    /// widening either closes a gap of 16. The profile panel is looked up at the click, and a
    /// missing one is ignored.
    /// </summary>
    static Node ProfileCard(SimpleContorller menu, MainMenuHUDContoroller header) => Kit.Box("Profile", Look.Pill,
            Kit.Avatar(out menu.AvatarSprite, 92).Left(6),
            Kit.Text(out header.UserNameLable, Theme.TypeBody, bold: true).OneLine().AlignStart().Sized(240, 46).Left(114).Top(10),
            Kit.Bar(out header.levelFiller, 240, 18).Left(114).Bottom(20),
            Kit.Box("Level", Look.Bar(Look.Gold), Kit.Text(out header.level, 28, bold: true).OneLine().Tinted(Theme.Brown).Fill(8))
                .Sized(112, 56).Right(18).Set<Label>(label => label.Shadow = Color.Clear))
        .Sized(500, 104).OnClick(() => menu.profilePanel?.Open());
}

/*
 * Builds the node tree of the game-over panel and wires it to a new GameOverController. Build
 * creates the controller first, and the out arguments then fill its fields while the tree is put
 * together; Crown and Rewards do the same for the winner badges and the extra rewards. The cards
 * and the bank go the other way: the controller already owns them, and the layout only gives them
 * a look and a place.
 */
using Flickdisc.Ads.Offers;
using Flickdisc.Shell.Widgets.FaceOff;

namespace Flickdisc.Match.GameOver;

/// <summary>Builds the game-over panel, inactive until an online match has ended.</summary>
static class GameOverLayout
{
    /// <summary>
    /// Moves the whole face-off group, so it adds to every offset inside: the rewards row at 340
    /// ends up at 310.
    /// </summary>
    const float CardsY = -30;

    /// <summary>
    /// The way-out callback reads match.gameHUD only when it is called, so the HUD need not exist
    /// yet when the panel is built.
    /// </summary>
    public static Node Build(PlayersController match, out GameOverController panel)
    {
        panel = new GameOverController(match);

        // The local player stays on the left in every language, as on the pitch and in the score.
        return Kit.Group("GameOver",
            Kit.Backdrop(),
            Kit.Group("Shade").Boxed(Look.Scrim),
            Kit.Text(out panel.Headline, 84, bold: true).Named("Headline").Tinted(Theme.Gold).Outlined(8)
                .OneLine().Sized(1200, 130).Top(30),
            Kit.Text(out panel.Reason, Theme.TypeHeading, bold: true).Named("Reason").OneLine().Sized(1200, 56).Top(156),
            Kit.Point("FaceOff",
                FaceOffLayout.Pot(panel.Bank, out _).At(0, 10),
                FaceOffLayout.Card("Home", panel.Home, FaceOffLayout.HomeLook, Crown(out panel.HomeWinnerBadge))
                    .At(-FaceOffLayout.CardOffset, 0).Popping(),
                FaceOffLayout.Card("Away", panel.Away, FaceOffLayout.AwayLook, Crown(out panel.AwayWinnerBadge))
                    .At(FaceOffLayout.CardOffset, 0).Popping(),
                Kit.Text(out panel.Score, Theme.TypeHuge, bold: true).Named("Score").Outlined(6).At(0, -230),
                Rewards(out panel.ExtraRow)).At(0, CardsY).Unmirrored(),
            Kit.Text(out panel.RematchMessage).Named("RematchMessage").OneLine().Sized(900, 50).At(0, 352),
            Kit.Button("Rematch", out panel.RematchLable, panel.RematchButtonClick).Get(out panel.RematchButton)
                .Sized(420, 104).At(0, 440),
            Kit.Button("ToMenu", "back", panel.ExitToMainMenu, Look.Blue).Sized(340, 104)
                .At(-FaceOffLayout.CardOffset, 440).Popping().As(out panel.BackButton),
            VideoOffersLayout.GameOverOffer(out panel.gopvabc).At(FaceOffLayout.CardOffset, 440),
            VideoOffersLayout.Mandatory(
                () => match.gameHUD.OnlineModeExitToMainMenu(isInvaliFinished: false), out panel.WayOut))
            .Blocking().Fading().With(panel).Inactive();
    }

    /// <summary>
    /// Each card gets a badge of its own, and the controller shows at most one of them, after
    /// hiding both on opening.
    /// </summary>
    static Node Crown(out Node badge) => Kit.Icon("crown", 170).Named("WinnerBadge").Top(-96).Popping().As(out badge);

    /// <summary>
    /// The ExtraRow component sits on the common parent of the row and the level badge, so it can
    /// switch either of them off without switching itself off. Both are placed from the home card's
    /// offset, on the local player's side. The type picture gets no art here, since ExtraRow
    /// chooses coin or medal for each reward.
    /// </summary>
    static Node Rewards(out ExtraRow rewards)
    {
        rewards = new ExtraRow();
        return Kit.Point("Rewards",
            Kit.Row("ExtraRow",
                Kit.Picture(out rewards.TypeSprite, 48),
                Kit.Heading(out rewards.CountLable).Tinted(Theme.Gold),
                Kit.Text(out rewards.ReasonLable, bold: true))
                .Spaced(14).Padded(36, 8).Boxed(Look.Pill).At(-FaceOffLayout.CardOffset, 340)
                .Sliding(new(0, 50)).As(out rewards.Row),
            Kit.Point("LevelUp",
                Kit.Picture("Match/glow", 380).Tinted(Theme.Gold).Pulsing(1.15f),
                Kit.Picture(out rewards.UpgradeLevelSprite, 190, "Online/level-badge"),
                Kit.Text(out rewards.NewLevelLable, 64, bold: true).Named("NewLevel").Outlined(6).At(0, -10),
                Kit.Row("Ribbon", Kit.Text("LevelUp", Theme.TypeSmall, bold: true)).Padded(20, 4).Boxed(Look.Bar(Look.Violet))
                    .At(0, 96))
                .At(-FaceOffLayout.CardOffset - 220, -200).Popping().As(out rewards.LevelUp))
            .With(rewards);
    }
}

/*
 * Creates the match's HUD controller together with its nodes. Build makes the controller first, so
 * that the calls after it can bind buttons to its methods and write finished nodes into its fields
 * through out parameters. The chat and the formation chooser come before the corner buttons that
 * open them, and the controller is attached last, when the tree is complete. Scoreboard draws both
 * sides with Competitor, mirrored by its onLeft argument.
 */
using Flickdisc.Social.Chat;
using Flickdisc.Social.Friends;
using Flickdisc.Match.GameOver;
using Flickdisc.Match.Minigame;
using Flickdisc.Shell.Pages;

namespace Flickdisc.Match.Hud;

/// <summary>Builds the display of a match in the strips above and below the pitch.</summary>
static class GameHUDLayout
{
    const float BoardWidth = 1400;
    const float BarWidth = 420;
    const float ClockWidth = 100;
    const float AvatarSize = 100;
    /// <summary>
    /// Counted from a side's outer edge, the name runs from 116 to 436 and the clock from 436 to
    /// 536, where the bar ends too, short of the score box that begins at 700 - 125 = 575.
    /// </summary>
    const float NameInset = AvatarSize + 16;

    static readonly BoxStyle ScoreLook = new(Theme.Ink) { Radius = 28, Border = Theme.Amber, BorderWidth = 4, Shadow = 6 };

    public static Node Build(PlayersController match)
    {
        var hud = match.gameHUD = new GameHUDContorller(match);
        hud.FormationSelection = MatchCards.FormationChooser();
        var chat = ChatLayout.Panel((packId, id, type) => hud.ShowChat(packId, id, type, isClient: true), out hud.ChatPanel);
        return Kit.Group("HUD",
            Kit.Group("hud", Scoreboard(hud).Top(14), Terms(hud).Bottom(16)).As(out hud.hud),
            MinigameHudLayout.Build(hud),
            Kit.Group("Corners",
                Kit.IconButton("Exit", "back", hud.ExitQuestion).Left(Theme.Margin).Bottom(24).As(out hud.ExitButton),
                Kit.IconButton("Chat", "chat").Right(Theme.Margin).Bottom(24).Opens(chat).As(out hud.ChatButton),
                Kit.IconButton("Formation", "formation").Left(Theme.Margin).Top(24).Opens(hud.FormationSelection)
                    .As(out hud.FormationButton)),
            ChatLayout.Bubbles(out hud.ClientChat, out hud.OpponetChat),
            chat,
            hud.FormationSelection,
            MatchCards.Profile(out hud.ProfileInMatch),
            Toast().Top(140).As(out hud.prompt),
            AnnouncementLayout.Build(hud),
            GameOverLayout.Build(match, out hud.GameOverPanel))
            .With(hud, InGameFriendReqLayout.AddTo(hud.ProfileInMatch.FriendReqBtn, hud.GameOverPanel.Node));
    }

    // Each side's name stays above its own half in every language. The plate and each portrait, which change seldom, are
    // drawn as a picture each.
    static Node Scoreboard(GameHUDContorller hud) => Kit.Point("Scoreboard",
        Kit.Box("Plate", Look.Pill).Fill().With(new Layer()),
        Competitor("Home", hud.Team1, Look.Blue, hud.ShowHomeProfile, onLeft: true),
        Competitor("Away", hud.Team2, Look.Red, hud.ShowAwayProfile, onLeft: false),
        Kit.Box("Score", ScoreLook,
            Digits(out hud.Team1.Goals).Named("Team1Goals").At(-62, 0),
            Digits(out var colon).Set<Label>(_ => colon.Text = ":").At(0, -4),
            Digits(out hud.Team2.Goals).Named("Team2Goals").At(62, 0)).Sized(250, 98).With(new Layer()))
        .Sized(BoardWidth, 82).Unmirrored();

    /// <summary>
    /// Leaves the label empty: ShowGoals writes the scores, and the colon is set where it is
    /// placed.
    /// </summary>
    static Node Digits(out Label label) => Kit.Text(out label, 66, bold: true);

    static Node Competitor(string name, SidePanel side, BoxStyle colours, Action showProfile, bool onLeft)
    {
        // Measures from the side's outer edge, left for home and right for away, so that one set
        // of margins serves both.
        Node Outside(Node node, float margin) => onLeft ? node.Left(margin) : node.Right(margin);

        var bar = Kit.Bar(out side.Timer, BarWidth, 16, Look.Green).Named("Timer").Bottom(13);
        // The negative scale flips the away bar, so that the two drain as mirror images.
        bar.Scale = new Vector2(onLeft ? 1 : -1, 1);
        var nameText = Kit.Text(out side.NameText, Theme.TypeBody, bold: true).Named("Name").OneLine()
            .Sized(BarWidth - ClockWidth, 46).Top(5);
        // The glow stays outside the Badges layer, since its pulse and its switching at each turn
        // would have that picture painted anew.
        var portrait = Kit.Point("Portrait",
            Kit.Picture("Match/glow", AvatarSize * 1.9f).Tinted(Theme.Gold).Pulsing(1.12f).As(out side.Glow),
            Kit.Point("Badges",
                Kit.Box("Ring", Look.Bar(colours)).Sized(AvatarSize),
                Kit.Avatar(out side.Avatar, AvatarSize - 10),
                Kit.Box("Level", Look.Bar(Look.Gold) with { Border = Theme.Ink, BorderWidth = 3 },
                    Kit.Text(out side.Level, 22, bold: true).Tinted(Theme.Brown).OneLine().Fill(4))
                    .Sized(46, 40).At(onLeft ? -46 : 46, 28).As(out side.LevelBadge),
                Kit.Icon("robot", 76).At(onLeft ? -52 : 52, 16).Inactive().As(out side.ComputerBadge)).With(new Layer()));
        // Stays empty unless a tournament's timers fill it; the name leaves room for it in any
        // case.
        var clock = Kit.Text(out side.TorTimer, Theme.TypeBody).Named("TorTimer").Tinted(Theme.Gold).Sized(ClockWidth, 46).Top(5);

        return Kit.Group(name,
            Outside(portrait.Sized(AvatarSize).OnClick(showProfile), -6),
            Outside(onLeft ? nameText.AlignStart() : nameText.AlignEnd(), NameInset),
            Outside(clock, NameInset + BarWidth - ClockWidth),
            Outside(bar, NameInset));
    }

    /// <summary>
    /// Stake is a row of its own so that ShowTerms can hide it and leave the goal target or the
    /// clock in place.
    /// </summary>
    static Node Terms(GameHUDContorller hud) => Kit.Row("Terms",
        Kit.Row("Stake",
            Kit.Picture(out hud.WinnerGiftSprite),
            Kit.Heading(out hud.WinnerGift).Named("WinnerGift").Tinted(Theme.Gold)).Spaced(10).As(out hud.Stake),
        Kit.Text(out hud.GameData, Theme.TypeBody, bold: true).Named("GameData"))
        .Spaced(36).Padded(40).Tall(76).Boxed(Look.Pill).With(new Layer());

    /// <summary>
    /// The label is not kept, as ShowPrompt looks it up with Require; the row has to go on holding
    /// one.
    /// </summary>
    static Node Toast() => Kit.Row("prompt", Kit.Heading(out _)).Padded(44, 14).Boxed(Look.Pill).Sliding(new(0, -40)).Inactive();
}

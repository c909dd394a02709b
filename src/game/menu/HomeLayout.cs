/*
 * Assembles the home page from small factory methods that bind each press to SimpleContorller and
 * write the finished nodes into its fields, where the menu can reach them later. Buttons that pass
 * through Online are also collected in menu.OnlineButtons, so building the page again would add to
 * that list and replace the fields. Element wraps a button in a sliding holder, and Card lays out
 * the three large panels. Backdrop and BottomPanel return trees of their own, apart from the page
 * that Build returns.
 */
using Flickdisc.Club.Minigame.Tickets;
using Flickdisc.Club.Missions;
using Flickdisc.Club.Rewards;
using Flickdisc.Menu.Header;
using Flickdisc.Shell.Widgets;
using Flickdisc.Shell.Widgets.Effects;
using Flickdisc.Social.Sharing;

namespace Flickdisc.Menu;

/// <summary>Builds the home page: the three ways to play, the buttons on either side and the bar below.</summary>
public static class HomeLayout
{
    const float SideMargin = 48;
    const float Lift = -20;
    const float ConfettiHeight = 360;

    static readonly Vector2 SideCard = new(420, 590);
    static readonly Vector2 MiddleCard = new(490, 660);
    static readonly Vector2 BarButtonSize = new(220, 140);
    static readonly Vector2 TileSize = new(148);
    /// <summary>
    /// The offset for the right column; the left one negates it to (-160, 0), so that each column
    /// slides at its own edge.
    /// </summary>
    static readonly Vector2 FromTheSide = new(160, 0);

    public static Node Build(SimpleContorller menu, MainMenuHUDContoroller header) => Kit.Group("Home Panel",
        Kit.Row("Cards", OfflineCard(menu), VersusCard(menu), EventsCard(menu)).Spaced(36).At(0, Lift),
        Kit.Column("Rewards", Gift(menu), Video(menu), Connect(menu)).Spaced(Theme.Margin).Left(SideMargin),
        Kit.Column("Tasks", Daily(menu), Mission(menu), News(menu)).Spaced(Theme.Margin).Right(SideMargin),
        LinksLayout.Corner(menu),
        HeaderLayout.Profile(menu, header),
        HeaderLayout.Tickets(menu));

    /// <summary>The stadium behind every page, with confetti drifting along its roof.</summary>
    public static Node Backdrop() => Kit.Backdrop().Add(new Node("Confetti").FillX().Tall(ConfettiHeight).Top().With(
        new Sprite("Home/confetti") { Fit = SpriteFit.Tile },
        new UIAnimatingBackground { uvAnimationRate = new(0.015f, 0), resetPositionToZero = false }));

    /// <summary>
    /// Club sits in a slot of fixed size, which holds its place in the row while ClubElement is
    /// hidden, and it alone stays out of OnlineButtons. The bar starts inactive.
    /// </summary>
    public static Node BottomPanel(SimpleContorller menu) => Kit.Row("Bottom panel",
            Kit.Point("Slot", Element(BarButton("Club", "shield", () => menu.ClubPanel.Open()), default, out menu.ClubElement))
                .Sized(BarButtonSize),
            Online(menu, BarButton("Friends", "friends", menu.ShowFriendsPanel)),
            MinigameBannerLayout.Around(Online(menu, BarButton("Minigame", "ball", menu.OpenMinigame))),
            Online(menu, BarButton("Predictions", "chart", menu.ShowPredictionPanel)),
            Online(menu, BarButton("Invite", "add-friend", menu.InvitePanelAction)))
        .Padded(Theme.Margin, 10).Boxed(Look.Panel).Blocking().Bottom(Theme.Gap).Sliding(new(0, 180)).Inactive();

    /// <summary>A holder that slides a button in and out, so that the button can also be hidden for reasons of its own.</summary>
    public static Node Element(Node button, Vector2 from, out Node element) =>
        Kit.Point($"{button.Name} element", button).Sized(button.Size).Sliding(from).As(out element);

    /// <summary>
    /// Neither button joins OnlineButtons, so whatever the menu does to that list leaves these two
    /// alone.
    /// </summary>
    static Node OfflineCard(SimpleContorller menu) => Still(Card(
        "Offline", SideCard, Look.CardBlue, "Home/offline", "HomeOffline",
        Kit.Button("HomePractise", menu.OpenHomeTeamSelection).Tall(84),
        Kit.Button("HomeTwoPlayers", menu.OpenTwoPlayerMatch, Look.Blue).Tall(76)));

    /// <summary>
    /// The tween sits on the outer Flash node and scales it with the button inside; the menu gets
    /// both, the button as OneCollider and the tween as NewPlayerFlash.
    /// </summary>
    static Node VersusCard(SimpleContorller menu) => Card("Versus", MiddleCard, Look.CardGreen, "Home/versus", "HomeVersus",
        Tagline("HomeVersusHint"),
        Kit.Point("Flash", Online(menu, Kit.Button("HomePlay", menu.OnByOneAction, Look.Gold)).Sized(380, 108)
                .Set<Label>(caption => caption.FontSize = 48).Get(out menu.OneCollider))
            .Sized(380, 108)
            .With(Flash(), out menu.NewPlayerFlash));

    static WidgetTween Flash() => new TweenScale(1, 1.07f) { Duration = 0.55f, Easing = Ease.InOut, Style = TweenStyle.PingPong };

    static Node EventsCard(SimpleContorller menu) => Still(Card(
        "Events", SideCard, Look.CardViolet, "Home/events", "HomeEvents",
        Tagline("HomeEventsHint"),
        Online(menu, Kit.Button("HomeEnter", menu.EventPanelAction)).Get(out menu.SpacialEventCollider)));

    /// <summary>
    /// The picture leaves 310 units of height for the text and buttons: 280 of 590 on a side card,
    /// 350 of 660 in the middle. The offline card's title, two buttons and gaps use 72 + 14 + 84 +
    /// 14 + 76 = 260 of them, so a further button needs a smaller picture.
    /// </summary>
    static Node Card(string name, Vector2 size, BoxStyle look, string art, string titleKey, params ReadOnlySpan<Node> below) =>
        Kit.Box(name, look,
            Kit.Picture(art, new Vector2(size.X - 40, size.Y - 310)).Top(Theme.Gap),
            Kit.Column("Actions", [Kit.Title(titleKey).OneLine().Sized(size.X - 40, 72), .. below])
                .Spaced(14).Bottom(Theme.Margin))
        .Sized(size);

    /// <summary>
    /// Has a card that stands still drawn as one picture of itself, where the confetti and the window's redrawing cross it.
    /// The middle card is none: its pulsing button would have the picture painted anew in every frame.
    /// </summary>
    static Node Still(Node card) => card.With(new Layer());

    /// <summary>
    /// 380 is a side card's 420 less 40, so the line fits either size of card.
    /// </summary>
    static Node Tagline(string key) => Kit.Text(key, 28).OneLine().Sized(380, 56);

    /// <summary>
    /// The ready text and the counter take the same strip at the bottom, so they have to be shown
    /// in turn; the menu holds a node for each. Unlike the video tile, this one is not in
    /// OnlineButtons.
    /// </summary>
    static Node Gift(SimpleContorller menu) => Kit.Pressable("Gift", menu.OpenGift, Look.Panel with { Radius = 30 },
            Kit.Icon("gift", 80).Top(14),
            Kit.Group("Ready",
                Kit.Box("Glow", new(Color.Clear) { Radius = 30, Border = Theme.Gold, BorderWidth = 6 }).Fill().Pulsing(1.05f),
                Kit.Text("HomeGiftReady", Theme.TypeSmall, bold: true).Tinted(Theme.Gold).OneLine().FillX(12).Tall(40).Bottom(10))
                .As(out menu.GiftFlayerObject),
            Kit.Text(out menu.GiftCounterLable, Theme.TypeSmall, bold: true).Tall(40).Bottom(10).As(out menu.GiftCounter))
        .Sized(TileSize).Get(out menu.GiftObject).Set<Button>(tile => tile.GreysOut = false);

    static Node Video(SimpleContorller menu) => Element(
        Online(menu, Kit.Tile("Video", "video", "HomeVideo", () => menu.VideoRewardPanel.Open())).As(out menu.VideoAdsButton),
        -FromTheSide,
        out menu.VideoAdElement);

    /// <summary>
    /// Starts hidden and stays out of OnlineButtons, being itself the button that calls GoOnline.
    /// </summary>
    static Node Connect(SimpleContorller menu) =>
        Kit.Tile("Connect", "globe", "HomeConnect", menu.GoOnline).Get(out menu.connectButton).Inactive();

    /// <summary>
    /// The lambda reads DailyRewardPanel when pressed, so the panel may be created after this page.
    /// The club and video buttons do the same, whereas menu.Missions is read during the build and
    /// must be set by then.
    /// </summary>
    static Node Daily(SimpleContorller menu) => Element(
        Online(menu, DailyRewardLayout.HomeButton(() => menu.DailyRewardPanel.Open())).Get(out menu.DailyrewardButton),
        FromTheSide,
        out menu.DailyRewardElement);

    static Node Mission(SimpleContorller menu) => Element(
        Online(menu, MissionLayout.HomeButton(menu.Missions)).Get(out menu.MissionButton),
        FromTheSide,
        out menu.MissionElement);

    /// <summary>
    /// The badge hangs on the button itself and so slides along with it; it stays hidden until
    /// there is a reason to show it.
    /// </summary>
    static Node News(SimpleContorller menu) => Element(
        Online(menu, Kit.Tile("News", "news", "HomeNews", menu.HideNewsButton))
            .Add(Kit.Badge(out menu.newsCountLabel).Inactive()),
        FromTheSide,
        out menu.NewsElement);

    /// <summary>
    /// The name serves twice, as the node's name and in the caption's key: "Club" looks up
    /// "HomeClub". Renaming a button therefore needs a matching text.
    /// </summary>
    static Node BarButton(string name, string icon, Action onClick) => Kit.Point(name,
        Kit.Icon(icon, 76).Top(10),
        Kit.Text($"Home{name}", 28, bold: true).OneLine().FillX(4).Tall(44).Bottom(6)).Sized(BarButtonSize).OnClick(onClick);

    /// <summary>
    /// Returns the node it was given, so the call can wrap a button in mid-chain; the node must
    /// carry a Button for Set to pass on.
    /// </summary>
    static Node Online(SimpleContorller menu, Node button) => button.Set<Button>(menu.OnlineButtons.Add);
}

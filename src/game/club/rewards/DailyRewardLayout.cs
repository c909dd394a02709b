/*
 * Builds the daily reward's page, its cards, its help and the button on the home page. Page
 * creates the controller first, and the Kit calls fill its fields while the tree grows. The cards
 * are not part of that tree: the controller's DrawCards asks Card for each one and adds it to the
 * grid that Shelf left in DailyrewardPackageGrid. Positions here and the controller's scrolling
 * both count in CardStep, so the two must change together.
 */
using Flickdisc.Editions;
using Flickdisc.Shell.Banner;
using Flickdisc.Shell.Prompts;
using Flickdisc.Shell.Widgets;
using static Flickdisc.Club.Rewards.DailyRewardController;

namespace Flickdisc.Club.Rewards;

/// <summary>Builds the daily reward's page, its cards and its help.</summary>
public static class DailyRewardLayout
{
    const float ShelfHeight = 760;
    const float CardY = -70;
    const float StripY = 290;
    const float StripHeight = 22;

    /// <summary>
    /// A width of 370 within a CardStep of 400 leaves 30 between neighbours at full scale.
    /// </summary>
    static readonly Vector2 CardSize = new(370, 520);

    /// <summary>The room before the middle of the first card, which lets it stand in the middle of the view.</summary>
    static readonly float Lead = Screen.Reference.X / 2;

    public static Node Page()
    {
        // The offset is set in the initializer because Shelf already reads it while the tree is
        // being built.
        var panel = new DailyRewardController
        {
            offsetStart = Edition.Current._MarketName is MarketName.Steam or MarketName.Varnok ? 135 : 110,
        };
        var page = Kit.Page("DailyRewardPanel", "Daily_Title", null,
            Kit.Group("Scroll View", Shelf(panel).As(out var shelf)).Sized(Screen.Reference.X, ShelfHeight).Top()
                .With(new ScrollView(Axes.X, shelf), out panel.DailyRewardPackageScrollView),
            Kit.Button("Claim", out panel.ClaimButtonText, panel.ClaimButton, Look.Gold)
                .Sized(460, 112).Bottom(12).Get(out panel.ClaimButtonObj),
            Kit.IconButton("Help", "info", ShowHelp).Right().Bottom(24),
            Confetti().As(out panel.ClaimParticle));
        // Kit.Page makes the back button itself, so it is looked up by name; Single throws unless
        // exactly one direct child has that name.
        panel.BackButton = page.Children.Single(child => child.Name == Kit.BackButtonName);
        return page.KeptTogether().With(panel, new inviteControllerExtension(panel), new BannerObstacle());
    }

    public static Node HomeButton(Action onClick)
    {
        var tile = Kit.Tile("Daily", "calendar", "HomeDaily", onClick);
        // The tile and the reminder controller get the same shake, so the trigger that the
        // controller sets plays on this tile.
        var shake = AttentionShake.For(tile);
        return tile.With(shake, new DailyRewardAnimController(shake));
    }

    public static Node Help(PromptContorller prompts) => PromptLayout.Card("DailyRewardHelp",
        Kit.Icon("calendar", 130),
        Kit.Title("Daily_Title"),
        PromptLayout.Paragraph("Daily_Help"),
        Kit.Button("Ok", prompts.Hide));

    /// <summary>
    /// The card component sits on the inner node, so the controller's scaling shrinks the card but
    /// leaves the stop mark on the strip at its size.
    /// </summary>
    internal static Node Card(int index, out RewardOfDay card)
    {
        card = new RewardOfDay();
        // A cell is one CardStep wide and starts half a step before its middle. Card 0 starts at
        // Lead - 200 with its middle at Lead, and card 2 has its middle at Lead + 800, which
        // matches the scroll offset of 800 that GoToCard uses.
        return Kit.Point($"DailyReward_{index}",
            Kit.Point("Card",
                Kit.Box("Waiting", Look.CardBlue).Fill().As(out card.baseOff),
                Kit.Box("Ready", Look.CardAmber.Highlighted(true)).Fill().As(out card.baseOn),
                Kit.Picture("Match/glow", 360).At(0, -40).Tinted(Theme.Gold).Pulsing(1.15f).As(out card.ParticleObject),
                Kit.Title(out card.DayNumber).Named("Day").OneLine().FillX(Theme.Gap).Tall(80).Top(Theme.Gap),
                Kit.Picture(out card.Icon, 200).At(0, -40),
                Kit.Text(out card.price, 80, bold: true).Named("Amount").OneLine().FillX(Theme.Gap).Tall(108).Bottom(70),
                Kit.Text(out card.title, 36).OneLine().FillX(Theme.Gap).Tall(52).Bottom(28),
                Kit.Box("Claimed", Look.Bar(Look.Green), Kit.Icon("check", 84)).Sized(136).At(0, -40).As(out card.ClaimedMark))
                .Sized(CardSize).At(0, CardY).With(card),
            Kit.Box("Stop", Look.Bar(new(Color.White)) with { Border = Theme.Ink, BorderWidth = 8 }).Sized(48).At(0, StripY))
            .Sized(CardStep, ShelfHeight).Left(Lead + CardStep * (index - 0.5f));
    }

    static Node Shelf(DailyRewardController panel)
    {
        // The distance between the middles of the first and last cards: seven cards give 2400. A
        // Lead on both sides lets either end card reach the middle of the view. The strip starts
        // offsetStart before the first middle, so a filled width of offsetStart + 400 * n ends
        // exactly at card n.
        var span = CardStep * (PublicManager.Instance.DailyRewardsData.Count - 1);
        return Kit.Point("Shelf",
            Kit.Box("Strip", Look.Bar(new(Theme.Ink)),
                    Kit.Box("Filled", Look.Bar(Look.Gold)).Tall(StripHeight).Left().As(out panel.rankingForground))
                .Sized(panel.offsetStart + span, StripHeight).At(0, StripY).Left(Lead - panel.offsetStart),
            Kit.Group("Cards").As(out panel.DailyrewardPackageGrid)).Sized(2 * Lead + span, ShelfHeight);
    }

    /// <summary>
    /// The controller keeps this node inactive except while Celebrate runs.
    /// </summary>
    static Node Confetti() => new Node("Confetti").Sized(CardSize.X, 40).At(0, -200).With(new Particles
    {
        Picture = Art.Load("Icons/star"),
        Rate = 24,
        Lifetime = (1.2f, 1.8f),
        Speed = (400, 800),
        Direction = (200, 340),
        Size = (28, 60),
        Spin = (-240, 240),
        Gravity = new(0, 900),
    });
}

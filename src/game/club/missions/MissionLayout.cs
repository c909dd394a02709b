/*
 * Assembles the nodes of the mission page, the home page's mission tile, the rules popup and the
 * prize above each step. Each builder creates its component first, lets the Kit calls write the
 * controls into its fields through out parameters, and attaches it to the finished node. The
 * components do the rest: MissionController switches the page's alternatives on and off and calls
 * StepPrize for each step when it draws the ladder.
 */
using Flickdisc.Session.Club;
using Flickdisc.Shell.Prompts;
using Flickdisc.Shell.Widgets;

namespace Flickdisc.Club.Missions;

/// <summary>Builds the mission page, its rules and its button on the home page.</summary>
public static class MissionLayout
{
    const float HeadHeight = 200;
    const float LadderHeight = 470;
    const float FootHeight = 150;
    const float BarY = 85;

    /// <summary>
    /// Shared by the two play buttons, which take turns in the same place, so the button keeps its
    /// size when a boost begins or ends.
    /// </summary>
    static readonly Vector2 PlaySize = new(420, 108);

    public static Node Page(MissionInfoRequestHandler holder)
    {
        // Created before the nodes, since the builders below write into its fields and the status
        // takes its Retry as a callback.
        var panel = new MissionController(holder);
        var page = Kit.Page("MissionPanel", "Mission_PageTitle", null,
            Kit.Column("Parts", Head(panel), Ladder(panel), Foot(panel)).FillX().Top().As(out panel.Parts),
            Kit.Status(out panel.Status, "Mission_None", panel.Retry, "Mission_Failed"),
            Kit.Point("Match row").Inactive().As(out panel.matchRowContainer));
        // The play button leaves the page by clicking this node. Single throws unless the page has
        // exactly one child of that name, so a change to the page's frame shows up here at once.
        panel.backButton = page.Children.Single(child => child.Name == Kit.BackButtonName);
        return page.KeptTogether().With(panel).Add(
            Kit.Button("Mission_Rules", "info", MissionController.OnRulesClicked, Look.Blue)
                .Tall(88).Right(Theme.Margin).Top(28));
    }

    /// <summary>
    /// Builds the tile and its three components in the order in which they need each other: the
    /// shake works on the tile, the attention controller triggers the shake, and the button reports
    /// the time left to the attention controller. The time label sits in a container of its own,
    /// which the button hides while there is no mission.
    /// </summary>
    public static Node HomeButton(MissionInfoRequestHandler holder)
    {
        var tile = Kit.Tile("Mission", "target", "HomeMission");
        var shake = AttentionShake.For(tile);
        var attention = new missionAnimController(shake);
        var button = new MissionMainScreenButton(holder, attention);
        var timeLeft = Kit.Box("Time left", Look.Bar(Look.Red),
            Kit.Text(out button.RemainingTimeLabel, 22, bold: true).OneLine().FillX(8).FillY());
        return tile.Get(out button.Button).OnClick(button.OnClick).With(shake, attention, button)
            .Add(timeLeft.Sized(156, 34).Top(-20).As(out button.container));
    }

    public static Node Rules(PromptContorller prompts) => PromptLayout.Card("MissionRulesPopup",
        Kit.Icon("target", 130),
        Kit.Title("Mission_RulesTitle"),
        PromptLayout.Paragraph("Mission_RulesText"),
        Kit.Button("Ok", prompts.Hide));

    /// <summary>
    /// Returns an unfilled prize; the caller places the node at its circle and then calls Show. The
    /// card is 200 wide on a node of 72, so it reaches (200 - 72) / 2 = 64 past the circle on
    /// either side, and the track's shift of -32 is half of that. Steps less than 200 apart would
    /// have overlapping cards.
    /// </summary>
    internal static Node StepPrize(int step, out MissionStepPrize prize)
    {
        prize = new MissionStepPrize();
        return Kit.Point($"Step {step}",
                Kit.Box("Prize", Look.Row,
                    Kit.Picture(out prize.PrizeIcon, 112).Top(Theme.Gap),
                    Kit.Text(out prize.PrizeValueLabel, 48, bold: true).OneLine().FillX(12).Tall(68).Bottom(12))
                    .Sized(200, 220).At(0, -170).Get(out prize.Card),
                Kit.Heading(out prize.AchievedCountLabel).Named("Goal").At(0, 76))
            .Sized(MissionProgressBar.CircleSide).With(prize);
    }

    /// <summary>
    /// The title keeps clear of the icon on the left and of the grand prize on the right, whose box
    /// takes 380 plus 16 of padding on each side, 412 in all. Widening that box means raising the
    /// title's right inset of 480.
    /// </summary>
    static Node Head(MissionController panel) => Kit.Box("Head", Look.CardViolet,
        Kit.Icon("target", 140).Left(Theme.Margin),
        Kit.Title(out panel.TitleLabel).Named("Task").OneLine().AlignStart().FillX(204, 480).Tall(84).Top(26),
        Kit.Row("Time", Kit.Icon("clock", 40), Kit.Text(out panel.RemainingTimeLabel, bold: true))
            .Spaced(12).Left(204).Bottom(34),
        Kit.Column("Grand prize",
            Kit.Caption("Mission_GrandPrize"),
            Kit.Text(out panel.UltimatePrizeLabel, 52, bold: true).Named("Amount").Tinted(Theme.Gold).OneLine().Sized(380, 72))
            .Spaced(0).Padded(16, 16).Boxed(Look.Well).Right(Theme.Margin)).FillX().Tall(HeadHeight);

    // The track stands off centre, since a prize overhangs its last circle but not its first.
    static Node Ladder(MissionController panel) => Kit.Box("Ladder", Look.Panel,
        Kit.Point("Track",
            Kit.Group("Bar").With(new MissionProgressBar { Color = Theme.Ink }, out panel.Bar),
            Kit.Group("Progress").With(new MissionProgressBar(), out panel.ProgressBar),
            Kit.Group("Prizes").As(out panel.PrizeContainer)).At(-32, BarY).As(out panel.Track)).FillX().Tall(LadderHeight);

    /// <summary>
    /// Holds pairs that share a place and rely on MissionController to show one at a time: the
    /// boost offer and the boost in force, the plain and the boosted play button, and the whole
    /// running part against the completed note.
    /// </summary>
    static Node Foot(MissionController panel) => Kit.Box("Foot", Look.Panel,
        Kit.Group("In progress",
            Kit.Icon("bolt", 84).Left(Theme.Margin),
            Kit.Text(out panel.BoostDescLabel, 36, bold: true).Named("Boost offer").AlignStart().FillX(140, 500).FillY(12),
            Kit.Row("Boost", Kit.Title(out panel.BoostAmountLabel).Tinted(Theme.Gold), Kit.Picture(out panel.BoostFlagObject, 84))
                .Left(140).As(out panel.BoostInfoObject),
            Kit.Button("Mission_Play", panel.OnPlayClicked).Sized(PlaySize).Right(Theme.Margin).As(out panel.NormalPlayButton),
            Kit.Button("Mission_PlayBoosted", "bolt", panel.OnPlayClicked, Look.Gold).Sized(PlaySize).Right(Theme.Margin)
                .As(out panel.BoostPlayButton)).As(out panel.InProgressMissionInfoContainer),
        Kit.Row("Completed", Kit.Icon("trophy", 90), Kit.Heading("Mission_Completed").Tinted(Theme.Gold))
            .As(out panel.CompletedNote))
        .FillX().Tall(FootHeight);
}

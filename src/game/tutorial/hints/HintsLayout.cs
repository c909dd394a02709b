/*
 * Hangs three sequences of hints on the main menu's controls and builds the single bubble that
 * shows them. Build makes the TutorialPanel first, because each TutorialChecker made in Attach
 * needs it; Panel then creates the nodes and fills the panel's fields. At run time a checker's
 * conditions decide when it is due, CheckerController starts it, and it shows itself on the panel.
 * A hint's place in its argument list is its id, and HintProgress stores that id, so reordering
 * hints changes what a stored value means.
 */
using Flickdisc.Shell.Pages;
using Flickdisc.Shell.Prompts;
using Flickdisc.Tutorial.Checkers;
using static Flickdisc.Tutorial.Checkers.CheckSources;

namespace Flickdisc.Tutorial.Hints;

/// <summary>Puts the hints on the menu's controls and builds their bubble.</summary>
public static class HintsLayout
{
    /// <summary>
    /// Applies to hints that do not dim; a dimming hint gets 0 and waits for the player.
    /// </summary>
    const int GlanceSeconds = 7;
    const float FrameRadius = 32;

    /// <summary>
    /// TutorialPanel sets the pointer 250 from the middle, which leaves 90 of the half width of
    /// 340; a much narrower bubble would lose its pointer.
    /// </summary>
    static readonly Vector2 BubbleSize = new(680, 180);

    public static Node Build(IMainMenu menu)
    {
        var panel = new TutorialPanel(menu);
        var upgrades = menu.Pages.Node.Require<IUpgradePanel>().Node;
        // The steps are looked up once, but the lambdas below read CanBuyNextStep anew at each
        // check.
        var (force, aim) =
            (Find(upgrades, "Red").Require<IUpgradeStep>(), Find(upgrades, "Green").Require<IUpgradeStep>());

        // Spread over the first matches, so that no visit to the menu is all hints.
        Attach(panel, TutorialType.Menu,
            new(menu.BankMoneyButton, PointerType.Right),
            new(menu.GiftObject.Node, PointerType.Left),
            new(Find(menu.botPanel, "Club"), PointerType.Left, Dims: true));
        // The ids here run from 0 to 4, and HintProgress.LastHints names 4 as the last. A hint
        // added or removed needs that table changed too, or the sequence counts as complete too
        // early or not at all. The two Club hints have no match count of their own, yet come after
        // three matches, since they wait for the hints before them.
        Attach(panel, TutorialType.Game,
            new(menu.SpacialEventCollider.Node, PointerType.Right, AfterMatches: 2, Dims: true),
            new(Find(menu.botPanel, "Minigame"), PointerType.Left, AfterMatches: 3),
            new(Find(menu.botPanel, "Friends"), PointerType.Left, AfterMatches: 3),
            new(Find(menu.ClubPanel, "Club_Formations/Title"), PointerType.Right),
            new(Find(menu.ClubPanel, "Club_Coaches/Title"), PointerType.Left));
        // An upgrade is pointed out only to a player who can buy it there and then.
        Attach(panel, TutorialType.Update,
            new(upgrades, PointerType.Right, Dims: true, When: () => force.CanBuyNextStep),
            new(aim.Node, PointerType.None, Dims: true, When: () => aim.CanBuyNextStep));
        return Panel(panel);
    }

    /// <summary>
    /// The slash in front makes the first name match whole, so "Red" does not find "DarkRed".
    /// Inactive nodes are searched as well, and First throws when nothing matches, so a renamed
    /// control stops the menu from being built.
    /// </summary>
    static Node Find(Node within, string path) =>
        within.Subtree(includeInactive: true).First(node => node.Path.EndsWith($"/{path}"));

    static void Attach(TutorialPanel panel, TutorialType type, params Hint[] sequence)
    {
        // Each hint waits until the stored progress equals id - 1: hint 0 needs -1, the value when
        // nothing is stored, and hint 2 needs 1. So one sequence cannot skip ahead, while the
        // three advance side by side.
        foreach (var (id, hint) in sequence.Index())
        {
            hint.Control.With(new TutorialChecker(panel, type, id)
            {
                pointerType = hint.Pointer,
                isBackEnable = hint.Dims,
                showTime = hint.Dims ? 0 : GlanceSeconds,
                LogicCheck = LogicCheckType.Interval,
                startInvoke = 1,
                block = new Block
                {
                    checkers =
                    [
                        new BoolCheck(Parameter(player => player.isTutorialDone)),
                        new BoolCheck(Parameter(player => player.isTextTutorialDone), false),
                        new NumberCheck<int>(
                            Parameter(player => player.TotalMatch), NumberChecker.GreaterOrEqual, hint.AfterMatches),
                        new NumberCheck<int>(IntSetting(type.ToString()), NumberChecker.Equal, id - 1),
                        new BoolCheck(Member(() => CanStartAtOnce() && hint.When() && panel.IsInView(hint.Control))),
                    ],
                },
            });
        }
    }

    /// <summary>A hint that had to queue would come when its control may be gone.</summary>
    static bool CanStartAtOnce() => CheckerController.Instance is { isIdeal: true, Pause: false }
        && !PublicManager.afterTutorialDone && !PromptContorller.Instance.InProgress && !Input.IsPointerDown;

    static Node Panel(TutorialPanel panel)
    {
        // Made before the group because the Spotlight needs it as the node to leave undimmed; both
        // use the same radius, so the hole follows the border. Its size is set by the panel while
        // a hint is shown.
        var frame = Kit.Box("Frame", new(Color.Clear) { Radius = FrameRadius, Border = Theme.Gold, BorderWidth = 6 })
            .With(new TweenAlpha(0.45f) { Duration = 0.6f, Style = TweenStyle.PingPong, PlayOnEnable = true });
        return Kit.Group("Hint",
                Kit.Group("Background").With(new Spotlight(frame, FrameRadius) { Color = Look.Scrim.Top })
                    .With(new Button(panel.PassClickOn) { Swells = false }).As(out panel.background),
                frame.As(out panel.Frame),
                Kit.Box("Bubble", new(Color.White) { Radius = Theme.Radius, Shadow = 10 },
                        Kit.Picture("Tutorial/bubble-pointer", new Vector2(64, 36)).Set<Sprite>(tail => tail.Directional = true)
                            .As(out panel.DialogPinter),
                        CoachCard.Face(128).Left(24),
                        Kit.Text(out panel.label).Named("Text").Tinted(Theme.Night).AlignStart().FillX(172, 28).FillY(14))
                    .Sized(BubbleSize).Blocking().Popping().As(out panel.Bubble))
            .Fading().AtDepth(Theme.Depth.Hint).Inactive().With(panel);
    }

    /// <summary>
    /// Dims also decides how a hint ends, by the player or by time. A missing When becomes a test
    /// that is always true, so callers need no null check.
    /// </summary>
    sealed record Hint(Node Control, PointerType Pointer, int AfterMatches = 0, bool Dims = false, Func<bool>? When = null)
    {
        /// <summary>What else must hold for the hint to make sense now.</summary>
        public Func<bool> When { get; } = When ?? (() => true);
    }
}

/*
 * Assembles the lesson: the training ground, the animator that holds its state, the objects that
 * act on that state, and the nodes the player sees. Build makes the objects first, since the
 * helpers write nodes into the fields of the GestureShow and the tutorialCtrl while they build the
 * tree. LessonScript fills the animator with states and transitions, and the cards are tied to
 * those states by name through Says. The components are attached last, when their fields are set.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;

namespace Flickdisc.Tutorial.Lesson;

/// <summary>Builds the tutorial that a new player gets.</summary>
public static class LessonLayout
{
    /// <summary>
    /// Diameters in node units, scaled from the radii that the physics uses, so pictures and bodies
    /// agree in size.
    /// </summary>
    const float DiscSize = 2 * Player.DiscRadius * PitchSpace.Unit;
    const float BallSize = 2 * Player.BallRadius * PitchSpace.Unit;
    const float GhostAlpha = 0.6f;

    public static Node Build()
    {
        var (ground, anim) = (new TrainingGround(), new Animator());
        var (lesson, bps) = (new tutorialCtrl(anim, ground.Match), new ballposScript(ground));
        var show = new GestureShow(anim, bps);
        // No reference is kept here; the callbacks given to the animator keep the script alive.
        new LessonScript(anim, lesson, bps, ground.Match).Write();
        // The marker and the aim arrow lie beneath the disc and the ball, whereas the
        // demonstration is added to the pitch itself.
        ground.AddBelowBodies(Markings(show));
        ground.Pitch.Add(Demonstration(show, lesson));

        return Kit.Group("Tutorial",
                ground.Field,
                Progress(anim).Top(16),
                Instructions(lesson),
                Says(lesson, LessonState.Welcome, Dialog("Tutorial_Welcome", "Tutorial_Start", lesson.Tutorial_WellcomeOK)),
                Says(lesson, LessonState.Finish, Dialog("Tutorial_Done", "Tutorial_Play", lesson.gotoOnlineMatch)))
            .With(new TutorialSession(ground.Field), anim, lesson, show);
    }

    // The cards keep clear of the exercise, which is on the right in every language.
    static Node Instructions(tutorialCtrl lesson) => Kit.Group("Instructions",
        Says(lesson, LessonState.FirstShot, CoachCard.Instruction("Tutorial_Flick")),
        Says(lesson, LessonState.FirstShotMissed, CoachCard.Instruction("Tutorial_Missed", Theme.Amber)),
        Says(lesson, LessonState.SecondIntro, CoachCard.Instruction("Tutorial_Angle", Theme.Green)),
        Says(lesson, LessonState.SecondShot, CoachCard.Instruction("Tutorial_Shift")),
        Says(lesson, LessonState.ShiftForgotten, CoachCard.Instruction("Tutorial_NoShift", Theme.Amber)),
        Says(lesson, LessonState.FreePlay, CoachCard.Instruction("Tutorial_Shoot", Theme.Green)),
        Says(lesson, LessonState.SecondShotMissed, CoachCard.Instruction("Tutorial_MissedAngle", Theme.Amber)),
        ShiftKeyLayout.Build(new swipeController(lesson), height: 130).At(CoachCard.BesidePlay, 200),
        Kit.Button("Tutorial_Skip", lesson.SkipTwoFingersShotTutorial, Look.Quiet).Sized(Theme.ButtonSmall)
            .At(CoachCard.BesidePlay, 330).Popping().Inactive().As(out lesson.skipButton)).Unmirrored();

    /// <summary>
    /// Registers the label for its state and returns the same node, so that it can be placed in the
    /// tree in one expression. A card added without this call would not be tied to any state.
    /// </summary>
    static Node Says(tutorialCtrl lesson, string state, Node label)
    {
        lesson.instructionLabel.Add(new(state, label));
        return label;
    }

    /// <summary>
    /// The one key names both the card and its text.
    /// </summary>
    static Node Dialog(string key, string buttonKey, Action onClick) => CoachCard.Dialog(key,
        Kit.Text(key, 36).Named("Text"),
        Kit.Button(buttonKey, onClick, Look.Gold).Sized(440, 104));

    /// <summary>
    /// The stars are built before LessonProgress because the row is evaluated first, so the array
    /// holds finished nodes. Their order counts: a Step of 1 lights the first only.
    /// </summary>
    static Node Progress(Animator anim) => Kit.Row("Progress",
            Kit.Heading("Tutorial_Title"), Star(out var first), Star(out var second))
        .Padded(40).Tall(80).Boxed(Look.Pill).With(new LessonProgress(anim, [first, second]));

    /// <summary>
    /// The lit icon lies over a dark one that stays visible, and its tween plays when
    /// LessonProgress activates it.
    /// </summary>
    static Node Star(out Node lit) => Kit.Point("Star",
        Kit.Icon("star").Tinted(Theme.Ink),
        Kit.Icon("star").Named("Lit").With(new TweenScale(3) { Duration = 0.5f, Easing = Ease.OutBack, PlayOnEnable = true })
            .Inactive().As(out lit)).Sized(Theme.IconSize);

    /// <summary>
    /// Fills show.Marker and show.Arrow, which GestureShow uses in each Update.
    /// </summary>
    static Node Markings(GestureShow show)
    {
        var goal = PitchSpace.ToNode(TrainingGround.Goal);
        return Kit.Point("Markings",
            Kit.Picture("Tutorial/goal-light", new Vector2(220, 260)).At(goal.X - 140, goal.Y).With(
                new TweenAlpha(0.45f) { Duration = 0.8f, Easing = Ease.InOut, Style = TweenStyle.PingPong, PlayOnEnable = true }),
            Kit.Picture("Match/marker", DiscSize * 1.48f).With(new Rotate()).Inactive().As(out show.Marker),
            LessonField.Arrow().Set<IAimArrow>(arrow => show.Arrow = arrow).Faded(0.85f));
    }

    /// <summary>
    /// Fills the remaining fields of the show, and the lesson's HandTip and Hand. The pointer sits
    /// in a node of its own inside the hand, so the show can move and fade it without touching the
    /// hand. The key here is made without the lesson, so it ignores the real Shift key and obeys
    /// the show alone.
    /// </summary>
    static Node Demonstration(GestureShow show, tutorialCtrl lesson) => Kit.Point("Demonstration",
        Kit.Point("Ghost disc", Kit.Picture("Match/disc-home", DiscSize).Faded(GhostAlpha)).As(out show.GhostDisc),
        Kit.Point("Ghost ball", Kit.Icon("ball", BallSize * 1.1f).Faded(GhostAlpha)).As(out show.GhostBall),
        Kit.Box("Ripple", new(Color.Clear) { Radius = 999, Border = Color.White, BorderWidth = 6 }).Sized(DiscSize * 1.5f)
            .As(out show.Ripple),
        Kit.Point("Hand",
            Kit.Point("Pointer",
                Kit.Picture(out lesson.HandTip, 84).At(32, 36),
                Kit.Picture(out show.Mouse, 112).At(104, 112),
                ShiftKeyLayout.Build(show.ShiftKey = new swipeController(), height: 68).At(104, 210))
                .Faded(0).As(out show.Pointer))
            .As(out lesson.Hand));
}

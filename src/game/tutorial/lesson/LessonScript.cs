/*
 * Defines the lesson as a state machine. Write adds the states, whose callbacks set up the pitch
 * or report a result, and then the transitions of both exercises, which link them by name.
 * Transitions wait for a condition, a time or a trigger, and mostly read animator parameters;
 * BeginTry clears those that a former try may have left set. The instance lives on in these
 * callbacks, with hasShot as its only state of its own.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;
using static Flickdisc.Tutorial.Lesson.LessonParameter;
using static Flickdisc.Tutorial.Lesson.LessonState;

namespace Flickdisc.Tutorial.Lesson;

/// <summary>The course of the lesson: a straight shot, then an angled one with Shift, each tried until it scores.</summary>
sealed class LessonScript(Animator anim, tutorialCtrl lesson, ballposScript bps, ILessonMatch match)
{
    /// <summary>
    /// Disc and ball share the first coordinate, so the shot is straight.
    /// </summary>
    public static readonly animatorstate1 FirstExercise = new(new(PitchShape.AxisX, 0.5f), new(PitchShape.AxisX, 0.98f));
    /// <summary>
    /// The ball is 0.158 off in the first coordinate and 0.452 in the second, so the shot needs an
    /// angle.
    /// </summary>
    public static readonly animatorstate1 SecondExercise = new(new(-0.47f, 0.39f), new(-0.312f, 0.842f));

    /// <summary>A goal is reported late, so a shot that has come to rest is not yet a miss.</summary>
    const float VerdictSeconds = 2 * tutorialCtrl.GoalDelay;

    const float CheerSeconds = 1.8f;
    const float BreathSeconds = 0.2f;
    const float ReadingSeconds = 2.4f;
    /// <summary>
    /// How long an untouched disc is left in FreePlay before the player is asked for Shift again.
    /// </summary>
    const float PatienceSeconds = 6;

    /// <summary>
    /// Tells a disc that has come to rest from one not yet shot, as IsMoving is false for both.
    /// </summary>
    bool hasShot;

    bool IsMoving => anim.GetBool(Moving);

    /// <summary>
    /// An own goal does not count, so such a try ends as a miss once the verdict time is over.
    /// </summary>
    bool HasScored => anim.GetBool(Scored) && !match.ownGoal;

    public void Write()
    {
        anim.Add(
            new(Welcome) { Entered = () => bps.Place(FirstExercise) },
            new(FirstShot) { Entered = () => BeginTry(FirstExercise) },
            new(FirstShotRolls) { Entered = () => bps.IsOpen = false },
            new(FirstShotRests),
            new(FirstShotMissed) { Entered = Miss },
            new(FirstGoal) { Entered = Pass },
            new(Pause),
            new(SecondSetUp) { Entered = () => BeginTry(SecondExercise) },
            new(SecondIntro),
            new(SecondShot) { Entered = () => BeginTry(SecondExercise) },
            new(ShiftForgotten) { Entered = Miss },
            new(FreePlay) { Animate = _ => WatchShot() },
            new(SecondShotRests),
            new(SecondShotMissed) { Entered = Miss },
            new(SecondGoal) { Entered = Pass },
            new(Finish) { Entered = tutorialCtrl.TutorialComplete });
        WriteFirstExercise();
        WriteSecondExercise();
    }

    /// <summary>
    /// A goal is accepted both while the bodies roll and after they rest; only when VerdictSeconds
    /// pass without one is the try missed and repeated.
    /// </summary>
    void WriteFirstExercise() => anim
        .When(Welcome, FirstShot, () => anim.GetBool(Welcomed))
        .When(FirstShot, FirstShotRolls, () => IsMoving)
        .When(FirstShotRolls, FirstGoal, () => HasScored)
        .When(FirstShotRolls, FirstShotRests, () => !IsMoving)
        .When(FirstShotRests, FirstGoal, () => HasScored)
        .After(FirstShotRests, FirstShotMissed, VerdictSeconds)
        .After(FirstShotMissed, FirstShot, ReadingSeconds)
        .After(FirstGoal, Pause, CheerSeconds)
        .When(Pause, SecondSetUp, () => anim.GetFloat(IdleSeconds) > BreathSeconds);

    /// <summary>
    /// SecondShot leads on to FreePlay only after Shift was used; a shot before that goes to
    /// ShiftForgotten. Going back to SecondShot runs BeginTry, which clears ShiftUsed, so Shift is
    /// needed anew for each try.
    /// </summary>
    void WriteSecondExercise() => anim
        .After(SecondSetUp, SecondIntro, BreathSeconds)
        .When(SecondIntro, SecondShot, () => anim.GetBool(Controlling))
        .After(SecondIntro, SecondShot, ReadingSeconds)
        .OnTrigger(SecondShot, Finish, Skip)
        .When(SecondShot, FreePlay, () => anim.GetBool(ShiftUsed))
        .When(SecondShot, ShiftForgotten, () => IsMoving)
        .After(ShiftForgotten, SecondShot, ReadingSeconds)
        .When(FreePlay, SecondGoal, () => HasScored)
        .When(FreePlay, SecondShotRests, () => hasShot && !IsMoving)
        .When(FreePlay, SecondShot, () => !hasShot && !anim.GetBool(Controlling) && anim.GetFloat(IdleSeconds) > PatienceSeconds)
        .When(SecondShotRests, SecondGoal, () => HasScored)
        .After(SecondShotRests, SecondShotMissed, VerdictSeconds)
        .After(SecondShotMissed, SecondShot, ReadingSeconds)
        .After(SecondGoal, Finish, CheerSeconds);

    /// <summary>
    /// The flags must be cleared before the next transitions read them: a leftover Moving would
    /// count as a shot at once, and a leftover Scored as a goal.
    /// </summary>
    void BeginTry(animatorstate1 exercise)
    {
        bps.Place(exercise);
        (bps.IsOpen, hasShot) = (true, false);
        anim.SetBool(Moving, false);
        anim.SetBool(Scored, false);
        anim.SetBool(ShiftUsed, false);
    }

    /// <summary>
    /// Runs repeatedly during FreePlay. Once movement is seen the disc stays closed, even at rest,
    /// until BeginTry opens it again.
    /// </summary>
    void WatchShot()
    {
        hasShot |= IsMoving;
        bps.IsOpen = !hasShot;
    }

    void Pass()
    {
        tutorialCtrl.tutorialStepFinished();
        lesson.TutorilaNextstep();
    }

    void Miss()
    {
        // Needed for ShiftForgotten, which is entered while the disc is still open.
        bps.IsOpen = false;
        lesson.OngoalFail();
        tutorialCtrl.TutorialNotComplete();
    }
}

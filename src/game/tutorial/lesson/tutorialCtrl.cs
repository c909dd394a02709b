/*
 * Turns what happens on the pitch into animator parameters and lets the animator's current state
 * decide what the player sees. The event handlers set parameters and keep a few flags; choosing
 * the next state is left to the animator. Update runs each frame: it passes on Shift and idle
 * time, sends progress reports, then shows labels, skip button and hand to suit the state. The
 * step counter moves when the welcome is confirmed or the next step is asked for.
 */
using Flickdisc.Platform.Analytics;
using Flickdisc.Session.Match;
using static Flickdisc.Tutorial.Lesson.LessonParameter;
using static Flickdisc.Tutorial.Lesson.LessonState;

namespace Flickdisc.Tutorial.Lesson;

/// <summary>Tells the lesson's animator what the player does, and shows what its state calls for.</summary>
public sealed partial class tutorialCtrl(Animator anim, ILessonMatch playerController) : Component
{
    public const string TutStep0Key = "TutStep0";
    public const string TutStep1Key = "TutStep1";
    public const string TutStep2Key = "TutStep2";
    public const float GoalDelay = 0.2f;

    const string skipButtonState = SecondShot;

    /// <summary>
    /// The row index is the step number sent to analytics: Welcome 0, FirstGoal 1, SecondGoal 2.
    /// Reordering the rows changes the reported numbers.
    /// </summary>
    static readonly (string State, string Key, string Name)[] Reports =
    [
        (Welcome, TutStep0Key, "StartTutorial"),
        (FirstGoal, TutStep1Key, "OneFingerGoal"),
        (SecondGoal, TutStep2Key, "TwoFingersGoal"),
    ];

    public readonly List<InstructionLabelClass> instructionLabel = [];
    public Node skipButton = null!;

    bool IsBallTouch;
    bool showSkipButton;
    bool gotoOnlineMatchCalled;

    /// <summary>None outside the tutorial.</summary>
    public static tutorialCtrl? instance { get => field.Alive(); private set; }

    public string State => anim.CurrentState;

    /// <summary>The exercises that are done; -1 before the welcome is confirmed.</summary>
    public int animstate { get; private set; } = -1;

    public bool allowMakeGoal => State is FirstShot or FirstShotRolls or FirstShotRests or FreePlay;

    public void OnBallTouchStart()
    {
        anim.SetBool(Scored, false);
        anim.SetBool(Controlling, true);
        IsBallTouch = true;
    }

    public void OnBallTouchEnd() => IsBallTouch = false;

    public void OnArrowScaleBelow1() => anim.SetBool(Controlling, false);

    public void Ongoal()
    {
        playerController.OnGoalEventCall();
        // The match hears of the goal at once; the animator learns of it 0.2 seconds later,
        // through CountGoal.
        Invoke(CountGoal, GoalDelay);
    }

    public void OngoalFail()
    {
        Log.Info("----->goal Nashod");
        anim.SetBool(Controlling, false);
    }

    public void OnBallStopeed()
    {
        // Unsubscribes itself, so one subscription answers one stop.
        playerController.OnStoppedEvent -= OnBallStopeed;
        anim.SetBool(Controlling, false);
        anim.SetBool(Moving, false);
    }

    public void Tutorial_WellcomeOK()
    {
        anim.SetInteger(Step, animstate = 0);
        anim.SetBool(Welcomed, true);
    }

    public void TutorilaNextstep()
    {
        Log.Info(nameof(TutorilaNextstep));
        anim.SetInteger(Step, ++animstate);
    }

    public static void tutorialStepFinished() => Log.Info("----->tutorialStepFinished");

    public static void TutorialNotComplete() => Log.Info("----->TutorialNotComplete");

    public static void TutorialComplete() => Log.Info("----->TutorialComplete");

    public void SkipTwoFingersShotTutorial()
    {
        anim.SetTrigger(Skip);
        AnalyticController.SkipTutorial();
    }

    public void gotoOnlineMatch()
    {
        if (gotoOnlineMatchCalled)
            return;

        // Set before the call, so that a give-up reported while Finish is still running leaves the
        // flag cleared for another try.
        gotoOnlineMatchCalled = true;
        TutorialSession.Finish(onStored: () => AnalyticController.LevelUp("1"), onGivenUp: () => gotoOnlineMatchCalled = false);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        setmouse();
        playerController.OnMoveEvent += OnBallmove;
    }

    protected override void Update()
    {
        var isShiftHeld = Input.IsHeld(Key.Shift);
        anim.SetBool(ShiftHeld, isShiftHeld);
        if (isShiftHeld && State == SecondShot)
            anim.SetBool(ShiftUsed, true);

        ReportProgress();
        // The count stands still in FreePlay while Shift is held or the ball is touched, so 3 idle
        // seconds stay 3; otherwise it grows in FreePlay and Pause and is 0 elsewhere. The guarded
        // arm has to come first, since the next one covers its cases too.
        anim.SetFloat(IdleSeconds, State switch
        {
            FreePlay when isShiftHeld || IsBallTouch => anim.GetFloat(IdleSeconds),
            FreePlay or Pause => anim.GetFloat(IdleSeconds) + Time.Delta,
            _ => 0,
        });

        foreach (var label in instructionLabel)
            label.Active = label.state == State;

        // Once a miss or a forgotten Shift has been seen the flag stays set, so the button appears
        // whenever SecondShot comes back.
        showSkipButton |= State is ShiftForgotten or SecondShotMissed;
        skipButton.SetActive(showSkipButton && State == skipButtonState);
        Hand.SetActive(!IsHandInTheWay);
    }

    void OnBallmove() => anim.SetBool(Moving, true);

    void CountGoal()
    {
        anim.SetBool(Controlling, false);
        anim.SetBool(Scored, true);
    }

    /// <summary>Each report is sent once for an installation.</summary>
    void ReportProgress()
    {
        foreach (var (number, (state, key, name)) in Reports.Index())
        {
            if (state != State || SettingsStore.HasKey(key))
                continue;

            AnalyticController.TutorialSteps(number, name);
            if (state == Welcome)
                AnalyticController.LevelUp("0", inTutorial: true);
            // Update gets here each frame, so the stored key is what keeps a lasting state from
            // being reported again.
            SettingsStore.SetString(key, "Done");
        }
    }
}

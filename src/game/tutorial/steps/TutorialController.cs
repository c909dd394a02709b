using Flickdisc.Pitch.Physics;
using Flickdisc.Session.Match;
using static Flickdisc.Tutorial.Steps.TwoFingerAnimationHandler;

namespace Flickdisc.Tutorial.Steps;

/// <summary>Links the current demonstration to the field: turns the arrow, hands over to the player, sets up again.</summary>
public sealed class TutorialController(ILessonMatch playerController) : Component
{
    const float PutBackSeconds = 1;
    const float FailureTextSeconds = 1;
    const float SettleSeconds = 1;

    bool angleToZero;

    /// <summary>The degrees by which the demonstration has turned its aim.</summary>
    public static float MoveAngle { get; set; }

    /// <summary>The length of the demonstrated arrow.</summary>
    public static float scale { get; set; }

    /// <summary>The player has taken over from the demonstration.</summary>
    public static bool userGetControl { get; private set; }

    static AnimationHandler? Demonstration => ActionManager.currentActionState.animationHandlerScript;

    IAimArrow Arrow => playerController.ArrowController;

    public static void ClearStoredProgress() => StepProgress.Clear();

    public void UserGetControlInTutorial()
    {
        if (Demonstration is not { } demo)
            return;

        (MoveAngle, angleToZero) = (0, false);
        if (demo is not TwoFingerAnimationHandler || AreBothFaded)
            demo.playAnimation = false;
        userGetControl = demo.userGetControl = fadeAnimationStatus[0] = true;
    }

    /// <summary>Puts the ball and the disc back, at once if they have not moved, and lets the demonstration play again.</summary>
    public void ReArrangePosition(bool nutNotMoved, bool goalNotFaild)
    {
        var action = ActionManager.currentActionState;
        if (action is not { animationHandlerScript: { } demo, ballTransform: { } ball })
            return;

        Log.Info($"start ReArrangePosition  {nutNotMoved}   {goalNotFaild}");
        Tween.CompleteAll();
        (MoveAngle, scale, demo.playAnimation) = (0, 0, false);
        (playerController.playerSelected, playerController.isMyTurn) = (true, false);
        Arrow.Visible = false;
        Arrow.OnDragStart(demo.currentInfo.startPositionOfNutObject, aimLevel: 0);
        if (demo is TwoFingerAnimationHandler twoFingers)
        {
            Log.Info("start ReArrangePosition 1 for part2");
            twoFingers.fadeAllObject();
            twoFingers.Enabled = false;
            if (!goalNotFaild)
                ShowFailure(action.textDialog);
        }

        var seconds = nutNotMoved ? 0 : PutBackSeconds;
        Move(ball, demo.ballStartPosition, seconds);
        Move(demo.nutObject, demo.currentInfo.startPositionOfNutObject, seconds).OnComplete(() => Resume(demo));
    }

    public void DoneRightAction()
    {
        ActionManager.currentActionState.isCompleted = true;
        Demonstration?.Enabled = false;
        shoot();
    }

    /// <summary>Lets the match take the discs as being in position, now and once more when they have settled.</summary>
    public void shoot()
    {
        Log.Info(nameof(shoot));
        playerController.InPos = true;
        Tween.Delay(SettleSeconds, () => playerController.InPos = true).Unscaled().OwnedBy(this);
    }

    /// <summary>Lets the demonstration play again from its start.</summary>
    public static void GoalFaildTutorial()
    {
        Log.Info(nameof(GoalFaildTutorial));
        (MoveAngle, scale) = (0, 0);
        Demonstration?.Rewind();
    }

    protected override void OnWake()
    {
        ActionManager.currentActionState = new();
        (MoveAngle, scale, userGetControl) = (0, 0, false);
    }

    protected override void OnStart() => playerController.playerSelected = true;

    protected override void Update()
    {
        if (Demonstration is null)
            return;

        if (Demonstration is TwoFingerAnimationHandler twoFingers)
            FadeFingers(twoFingers);

        playerController.isMyTurn = false;
        if (!userGetControl)
        {
            Arrow.OnDraged(180 - MoveAngle, scale);
        }
        else if (!angleToZero)
        {
            (angleToZero, MoveAngle) = (true, 0);
            Arrow.Visible = false;
        }
    }

    static void FadeFingers(TwoFingerAnimationHandler demo)
    {
        if (!userGetControl)
        {
            if (fadeAnimationStatus[0])
                demo.FadeOut(1, demo.part2TweensList, "FadeOutPart2");
            fadeAnimationStatus[0] = false;
            return;
        }

        if (fadeAnimationStatus[0])
            demo.FadeOut(0, demo.tweenList, "FadeOutPart1");
        if (fadeAnimationStatus[1])
            demo.FadeOut(1, demo.part2TweensList, "FadeOutPart2");
    }

    static void ShowFailure(TextDialog[] texts)
    {
        const float seconds = AnimationHandler.FadeSeconds;
        texts[0].label.Node.FadeTo(0, seconds);
        texts[1].label.Node.FadeTo(0, seconds);
        var failure = texts[2].label.Node;
        failure.FadeTo(1, seconds).OnComplete(() => failure.FadeTo(0, seconds).Delayed(FailureTextSeconds));
    }

    Tween Move(Player body, PitchVector place, float seconds)
    {
        var from = body.Position;
        return Tween.Run(seconds, share => body.PlaceAt(PitchVector.Lerp(from, place, share))).OwnedBy(this);
    }

    // Also after an aim that was dropped: a demonstration that still took the player to be in control would never play again.
    void Resume(AnimationHandler demo)
    {
        Log.Info("End of ReArrangePosition 2");
        GoalFaildTutorial();
        userGetControl = fadeAnimationStatus[0] = fadeAnimationStatus[1] = playerController.playerSelected = false;
        demo.Enabled = Arrow.Visible = true;
    }
}

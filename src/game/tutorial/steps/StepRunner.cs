/*
 * Drives the step tutorial with a routine that begins an action, waits until its isCompleted turns
 * true, then stores the progress and hides it. For shots the input and match events decide: a
 * press hands control to the player, a right goal brings the cheer, and Judge either completes the
 * action or counts a failure and sets the field up again. The action in play is shared through
 * ActionManager.currentActionState.
 */
namespace Flickdisc.Tutorial.Steps;

/// <summary>Plays the actions that are not yet completed, one after another, judges the shots and stores the progress.</summary>
public sealed class StepRunner(ActionManager manager, TutorialController controller, TrainingGround ground) : Component
{
    const float CheerSeconds = 1.5f;

    /// <summary>The texts of an action come back once the word about a failed try has gone.</summary>
    const float FailureSeconds = 2;

    static Actions Current => ActionManager.currentActionState;

    bool IsShotRight => ground.Match is { isGoal: true, ownGoal: false } && TutorialComplete();

    /// <summary>Whether the player has made the gesture of a tutorial step that is still open.</summary>
    static bool TutorialComplete()
    {
        Log.Info(nameof(TutorialComplete));
        if (ActionManager.currentActionState is not { isCompleted: false, animationHandlerScript: { } demonstration })
            return false;

        // The number of sprites stands for the number of fingers the gesture needs; with two,
        // AreBothFaded must hold as well.
        var fingers = demonstration.spriteRenderer.Length;
        var isMade = fingers == 1 || (fingers == 2 && TwoFingerAnimationHandler.AreBothFaded);
        if (isMade)
            Log.Info($"Count == {fingers}");
        return isMade;
    }

    static void TutorialNotComplete() => Log.Info(nameof(TutorialNotComplete));

    protected override void OnStart()
    {
        var disc = ground.Disc.Node.Require<Hitbox>();
        disc.Pressed += _ => OnPressed();
        disc.Released += _ => OnReleased();
        ground.Match.OnGoalShooterEvent += Cheer;
        ground.Match.OnBeforeStopEvent += Judge;
        // Run skips completed actions, so the stored progress must be loaded before it starts.
        StartRoutine(Run());
    }

    IEnumerable<Wait> Run()
    {
        // The last action leaves the scene. It stays on screen, since leaving may fail, and is played on every visit.
        var last = manager.actionStates[^1].value[^1];
        foreach (var part in manager.actionStates)
        {
            foreach (var action in part.value.Where(action => !action.isCompleted || action == last))
            {
                part.groupTemplateObject.SetActive(true);
                Begin(action);
                if (action == last)
                    yield break;

                yield return Wait.Until(() => action.isCompleted);
                part.isCompleted = part.value.All(each => each.isCompleted);
                // Saved before the pause below, so leaving during the cheer keeps the completed
                // action.
                StepProgress.Save(manager.actionStates);
                Show(action, false);
                yield return Wait.Seconds(action.animationHandlerScript is null ? Theme.FadeSeconds : CheerSeconds);
            }

            part.groupTemplateObject.SetActive(false);
        }
    }

    void Begin(Actions action)
    {
        // Comes first, since ReArrangePosition reads the action from here. Show comes last,
        // because the Tween.CompleteAll in ReArrangePosition would finish at once any tween that
        // Show had started.
        ActionManager.currentActionState = action;
        manager.ActionSelectionByActionType(action.actionType);
        action.actionType?.uaObject();
        if (action.animationHandlerScript is not null)
            controller.ReArrangePosition(nutNotMoved: true, goalNotFaild: true);
        Show(action, true);
    }

    static void Show(Actions action, bool shown)
    {
        if (action.panelObject?.GetComponent<TutorialPart>() is { } dialogue)
            dialogue.start = shown;
        else if (shown)
            action.panelObject?.Open();
        else
            action.panelObject?.Close();

        // The handler sits on the first finger, whose parent holds all fingers of the gesture.
        action.animationHandlerScript?.Node.Parent?.SetActive(shown);
        foreach (var animator in action.animatorOfObject)
            animator.Enabled = shown;
    }

    void OnPressed()
    {
        if (!ground.Disc.Selected)
            return;

        // Clears an earlier goal, which could otherwise make the next shot count as right without
        // scoring.
        ground.Match.isGoal = false;
        controller.UserGetControlInTutorial();
    }

    void OnReleased()
    {
        // A release without a shot puts the disc back at once and restarts the demonstration.
        if (TutorialController.userGetControl && !ground.Match.ShootStart && !ground.Match.playerSelected)
            controller.ReArrangePosition(nutNotMoved: true, goalNotFaild: true);
    }

    void Cheer()
    {
        if (IsShotRight)
            ground.Match.OnGoalEventCall();
    }

    void Judge()
    {
        if (IsShotRight)
        {
            ground.Match.playerSelected = true;
            controller.DoneRightAction();
            return;
        }

        TutorialNotComplete();
        Current.repeatCount++;
        StepProgress.Save(manager.actionStates);
        controller.ReArrangePosition(nutNotMoved: false, goalNotFaild: false);
        // In the two-finger shot the failure text fades in for 0.5 seconds, stays for 1 and fades
        // out for 0.5, which makes 2 in all.
        Invoke(RestoreTexts, FailureSeconds);
    }

    static void RestoreTexts()
    {
        foreach (var text in Current.textDialog.SkipLast(1))
            text.label.Node.FadeTo(1, Theme.FadeSeconds);
    }
}

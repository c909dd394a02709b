using Flickdisc.Tutorial.Steps;

namespace Flickdisc.Match;

public sealed partial class PlayersController
{
    /// <summary>Whether the player has made the gesture of a tutorial step that is still open.</summary>
    public static bool TutorialComplete()
    {
        Log.Info(nameof(TutorialComplete));
        if (ActionManager.currentActionState is not { isCompleted: false, animationHandlerScript: { } demonstration })
            return false;

        var fingers = demonstration.spriteRenderer.Length;
        var isMade = fingers == 1 || (fingers == 2 && TwoFingerAnimationHandler.AreBothFaded);
        if (isMade)
            Log.Info($"Count == {fingers}");
        return isMade;
    }

    public static void TutorialNotComplete() => Log.Info(nameof(TutorialNotComplete));
}

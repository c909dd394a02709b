
/*
 * Keeps the configured parts and, in a static property, the action in play, which the runner, the
 * controller and the greeting's click handler share. Waking fills the parts with the stored
 * progress; editorExecute has to run once the nodes carry their labels and animators.
 */
namespace Flickdisc.Tutorial.Steps;

/// <summary>Holds the parts of the step tutorial and the action that is being played.</summary>
public sealed class ActionManager(string sceneName) : Component
{
    public ActionsDictionary[] actionStates = [];

    public static Actions currentActionState { get; set; } = new();

    public void fillDataFromJson() => StepProgress.Load(actionStates);

    /// <summary>Finds the labels and animators of the configured actions.</summary>
    public void editorExecute()
    {
        foreach (var action in actionStates.SelectMany(part => part.value))
        {
            action.animatorOfObject = [.. action.animatedObject.Select(node => node.Require<Animator>())];
            foreach (var text in action.textDialog)
                text.label = text.dialogParent.Require<Label>();
        }
    }

    public void ActionSelectionByActionType(ActionStruct? action)
    {
        // Applies to the scene name MainMenu alone; a null action fails the pattern and changes
        // nothing.
        if (sceneName == "MainMenu" && action is { actionType: ActionTypeEnum.EnterTriger })
            TutorialEventMangager.sd = SwipeDirection.Up;
    }

    public static void gotoOnlineMatch()
    {
        currentActionState.isCompleted = true;
        Log.Info($"2222{new string('=', 100)}");
        TutorialSession.Finish();
    }

    protected override void OnWake() => fillDataFromJson();
}

namespace Flickdisc.Shell.Prompts;

/// <summary>Shows short toasts from the game and from the coach, each kind in a row of its own.</summary>
public sealed class PopupController(PopupRow GamePrompts, PopupRow CoachPrompts) : Component
{
    static PopupController? instance;

    /// <summary>The scene's toasts, built on first use.</summary>
    public static PopupController Instance => instance.Alive() ?? Create();

    /// <inheritdoc cref="PopupRow.Show"/>
    public void ShowGamePrompt(string message, int autoHide) => GamePrompts.Show(message, autoHide);

    /// <inheritdoc cref="PopupRow.Show"/>
    public void ShowCoachPrompt(string message, int autoHide) => CoachPrompts.Show(message, autoHide);

    protected override void OnWake() => instance = this;

    static PopupController Create()
    {
        Stage.Scene.Add(PopupLayout.Build(out var toasts));
        return toasts;
    }
}

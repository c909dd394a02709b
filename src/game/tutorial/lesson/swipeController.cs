namespace Flickdisc.Tutorial.Lesson;

/// <summary>A picture of the Shift key. Given the lesson, it shows in the second exercise and follows the real key.</summary>
public sealed class swipeController(tutorialCtrl? tutctrl = null) : Component
{
    const string unprssedButton = "Tutorial/key-up";
    const string prssedButton = "Tutorial/key-down";

    /// <summary>How far the cap sinks, as a share of the key's height.</summary>
    const float Travel = 0.09f;

    public Sprite spriteRenderer = null!;
    public Label Legend = null!;

    public bool IsPressed { get; set; }

    protected override void Update()
    {
        if (tutctrl is not null)
        {
            spriteRenderer.SetActive(tutctrl is { UsesMouse: true, State: LessonState.SecondShot or LessonState.FreePlay });
            IsPressed = Input.IsHeld(Key.Shift);
        }

        spriteRenderer.SpriteName = IsPressed ? prssedButton : unprssedButton;
        Legend.Node.Position = new Vector2(0, IsPressed ? Travel * Node.Height : 0);
    }
}

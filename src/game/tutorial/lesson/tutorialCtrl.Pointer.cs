namespace Flickdisc.Tutorial.Lesson;

public sealed partial class tutorialCtrl
{
    const string HandIcoon = "Icons/hand";
    const string MouseIcon = "Tutorial/cursor";

    /// <summary>The pointer that acts the gestures out, with all that hangs on it.</summary>
    public Node Hand = null!;

    /// <summary>The picture at the pointer's tip.</summary>
    public Sprite HandTip = null!;

    /// <summary>Whether the lesson is shown with a finger or with mouse and keyboard.</summary>
    public enum Currentplatform
    {
        Android = 0,
        Windows = 1,
    }

    public Currentplatform currentPlatform { get; private set; }

    public bool UsesMouse => currentPlatform == Currentplatform.Windows;

    bool IsHandInTheWay => State switch
    {
        LessonState.SecondIntro => UsesMouse,
        LessonState.FreePlay => UsesMouse ? Input.IsPointerDown : Input.TouchCount > 1,
        _ => false,
    };

    public void setmouse() => Use(Currentplatform.Windows, MouseIcon);

    public void setHandIcoon() => Use(Currentplatform.Android, HandIcoon);

    public void SetIcon(string sprite) => HandTip.SpriteName = sprite;

    void Use(Currentplatform platform, string icon)
    {
        SetIcon(icon);
        currentPlatform = platform;
        anim.SetBool(LessonParameter.ByFinger, !UsesMouse);
    }
}

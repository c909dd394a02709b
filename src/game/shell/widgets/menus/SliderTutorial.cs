/*
 * Fades the pages, dots and close button together, and switches the pages and dots off once a
 * fade-out is over. Both show and hide start tweens through FadeTo; hide also schedules Close,
 * which show cancels so that reopened pages are not switched off again.
 */
namespace Flickdisc.Shell.Widgets.Menus;

/// <summary>The about and credits pages, which fade in and out together with the button that closes them.</summary>
public sealed class SliderTutorial : Component
{
    const string FadeTag = "aboutFrameTween";
    const float FadeSeconds = 1;
    const float HurriedClose = 0.1f;

    internal Node horizentalScrollGroupObject = null!;
    internal Node pagianObject = null!;
    internal Node creditButton = null!;

    readonly List<Tween> aboutFrameTween = [];
    Tween? closing;

    public static SliderTutorial? instance { get => field.Alive(); private set; }

    /// <summary>The animator of the menu that these pages cover, which is told when they have closed.</summary>
    public Animator? iconMenuAnimator { get; set; }

    Node[] Faded => [creditButton, horizentalScrollGroupObject, pagianObject];

    public void show()
    {
        closing?.Kill();
        SetPagesActive(true);
        FadeTo(1);
    }

    public void hide(bool fromCreditButton)
    {
        // Read before the tweens are killed and the list is cleared, since it depends on both.
        // When hurried, Close runs after 0.1 seconds instead of 1, cutting the fade of the pages
        // short.
        var hurried = aboutFrameTween is [var first, ..] && (first.IsPlaying || horizentalScrollGroupObject.Alpha == 0);
        // The tag also covers a pending Close, so a second hide replaces the first one's.
        Tween.KillTagged(FadeTag);
        aboutFrameTween.Clear();
        FadeTo(0);
        closing = Tween.Delay(hurried ? HurriedClose : FadeSeconds, () => Close(fromCreditButton))
            .Unscaled().Tagged(FadeTag).OwnedBy(this);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        creditButton.Alpha = 0;
        horizentalScrollGroupObject.Alpha = pagianObject.Alpha = 0;
        // The list is still empty here, so Close follows after a full second and resets the
        // animator, unless show comes first.
        hide(fromCreditButton: false);
        SetPagesActive(false);
    }

    void FadeTo(float alpha) => aboutFrameTween.AddRange(Faded.Select(node => node.FadeTo(alpha, FadeSeconds).Tagged(FadeTag)));

    void Close(bool fromCreditButton)
    {
        SetPagesActive(false);
        if (fromCreditButton)
            return;
        iconMenuAnimator?.SetBool("AboutToMain", true);
        iconMenuAnimator?.SetBool("MainToAbout", false);
    }

    void SetPagesActive(bool active)
    {
        horizentalScrollGroupObject.SetActive(active);
        pagianObject.SetActive(active);
    }
}

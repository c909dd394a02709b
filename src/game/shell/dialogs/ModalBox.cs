namespace Flickdisc.Shell.Dialogs;

/// <summary>A card over a dimmed screen that scales in or slides down, and is invisible while closed.</summary>
public abstract class ModalBox : Component
{
    internal Node Back = null!;
    internal TweenAlpha Fade = null!;
    internal TweenScale Grow = null!;
    internal TweenPosition Slide = null!;

    /// <summary>The box slides down instead of scaling in.</summary>
    protected bool isDown { get; private set; }

    protected bool IsOpen { get; private set; }

    /// <summary>How many times the box has been opened.</summary>
    int opened;

    protected void Open(bool slidesDown)
    {
        opened++;
        (isDown, IsOpen) = (slidesDown, true);
        PlayEntry();
    }

    protected void PlayEntry()
    {
        WidgetTween entry = isDown ? Slide : Grow, other = isDown ? Grow : Slide;
        other.Stop();
        other.Sample(1);
        if (Fade.Factor == 0)
            entry.ResetToBeginning();
        entry.PlayForward();
        Fade.PlayForward();
        Back.SetActive(true);
    }

    protected void Close()
    {
        Fade.PlayReverse();
        Grow.PlayReverse();
        if (isDown)
            Slide.PlayReverse();
        Back.SetActive(false);
        IsOpen = false;
    }

    /// <summary>Runs an answer's callback, and tells whether that left the box alone instead of asking something new.</summary>
    protected bool Deliver(Action answer)
    {
        var answered = opened;
        Log.Guard(answer);
        return opened == answered;
    }
}

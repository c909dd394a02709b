namespace Flickdisc.Shell.Dialogs;

/// <summary>A card over a dimmed screen that scales in or slides down, and is invisible while closed.</summary>
public abstract class ModalBox : Component
{
    internal Node Back = null!;
    internal TweenAlpha Fade = null!;
    internal TweenScale Grow = null!;
    internal TweenPosition Slide = null!;

    int shows;

    /// <summary>How many times the box has been opened; each opening is a show of its own.</summary>
    internal int Shows => shows;

    /// <summary>The show that the box closed last, by an answer or without one; a show that was replaced never closes.</summary>
    internal int ClosedShow { get; private set; }

    /// <summary>The box slides down instead of scaling in.</summary>
    protected bool isDown { get; private set; }

    protected bool IsOpen { get; private set; }

    protected void Open(bool slidesDown)
    {
        shows++;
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
        if (IsOpen)
            ClosedShow = shows;
        IsOpen = false;
    }

    /// <summary>Runs an answer's callback, and tells whether that left the box alone instead of asking something new.</summary>
    protected bool Deliver(Action answer)
    {
        var answered = shows;
        Log.Guard(answer);
        return shows == answered;
    }
}

namespace Flickdisc.Shell.Widgets.Frames;

/// <summary>Steps the sprite on its node through a run of frames; it plays while it is enabled.</summary>
public abstract class FrameAnimation : Component
{
    public bool ignoreTimeScale = true;
    public bool loop = true;

    float mUpdate;

    /// <summary>Negative plays backwards; 0 stands still.</summary>
    public float framesPerSecond { get; set; } = 20;

    public bool isPlaying => Enabled;

    /// <summary>The frame that is shown.</summary>
    public int Index { get; private set; }

    protected abstract int FrameCount { get; }

    protected int NextIndex => Index + (framesPerSecond > 0 ? 1 : -1);

    int FirstIndex => framesPerSecond < 0 ? FrameCount - 1 : 0;
    float Now => ignoreTimeScale ? Time.UnscaledNow : Time.Now;

    public void Play()
    {
        if (FrameCount <= 0)
            return;

        if (!Enabled && !loop && !IsFrame(NextIndex))
            Index = FirstIndex;
        Enabled = true;
        Show(Index);
    }

    public void Pause() => Enabled = false;

    public void ResetToBeginning() => Show(FirstIndex);

    protected abstract void Paint(Sprite sprite, int index);

    /// <summary>Runs when the time for the next frame has come.</summary>
    protected abstract void Step();

    protected bool IsFrame(int index) => index >= 0 && index < FrameCount;

    /// <summary>Shows a frame; an index past either end wraps round.</summary>
    protected void Show(int index)
    {
        if (FrameCount <= 0 || Node.GetComponent<Sprite>() is not { } sprite)
        {
            Pause();
            return;
        }

        Index = (index + FrameCount) % FrameCount;
        if (framesPerSecond != 0)
            mUpdate = Now + Math.Abs(1 / framesPerSecond);
        Paint(sprite, Index);
    }

    protected override void Update()
    {
        if (FrameCount <= 0)
            Pause();
        else if (framesPerSecond != 0 && Now > mUpdate)
            Step();
    }
}

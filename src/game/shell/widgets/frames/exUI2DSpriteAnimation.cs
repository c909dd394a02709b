namespace Flickdisc.Shell.Widgets.Frames;

/// <summary>Plays a list of pictures from the start whenever it is shown, with a prompt and a pause in the middle.</summary>
public sealed class exUI2DSpriteAnimation : FrameAnimation
{
    const float PromptSeconds = 2;

    public IReadOnlyList<Picture> frames = [];

    /// <summary>Raised when a run that does not loop has passed its last frame; the node is then deactivated.</summary>
    public Action? EndAction;

    /// <summary>Shown for two seconds from the frame before <see cref="MiddleFrame"/>.</summary>
    public Node? PromptText;

    public int MiddleFrame = 50;

    /// <summary>For how many extra steps the frame after <see cref="MiddleFrame"/> is held.</summary>
    public int StopInMiddleFrames = 10;

    int first;

    protected override int FrameCount => frames.Count;

    public void HidePrompt() => PromptText?.SetActive(false);

    protected override void OnWake() => first = StopInMiddleFrames;

    protected override void OnEnable() => ResetToBeginning();

    protected override void Paint(Sprite sprite, int index) => sprite.Picture = frames[index];

    protected override void Step()
    {
        if (PromptText is not null && Index == MiddleFrame - 1)
        {
            PromptText.SetActive(true);
            Tween.Delay(PromptSeconds, HidePrompt).Unscaled().OwnedBy(this);
        }

        if (Index == MiddleFrame + 1 && StopInMiddleFrames > 0)
        {
            StopInMiddleFrames--;
            Show(Index);
            return;
        }

        if (!IsFrame(NextIndex))
            StopInMiddleFrames = first;
        if (loop || IsFrame(NextIndex))
        {
            Show(NextIndex);
            return;
        }

        EndAction?.Invoke();
        SetActive(false);
    }
}

using System.Globalization;

namespace Flickdisc.Shell.Widgets.Frames;

/// <summary>Plays shipped pictures whose names end in a frame number, or those that a name list has collected.</summary>
public sealed class UI2DAtlasAnimation : FrameAnimation
{
    public string? sequenceName;
    public int sequenceCount;
    public int sequenceDigitCount;

    /// <summary>When set, names the frames in place of the numbered sequence.</summary>
    public AnimationSpriteNameDB? Names;

    protected override int FrameCount => Names?.mSpriteNames.Count ?? (sequenceName is null ? 0 : sequenceCount);

    protected override void OnStart() => Play();

    protected override void Paint(Sprite sprite, int index) => sprite.SpriteName =
        Names?.mSpriteNames[index]
            ?? sequenceName + index.ToString(CultureInfo.InvariantCulture).PadLeft(sequenceDigitCount, '0');

    protected override void Step()
    {
        if (loop || IsFrame(NextIndex))
            Show(NextIndex);
        else
            Pause();
    }
}

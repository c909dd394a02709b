namespace Flickdisc.Shell.Widgets;

/// <summary>A progress bar of steps: a circle with a check mark for each, and a link between neighbours.</summary>
public sealed class ComplexProgressBar : Component
{
    internal readonly List<Box> Circles = [];
    internal readonly List<Sprite> CheckMarks = [];
    internal readonly List<Box> Boxes = [];

    /// <summary>The number of steps reached, which the bar clamps to those that it has.</summary>
    public int value { get; set; }

    protected override void Update()
    {
        value = Math.Clamp(value, 0, Circles.Count);
        for (var i = 0; i < Circles.Count; i++)
            (Circles[i].FillAmount, CheckMarks[i].Enabled) = (i < value ? 1 : 0, i < value);
        for (var i = 0; i < Boxes.Count; i++)
            Boxes[i].FillAmount = i < value - 1 ? 1 : 0;
    }
}

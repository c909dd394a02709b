namespace Flickdisc.Match.Field;

/// <summary>Blinks the sprite of its node to full opacity three times, then reports.</summary>
public sealed class LayerHighlighter : Component
{
    const int count = 6;
    const float eachDuration = 0.3f;

    Sprite sr = null!;
    Color color1;
    Tween? blinking;

    /// <summary>Starts afresh; the action of a highlight that was still running is dropped.</summary>
    public void HighLight(Action callback)
    {
        blinking?.Kill();
        blinking = Tween.To(color1, color1.WithAlpha(1), eachDuration, color => sr.Color = color)
            .Eased(Ease.Linear).Looped(count, backAndForth: true).OwnedBy(this).OnComplete(callback);
    }

    protected override void OnWake()
    {
        sr = Node.Require<Sprite>();
        color1 = sr.Color;
    }
}

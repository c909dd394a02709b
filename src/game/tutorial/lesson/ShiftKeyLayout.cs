/*
 * Scales the key and its legend from one height, so 68 gives a width of about 150, and fills the
 * two fields that swipeController's Update uses before attaching it.
 */
namespace Flickdisc.Tutorial.Lesson;

/// <summary>Builds the picture of the Shift key.</summary>
static class ShiftKeyLayout
{
    public static Node Build(swipeController key, float height)
    {
        var size = new Vector2(2.2f * height, height);
        var legend = Kit.Text("Tutorial_ShiftKey", 0.36f * height, bold: true).Get(out key.Legend)
            .At(0.24f * height, -0.08f * height);
        (key.Legend.Color, key.Legend.Shadow) = (Theme.Night, Color.Clear);
        return Kit.Point("Shift key", Kit.Picture(out key.spriteRenderer).Sized(size).Popping().Add(legend))
            .Sized(size).With(key);
    }
}

using System.Text.Encodings.Web;
using System.Text.Json;

namespace Flickdisc.Drive;

/// <summary>One visible label or button.</summary>
/// <param name="Rect">Left, top, width and height in canvas units.</param>
/// <param name="Cut">Whether a label had to drop letters to fit.</param>
/// <param name="Ink">Where a label's letters are drawn, in the same units; empty for a button.</param>
/// <param name="Covered">Whether a control that is not the item's own lies over its middle, as a page over one beneath.</param>
/// <param name="Clipped">Whether some of a label's letters fall outside the screen or a clipping panel, lists aside.</param>
public sealed record ScreenItem(
    string Path,
    string Text,
    int[] Rect,
    bool Enabled,
    bool Button,
    bool Cut,
    int[]? Ink = null,
    bool Covered = false,
    bool Clipped = false);

/// <summary>Lists the labels and buttons that can be seen.</summary>
public static class ScreenReport
{
    const int SummaryItems = 40;

    // Rounding lets letters poke a fraction of a unit out of their node.
    const float Slack = 1;

    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Json() => JsonSerializer.Serialize(Items(), Format);

    /// <summary>The topmost texts, for an error message.</summary>
    public static string Summary() =>
        string.Join(
            " | ", Items().Where(item => !item.Button).Select(item => item.Text.ReplaceLineEndings(" ")).TakeLast(SummaryItems));

    static IEnumerable<ScreenItem> Items()
    {
        var visible = DrawList.Visible.ToList();
        return
            from entry in visible.Select((item, order) => (item.Component, item.Area, Order: order))
            where entry.Component is Label { Text.Length: > 0 } or Button
            let node = entry.Component.Node
            let label = entry.Component as Label
            let ink = label?.InkArea.Transformed(node.WorldMatrix)
            select new ScreenItem(
                node.Path,
                node.GetComponentInChildren<Label>()?.Text ?? "",
                Units(entry.Area),
                Enabled: node.GetComponentInParent<Button>()?.State != ButtonState.Disabled,
                Button: label is null,
                Cut: label is { Block.IsCut: true },
                Ink: ink is { } letters ? Units(letters.Intersect(entry.Area)) : null,
                Covered: IsCovered(node, entry.Area.Centre, visible, entry.Order),
                Clipped: ink is { } drawn && !Holds(entry.Area, drawn)
                    && node.GetComponentInParent<ScrollView>() is null);
    }

    static bool Holds(Rect area, Rect letters) =>
        letters.Min.X >= area.Min.X - Slack && letters.Min.Y >= area.Min.Y - Slack
            && letters.Max.X <= area.Max.X + Slack && letters.Max.Y <= area.Max.Y + Slack;

    static int[] Units(Rect area) => area.IsEmpty
        ? [(int)area.Min.X, (int)area.Min.Y, 0, 0]
        : [(int)area.Min.X, (int)area.Min.Y, (int)area.Size.X, (int)area.Size.Y];

    /// <summary>Whether the control under a point is drawn after the node, and neither holds the other.</summary>
    static bool IsCovered(Node node, Vector2 point, List<(Component Component, Rect Area)> visible, int order)
    {
        var hit = DrawList.HitTest(point);
        if (hit is null || hit.Node.IsWithin(node) || node.IsWithin(hit.Node))
            return false;
        return visible.Skip(order + 1).Any(item => item.Component == hit);
    }
}

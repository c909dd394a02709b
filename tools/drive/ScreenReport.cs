using System.Text.Encodings.Web;
using System.Text.Json;

namespace Flickdisc.Drive;

/// <summary>One visible label or button.</summary>
/// <param name="Rect">Left, top, width and height in canvas units.</param>
/// <param name="Cut">Whether a label had to drop letters to fit.</param>
public sealed record ScreenItem(string Path, string Text, int[] Rect, bool Enabled, bool Button, bool Cut);

/// <summary>Lists the labels and buttons that can be seen.</summary>
public static class ScreenReport
{
    const int SummaryItems = 40;

    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Json() => JsonSerializer.Serialize(Items(), Format);

    /// <summary>The topmost texts, for an error message.</summary>
    public static string Summary() =>
        string.Join(
            " | ", Items().Where(item => !item.Button).Select(item => item.Text.ReplaceLineEndings(" ")).TakeLast(SummaryItems));

    static IEnumerable<ScreenItem> Items() =>
        from item in DrawList.Visible
        where item.Component is Label { Text.Length: > 0 } or Button
        let node = item.Component.Node
        select new ScreenItem(
            node.Path,
            node.GetComponentInChildren<Label>()?.Text ?? "",
            [(int)item.Area.Min.X, (int)item.Area.Min.Y, (int)item.Area.Size.X, (int)item.Area.Size.Y],
            Enabled: node.GetComponentInParent<Button>()?.State != ButtonState.Disabled,
            Button: item.Component is Button,
            Cut: item.Component is Label { Block.IsCut: true });
}

using System.Reflection;
using System.Text;

namespace Flickdisc.Protocol.Relay;

/// <summary>
/// The texts that nearly every frame carries, the frames' tags and the tables' keys, read as the one string of each
/// rather than a new one a frame. Only these are kept, so no peer can make the set grow.
/// </summary>
static class KnownText
{
    /// <summary>Longer than any key or tag; a longer text is never looked up.</summary>
    const int LongestKnown = 32;

    static readonly HashSet<string> Known = [.. new[]
    {
        typeof(FrameCodec.Tags), typeof(PlayerKeys), typeof(RoomKeys), typeof(TurnKeys), typeof(ResultKeys),
    }.SelectMany(keys => keys.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (string)field.GetRawConstantValue()!)];

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> ByText = Known.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>The known string that these UTF-8 bytes spell, or a new one.</summary>
    public static string Of(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Length > LongestKnown)
            return Encoding.UTF8.GetString(utf8);

        Span<char> text = stackalloc char[LongestKnown];
        var length = Encoding.UTF8.GetChars(utf8, text);
        return ByText.TryGetValue(text[..length], out var known) ? known : new string(text[..length]);
    }
}

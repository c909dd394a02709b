/*
 * Reads and parses a shipped file anew on each call, caching nothing.
 */
using Newtonsoft.Json;

namespace Flickdisc.Server;

/// <summary>Reads the shipped JSON files below <c>data</c>.</summary>
static class Content
{
    public static string Text(string path) => File.ReadAllText(ContentFolder.Data(path));

    /// <summary>
    /// Empty text or a bare JSON null throws here rather than reaching the caller.
    /// </summary>
    public static T Read<T>(string path) =>
        JsonConvert.DeserializeObject<T>(Text(path)) ?? throw new InvalidDataException($"{path} is empty.");
}

using Newtonsoft.Json;

namespace Flickdisc.Foundation;

/// <summary>Reads the JSON texts that competitions carry inside their records, where a null member keeps its default.</summary>
static class LenientJson
{
    static readonly JsonSerializerSettings SkipNulls = new() { NullValueHandling = NullValueHandling.Ignore };

    /// <summary>The record in the text; null for an empty text and, with a warning, for one that holds none.</summary>
    public static T? Parse<T>(string? json) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json ?? "", SkipNulls);
        }
        catch (JsonException failure)
        {
            Log.Warning($"{typeof(T).Name} cannot be read: {failure.Message}");
            return null;
        }
    }
}

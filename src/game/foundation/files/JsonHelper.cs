using Newtonsoft.Json;

namespace Flickdisc.Foundation.Files;

/// <summary>Reads and writes JSON arrays that are wrapped in an object with the one member "array".</summary>
public static class JsonHelper
{
    public static string ToJson<T>(T[] array) => JsonConvert.SerializeObject(new Wrapper<T> { array = array });

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T[]? getJsonArray<T>(string json) => JsonConvert.DeserializeObject<Wrapper<T>>(json)?.array;

    sealed class Wrapper<T>
    {
        public T[]? array;
    }
}

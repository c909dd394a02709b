using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Foundation.Parameters;

/// <summary>What the backend holds under one wire name.</summary>
readonly record struct ConfirmedValue(string Name, JToken? Value)
{
    static readonly JsonSerializerSettings Lenient = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>Reads a value that may arrive as JSON or as text that holds the JSON.</summary>
    public static T? Parse<T>(object? json) => json switch
    {
        null or JValue { Value: null } => default,
        JToken { Type: not JTokenType.String } token => token.ToObject<T>(JsonSerializer.Create(Lenient)),
        _ => JsonConvert.DeserializeObject<T>(json.ToString()!, Lenient),
    };

    /// <summary>The value as a <typeparamref name="T"/>; the type's default when there is none.</summary>
    public T Read<T>(bool isJson) => (isJson || Value is null or JValue { Value: null } ? Parse<T>(Value) : Value.ToObject<T>())!;
}

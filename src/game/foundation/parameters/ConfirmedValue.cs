using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Foundation.Parameters;

/// <summary>
/// What the backend holds under one wire name. <paramref name="IsDefault"/>: the backend had no value and gave its
/// default; <paramref name="IsUnchanged"/>: the backend kept what the device has, so the item carries nothing to take.
/// </summary>
readonly record struct ConfirmedValue(string Name, JToken? Value, bool IsDefault = false, bool IsUnchanged = false)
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

    /// <summary>Notes in the log that the backend's default replaced the value of a parameter.</summary>
    public void LogDefault(string parameter)
    {
        if (IsDefault)
            Log.Info($"Parameter {parameter} value changed with DefValue {Value}");
    }
}

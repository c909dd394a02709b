using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Backend.Requests;

/// <summary>Turns the body of a reply into an envelope; a body that holds none raises a <see cref="JsonException"/>.</summary>
static class ReplyReader
{
    static readonly JsonSerializerSettings Lenient = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static Response<T> ReadEnvelope<T>(string text)
    {
        if (!typeof(T).IsAssignableTo(typeof(PlayerData)))
            return Parse<Response<T>>(text);

        // The cloud save comes back as it was posted: as a text that holds JSON.
        var reply = Parse<Response<JToken>>(text);
        var save = reply.data is JValue value ? (string?)value : reply.data?.ToString();
        return new Response<T>
        {
            status = reply.status,
            data = string.IsNullOrEmpty(save) ? default : Parse<T>(save),
            message = reply.message,
            totalpage = reply.totalpage,
        };
    }

    /// <summary>Reads a body that is the result itself: raw bytes, or JSON without an envelope.</summary>
    public static Response<T> ReadBare<T>(WebExchange exchange) => new()
    {
        status = exchange.Code,
        data = typeof(T) == typeof(byte[]) ? (T)(object)exchange.Body : Parse<T>(exchange.Text),
    };

    static T Parse<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, Lenient) ?? throw new JsonSerializationException("The reply is empty.");
}

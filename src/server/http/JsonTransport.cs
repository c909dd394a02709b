using System.Text;
using Microsoft.AspNetCore.Http.Features;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Http;

/// <summary>Reads request bodies and writes answers as JSON.</summary>
public static class JsonTransport
{
    /// <summary>Room for the largest honest body, an avatar picture in Base64.</summary>
    public const int MaxBodyBytes = 1 << 20;

    /// <summary>Parses JSON, leaving texts that look like dates as they are.</summary>
    public static JToken Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json))
        {
            DateParseHandling = DateParseHandling.None,
            ArrayPool = CharBuffers.Shared,
        };
        var token = JToken.Load(reader);
        return reader.Read() ? throw new JsonReaderException("There is more text after the value.") : token;
    }

    /// <summary>Reads JSON into an object as <see cref="JsonConvert.DeserializeObject{T}(string)"/> does.</summary>
    public static T? Deserialize<T>(string json)
    {
        var serializer = JsonSerializer.CreateDefault();
        serializer.CheckAdditionalContent = true;
        using var reader = new JsonTextReader(new StringReader(json)) { ArrayPool = CharBuffers.Shared };
        return serializer.Deserialize<T>(reader);
    }

    /// <summary>
    /// The readers' buffers, which would otherwise be a new one for each read: a match reads a dozen values of each
    /// player as JSON, and most of what that allocated was these buffers.
    /// </summary>
    sealed class CharBuffers : IArrayPool<char>
    {
        public static readonly CharBuffers Shared = new();

        public char[] Rent(int minimumLength) => System.Buffers.ArrayPool<char>.Shared.Rent(minimumLength);

        public void Return(char[]? array)
        {
            if (array is not null)
                System.Buffers.ArrayPool<char>.Shared.Return(array);
        }
    }

    public static Task WriteJson(this HttpResponse response, object? value)
    {
        var bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(value));
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = bytes.Length;
        return response.Body.WriteAsync(bytes).AsTask();
    }

    /// <summary>The body of a POST as it was sent, and parsed; nothing for another request or an empty body.</summary>
    internal static async ValueTask<(string? Text, JToken? Json)> ReadJson(this HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
            return (null, null);

        // Refused here rather than by the web server, which would drop the connection before the envelope is read.
        if (request.ContentLength > MaxBodyBytes)
            throw TooLarge();
        request.HttpContext.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = MaxBodyBytes;

        try
        {
            using var reader = new StreamReader(request.Body, Encoding.UTF8);
            var text = await reader.ReadToEndAsync(request.HttpContext.RequestAborted);
            return text.Length == 0 ? (null, null) : (text, Parse(text));
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw TooLarge();
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("The body is not valid JSON.");
        }
    }

    static Refusal TooLarge() => new(StatusCodes.Status413PayloadTooLarge, "The body is too large.");
}

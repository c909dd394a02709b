using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Http;

/// <summary>One request: who sent it, and its values by name, whether they came in the route, the query or the body.</summary>
public sealed class Call(HttpRequest request, int? userId, JToken? body)
{
    const int DefaultMaxLength = 256;

    /// <summary>The player that the session token belongs to.</summary>
    public int UserId => userId ?? throw new InvalidOperationException("A route that is open to anyone has no caller.");

    /// <summary>The caller of a route that players and strangers share; null for a stranger.</summary>
    public int? OptionalUserId => userId;

    /// <summary>The server's root as this client addressed it, for the links in an answer.</summary>
    /// <remarks>Read when the call is made, so that a bad Host header is refused before the handler changes anything.</remarks>
    public Uri Origin { get; } = OriginOf(request);

    public JToken? Body => body;

    /// <summary>The body as it was sent, which the game repeats to the letter when it sends a request again.</summary>
    public string? BodyText { get; init; }

    public Page Page => new(OptionalInt("pageindex") ?? 0, OptionalInt("pagesize") ?? Page.DefaultSize);

    /// <summary>A member of the body, in any letter case; null when it is absent or null.</summary>
    public JToken? Json(string name) =>
        (body as JObject)?.GetValue(name, StringComparison.OrdinalIgnoreCase) is { Type: not JTokenType.Null } value
            ? value
            : null;

    public string Text(string name, int maxLength = DefaultMaxLength) => OptionalText(name, maxLength) ?? throw Missing(name);

    /// <summary>The value as text; null when it is absent or empty.</summary>
    public string? OptionalText(string name, int maxLength = DefaultMaxLength)
    {
        var text = request.RouteValues[name] as string ?? Json(name) switch
        {
            null => request.Query[name].ToString(),
            JValue value => value.ToString(CultureInfo.InvariantCulture),
            _ => throw Refusal.BadRequest($"{name} must be a plain value."),
        };

        if (text.Length > maxLength)
            throw Refusal.BadRequest($"{name} is too long.");
        return text.Length == 0 ? null : text;
    }

    public int Int(string name) => OptionalInt(name) ?? throw Missing(name);

    public int? OptionalInt(string name) => Parsed<int>(name);

    public long? OptionalLong(string name) => Parsed<long>(name);

    public bool? OptionalFlag(string name) => Parsed<bool>(name);

    // Clients write an absent number as the word "null".
    T? Parsed<T>(string name) where T : struct, IParsable<T> => OptionalText(name) switch
    {
        null or "null" => null,
        var text when T.TryParse(text, CultureInfo.InvariantCulture, out var value) => value,
        _ => throw Refusal.BadRequest($"{name} is not valid."),
    };

    static Refusal Missing(string name) => Refusal.BadRequest($"{name} is missing.");

    static Uri OriginOf(HttpRequest request) =>
        request.Host.HasValue && Uri.TryCreate($"{request.Scheme}://{request.Host}/", UriKind.Absolute, out var origin)
            ? origin
            : throw Refusal.BadRequest("The Host header is not a valid address.");
}

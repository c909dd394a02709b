using Newtonsoft.Json;

namespace Flickdisc.Server.Http;

/// <summary>The envelope of an answer; it always travels with HTTP 200 and carries the real outcome itself.</summary>
public sealed record Reply(
    [property: JsonProperty("status")] int Status,
    [property: JsonProperty("data")] object? Data,
    [property: JsonProperty("message")] string Message = "",
    [property: JsonProperty("totalpage")] int TotalPages = 0)
{
    /// <summary>Success with nothing to report, for callers that read the data as text.</summary>
    public static Reply Done { get; } = Ok("OK");

    public static Reply Ok(object? data) => new(StatusCodes.Status200OK, data);
}

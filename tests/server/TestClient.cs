using System.Net;
using Flickdisc.Protocol;
using Flickdisc.Protocol.Accounts;
using Flickdisc.Protocol.Storage;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests;

/// <summary>Speaks plain HTTP as one player; a route is below the core service unless it starts with a slash.</summary>
public sealed class TestClient(Func<Uri> root, string? token)
{
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public string? Token => token;

    public UserModel Profile { get; init; } = new();

    public int Id => Profile.Id;

    public Task<Response<JToken>> Get(string route) => Send(HttpMethod.Get, route, null);

    /// <summary>Posts a record as JSON, or a text as it stands, under the request id when one is given.</summary>
    public Task<Response<JToken>> Post(string route, object body, Guid? requestId = null) =>
        Send(HttpMethod.Post, route, new StringContent(body as string ?? JsonConvert.SerializeObject(body)), requestId);

    public async Task<long> Balance(string key) => (await Get($"source/getmyvalue/{key}/")).As<long>();

    public async Task<T> Parameter<T>(string name, int? eventId = null)
    {
        var reply = await Get($"storage/getparameters?eventId={eventId?.ToString() ?? "null"}&parameters={name}");
        return reply.As<ParameterResponseClass[]>().Single().Data!["Value"]!.ToObject<T>()!;
    }

    async Task<Response<JToken>> Send(HttpMethod method, string route, HttpContent? body, Guid? requestId = null)
    {
        using var request = new HttpRequestMessage(method, new Uri(new Uri(root(), "api/standalone/"), route)) { Content = body };
        if (token is not null)
            request.Headers.Add(route.StartsWith("/prediction/", StringComparison.Ordinal) ? "Token" : "SecretKey", token);
        if (requestId is { } id)
            request.Headers.Add("UniqueIdentify", id.ToString());

        using var response = await Http.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        return JsonConvert.DeserializeObject<Response<JToken>>(await response.Content.ReadAsStringAsync())!;
    }
}

/// <summary>Reads an envelope that must be a success.</summary>
public static class EnvelopeReading
{
    public static T As<T>(this Response<JToken> reply)
    {
        Assert.True(reply.isSuccessfull, $"{reply.status} {reply.message}");
        return reply.data!.ToObject<T>()!;
    }
}

/*
 * Proves that a request with an unusable Host header is refused before its endpoint acts. The test
 * posts a rename through Post, which writes raw HTTP to a socket, then reads the nickname back
 * through the ordinary client to see that it did not change.
 */
using System.Net.Sockets;
using System.Text;
using Flickdisc.Protocol.Accounts;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Tests.Http;

public sealed class HostHeaderTests
{
    public static TheoryData<string> BadHosts => ["", "localhost:99999", new string('h', 5000)];

    [Theory]
    [MemberData(nameof(BadHosts))]
    public async Task A_bad_host_is_refused_before_the_request_changes_anything(string host)
    {
        await using var server = await TestServer.Start();
        var player = await server.Guest();
        var nickname = (await player.Get("user/me")).As<UserModel>().Nickname;
        const string body = """{"Nickname":"Renamed"}""";

        var reply = await Post(server, host, "/api/standalone/user/updateprofile", body, player.Token!);

        // The refusal travels in the JSON body: Post has already asserted that the HTTP status
        // line itself says 200.
        Assert.Equal(400, (int)reply["status"]!);
        Assert.Contains("Host", (string)reply["message"]!);
        Assert.Equal(nickname, (await player.Get("user/me")).As<UserModel>().Nickname);
    }

    /// <summary>Sends a request by hand, since an HTTP client will not send such a header.</summary>
    static async Task<JObject> Post(TestServer server, string host, string path, string body, string token)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(server.Server.BaseUri.Host, server.Server.BaseUri.Port);
        var stream = tcp.GetStream();
        // Content-Length counts UTF-8 bytes, not characters, and Connection: close makes the
        // server end the stream, without which ReadToEndAsync would keep waiting.
        var request = $"POST {path} HTTP/1.1\r\nHost: {host}\r\nSecretKey: {token}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}";
        await stream.WriteAsync(Encoding.UTF8.GetBytes(request));

        using var reader = new StreamReader(stream, Encoding.UTF8);
        var response = await reader.ReadToEndAsync();
        Assert.StartsWith("HTTP/1.1 200", response, StringComparison.Ordinal);
        // The body starts four characters after the blank line's position, past "\r\n\r\n".
        return JsonConvert.DeserializeObject<JObject>(response[(response.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..])!;
    }
}

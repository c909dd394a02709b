using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Tests.Shell;

/// <summary>Stands between the game and the real server, notes what is asked and lets a test change the answers.</summary>
sealed class MeddlingProxy : IDisposable
{
    readonly ConcurrentDictionary<string, Action<JObject>> rewrites = [];
    readonly ConcurrentQueue<string> requests = [];
    readonly ConcurrentDictionary<string, bool> dropped = [];
    readonly HttpClient server;
    readonly WebApplication app;

    public MeddlingProxy(Uri serverAddress)
    {
        server = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = serverAddress };
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Forward);
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Root => app.Urls.First() + "/";

    /// <summary>How many requests have had this text in their address or body.</summary>
    public int Count(string text) => requests.Count(request => request.Contains(text));

    /// <summary>Changes the envelope that answers every request with this text in its address or body.</summary>
    public void Rewrite(string text, Action<JObject> change) => rewrites[text] = change;

    public void Refuse(string text, int status) =>
        Rewrite(text, envelope => (envelope["status"], envelope["data"]) = (status, null));

    /// <summary>Answers with something that is no envelope, which the game takes for a transport failure.</summary>
    public void Garble(string text) => Rewrite(text, envelope => envelope["status"] = "garbled");

    /// <summary>Keeps every request with this text from the server, and answers it with something that is no envelope.</summary>
    public void Drop(string text) => dropped[text] = true;

    public void StopMeddling()
    {
        rewrites.Clear();
        dropped.Clear();
    }

    public void Dispose()
    {
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
        server.Dispose();
    }

    async Task Forward(HttpContext context)
    {
        if (context.Request.Headers.Upgrade.Count > 0)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        string address = context.Request.Path + context.Request.QueryString;
        string body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        string request = $"{Uri.UnescapeDataString(address)} {body}";
        requests.Enqueue(request);
        if (dropped.Keys.Any(request.Contains))
        {
            await context.Response.WriteAsync("lost");
            return;
        }

        using var forwarded = new HttpRequestMessage(new(context.Request.Method), address) { Content = new StringContent(body) };
        foreach (var (name, values) in context.Request.Headers)
            forwarded.Headers.TryAddWithoutValidation(name, values.AsEnumerable());

        using var response = await server.SendAsync(forwarded);
        string answer = await response.Content.ReadAsStringAsync();
        foreach (var (_, change) in rewrites.Where(rewrite => request.Contains(rewrite.Key)))
        {
            var envelope = JObject.Parse(answer);
            change(envelope);
            answer = envelope.ToString(Formatting.None);
        }

        await context.Response.WriteAsync(answer);
    }
}

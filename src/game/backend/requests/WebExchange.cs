using System.Diagnostics;
using System.Text;

namespace Flickdisc.Backend.Requests;

/// <summary>How one HTTP exchange ended: with a code and a body, or with the <see cref="Error"/> of the transport.</summary>
public sealed record WebExchange(int Code, byte[] Body, string? Error, bool TimedOut, long ElapsedMilliseconds)
{
    public const int Ok = 200;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Runs one exchange off the main thread. It never throws, and ends at the limit at the latest.</summary>
    public static async Task<WebExchange> Send(
        string url, IEnumerable<KeyValuePair<string, string>> headers, string? postBody, TimeSpan limit)
    {
        var stopwatch = Stopwatch.StartNew();
        if (!WebAddress.TryParse(url, out var address))
            return Failure("Not an http or https address", timedOut: false);

        using var request = Compose(address, headers, postBody);
        using var timeout = new CancellationTokenSource(limit);
        try
        {
            using var reply = await NetworkLink.Http.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = await reply.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            return new WebExchange((int)reply.StatusCode, body, Error: null, TimedOut: false, stopwatch.ElapsedMilliseconds);
        }
        catch (OperationCanceledException)
        {
            return Failure("Request timeout", timedOut: true);
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or ObjectDisposedException)
        {
            return Failure(failure.Message, timedOut: false);
        }

        WebExchange Failure(string error, bool timedOut) =>
            new(Code: 0, Body: [], error, timedOut, stopwatch.ElapsedMilliseconds);
    }

    static HttpRequestMessage Compose(Uri address, IEnumerable<KeyValuePair<string, string>> headers, string? postBody)
    {
        var request = new HttpRequestMessage(postBody is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (postBody is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(postBody));

        foreach (var (name, raw) in headers)
        {
            var value = raw.Replace("(", "").Replace(")", "");

            // A value that HTTP cannot carry, such as a device name in Persian, must not cost the whole request.
            if (value.AsSpan().ContainsAnyExceptInRange(' ', '~'))
                continue;

            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }
}

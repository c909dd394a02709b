using System.Text.Encodings.Web;

namespace Flickdisc.Server.SignIn;

/// <summary>
/// The Gulf edition's road for new numbers of some prefixes: a web page takes the code in place of the game, and sends the
/// player back to it through a link that carries the number and the code.
/// </summary>
sealed class WebRegistration : IEndpoints
{
    /// <summary>What a code request is answered with when the player is to register on the web.</summary>
    public const int Status = StatusCodes.Status205ResetContent;

    const string PagePath = "pages/register";
    const string LinkStart = "flickdisc://login";
    const int MaxCodeLength = 16;

    static readonly Lazy<string[]> Prefixes = new(() => Content.Read<Settings>("server/web-registration.json").Prefixes);

    /// <summary>Only the Gulf edition sends the player's language with a code request, and only it follows a 205.</summary>
    public static bool IsFor(Call call, Contact contact) =>
        call.OptionalText("LanguageId") is not null
        && Prefixes.Value.Any(prefix => contact.Key.StartsWith(prefix, StringComparison.Ordinal));

    public static string PageFor(Call call, Contact contact) =>
        new Uri(call.Origin, $"{PagePath}?phone={Uri.EscapeDataString(contact.AsTyped)}").AbsoluteUri;

    public void Map(Api api) => api.Raw.MapGet("/" + PagePath, Serve);

    /// <summary>Without a code, asks for it; with one, gives the link back to the game.</summary>
    static Task Serve(HttpContext http)
    {
        var (phone, code) = (http.Request.Query["phone"].ToString(), http.Request.Query["code"].ToString().Trim());
        if (Contact.Parse(phone) is null || code.Length > MaxCodeLength)
            return Results.BadRequest().ExecuteAsync(http);

        var link = $"{LinkStart}?phone={Uri.EscapeDataString(phone)}&code={Uri.EscapeDataString(code)}";
        // Both pages share one frame, and only their bodies differ.
        var body = Content.Text(code.Length == 0 ? "server/pages/register.html" : "server/pages/registered.html");
        var page = Content.Text("server/pages/page.html").Replace("{body}", body, StringComparison.Ordinal)
            .Replace("{phone}", HtmlEncoder.Default.Encode(phone), StringComparison.Ordinal)
            .Replace("{link}", HtmlEncoder.Default.Encode(link), StringComparison.Ordinal);
        return Results.Content(page, "text/html; charset=utf-8").ExecuteAsync(http);
    }

    sealed record Settings(string[] Prefixes);
}

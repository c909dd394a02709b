namespace Flickdisc.Server.Http;

/// <summary>Ends a request with a failure envelope, undoing the transaction that it is thrown in.</summary>
public sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    public static Refusal BadRequest(string message) => new(StatusCodes.Status400BadRequest, message);

    public static Refusal Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, message);
}

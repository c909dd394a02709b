namespace Flickdisc.Backend.Requests;

/// <summary>The HTTP method of a request.</summary>
public enum Verb
{
    POST = 0,
    GET = 1,
}

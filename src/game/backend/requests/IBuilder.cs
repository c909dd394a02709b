namespace Flickdisc.Backend.Requests;

/// <summary>The chainable steps that describe a request.</summary>
public interface IBuilder
{
    RequestBuilder Method(Verb verb);

    RequestBuilder AddHeader(string key, string value);

    RequestBuilder AddUrlPart(string part);

    /// <summary>Adds a key to a parameter set; an index one past the last set opens a new one.</summary>
    RequestBuilder AddParam(string key, object? value, int index = 0);

    RequestBuilder Page(int index, int size);

    RequestBuilder Page(int index);
}

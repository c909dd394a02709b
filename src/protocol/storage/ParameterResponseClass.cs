using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Protocol.Storage;

/// <summary>The backend's answer for one fetched or written player parameter.</summary>
public sealed class ParameterResponseClass
{
    /// <summary>200 stored value, 201 default value, 204 unchanged; anything else is a failure.</summary>
    public int Status;

    public string Message = "";

    /// <summary>A <see cref="ParameterResponseDataClass{T}"/>, as an object or as a text that holds one.</summary>
    public JToken? Data;
}

/// <summary>The name, value and default of one player parameter.</summary>
public sealed class ParameterResponseDataClass<T>
{
    public string Parameter = "";
    public T? Value;
    public T? DefaultValue;

    [JsonProperty]
    public T? NewValue { set => Value = value; }
}

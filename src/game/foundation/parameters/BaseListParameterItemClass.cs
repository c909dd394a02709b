using Newtonsoft.Json;

namespace Flickdisc.Foundation.Parameters;

/// <summary>One item of a list parameter.</summary>
public sealed class BaseListParameterItemClass<T>(int id, T value)
{
    public int Id = id;
    [JsonProperty("V")] public T Value = value;
}

using Newtonsoft.Json;

namespace Flickdisc.Protocol;

/// <summary>The envelope of every backend reply; the HTTP code is 200 whatever the outcome.</summary>
public sealed class Response<T>
{
    public int status;
    public T? data;
    public string message = "";
    public int totalpage;

    [JsonIgnore]
    public bool isSuccessfull => status is >= 200 and <= 299;
}

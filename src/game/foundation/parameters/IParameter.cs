using System.Globalization;
using Newtonsoft.Json;

namespace Flickdisc.Foundation.Parameters;

/// <summary>A server-held player value that can stage one update; written as JSON, it is that update.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class IParameter(ParameterNameEnum parameter, bool isJson)
{
    /// <summary>The event id of a parameter that belongs to no event.</summary>
    public const int NoEvent = -1;

    /// <summary>Values travel as text that holds their JSON.</summary>
    public readonly bool IsJson = isJson;

    public readonly ParameterNameEnum parameter = parameter;

    /// <summary>The list that this parameter is one item of.</summary>
    public IParameter? ParentParameter { get; private protected init; }

    [JsonProperty] public ParameterOperationEnum Operation { get; private set; }
    [JsonProperty] public string? EventId { get; private set; }
    [JsonProperty] object? Value { get; set; }

    /// <summary>The wire name.</summary>
    [JsonProperty(Order = 1)] public string Parameter { get; private protected init; } = parameter.ToString();

    /// <summary>The wire names that a fetch of this parameter asks for.</summary>
    internal abstract IEnumerable<string> FetchNames { get; }

    /// <summary>Stages a value for the next post; the local value changes only with the reply.</summary>
    public IParameter SetUpdateValue(
        object? value, ParameterOperationEnum operation = ParameterOperationEnum.Replace, int eventId = NoEvent)
    {
        EventId = EventIdText(eventId);
        Operation = operation;
        Value = IsJson ? JsonConvert.SerializeObject(value) : value;
        return this;
    }

    public object? GetUpdateValue() => Value;

    internal static string? EventIdText(int eventId) =>
        eventId == NoEvent ? null : eventId.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes the local value from those of the confirmed values that are meant for this parameter.</summary>
    internal abstract void Apply(IReadOnlyList<ConfirmedValue> confirmed);
}

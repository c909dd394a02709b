namespace Flickdisc.Foundation.Parameters;

/// <summary>A player parameter that holds a single value.</summary>
public sealed class Parameter<T>(ParameterNameEnum parameter, bool isJson = false) : IParameter(parameter, isJson)
{
    /// <summary>The last value that the backend confirmed.</summary>
    public T LocalValue = default!;

    /// <summary>One item of a list that travels item by item.</summary>
    internal Parameter(IParameter list, string wireName) : this(list.parameter, list.IsJson)
    {
        ParentParameter = list;
        Parameter = wireName;
    }

    internal override IEnumerable<string> FetchNames => [Parameter];

    public T GetLocalValue() => LocalValue;

    /// <summary>Stages the local value.</summary>
    public IParameter SetUpdateValue(ParameterOperationEnum operation, int eventId) =>
        SetUpdateValue(LocalValue, operation, eventId);

    internal override void Apply(IReadOnlyList<ConfirmedValue> confirmed)
    {
        // Only the first item under this name counts, whatever it says.
        foreach (var value in confirmed.Where(value => value.Name == Parameter).Take(1))
        {
            value.LogDefault(Parameter);
            if (!value.IsUnchanged)
                LocalValue = value.Read<T>(IsJson);
        }
    }
}

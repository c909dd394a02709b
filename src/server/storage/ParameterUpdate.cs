using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Storage;

/// <summary>One change of a parameter that a client asks for.</summary>
public sealed record ParameterUpdate(ParameterDefinition Definition, ParameterOperationEnum Operation, JToken Value, int EventId)
{
    /// <summary>Reads the array of updates in a request; an absent one is empty.</summary>
    public static ParameterUpdate[] ReadAll(JToken? updates)
    {
        try
        {
            return [.. (updates?.ToObject<Posted?[]>() ?? []).Select(Read)];
        }
        catch (Exception error) when (error is JsonException or ArgumentException or OverflowException)
        {
            throw Malformed();
        }
    }

    static ParameterUpdate Read(Posted? posted)
    {
        if (posted?.Parameter is null || !Enum.IsDefined(posted.Operation))
            throw Malformed();

        // The referee keeps an event's counters, and judges the match quota by them.
        var definition = ParameterDefinition.Named(posted.Parameter);
        if (definition is { BelongsToEvent: true, Code: not ParameterNameEnum.EV_IGG })
            throw Refusal.Forbidden($"{definition.Name} is kept by the server.");

        return new(definition, posted.Operation, posted.Value ?? JValue.CreateNull(), posted.EventId ?? PlayerParameters.NoEvent);
    }

    static Refusal Malformed() => Refusal.BadRequest("The parameter updates are malformed.");

    sealed record Posted(string? Parameter, ParameterOperationEnum Operation, JToken? Value, int? EventId);
}

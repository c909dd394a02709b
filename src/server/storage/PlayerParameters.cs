using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Server.Storage;

/// <summary>One player's parameters; those that belong to an event are read and written for the given event.</summary>
public readonly struct PlayerParameters(Transaction tx, int userId, int eventId)
{
    public const int NoEvent = 0;

    /// <summary>The stored value, or the default.</summary>
    public T Get<T>(ParameterNameEnum code) => Get<T>(ParameterDefinition.Of(code));

    public void Set<T>(ParameterNameEnum code, T value) => Write(ParameterDefinition.Of(code), value switch
    {
        // Counters are most of what a match writes, and their JSON is their digits; a finite fraction's is what the
        // serializer writes, without making a serializer for it.
        int number => number.ToString(CultureInfo.InvariantCulture),
        long number => number.ToString(CultureInfo.InvariantCulture),
        float number when float.IsFinite(number) => JsonConvert.ToString(number),
        double number when double.IsFinite(number) => JsonConvert.ToString(number),
        _ => JsonConvert.SerializeObject(value),
    });

    /// <summary>Adds to a 32-bit counter, stopping at its limits, and returns the new count.</summary>
    public int Add(ParameterNameEnum code, int amount = 1)
    {
        var count = int.CreateSaturating(Get<long>(code) + amount);
        Set(code, count);
        return count;
    }

    /// <summary>The values of a list of ids, such as the owned teams.</summary>
    /// <remarks>
    /// Every player entering a match has the teams read. A list as this server and the game write one is read straight
    /// from its text; through the parser it allocated some four kilobytes of tokens, readers and a serializer, which
    /// thousands of players arriving at once paid for in collections. Any other text goes to the parser.
    /// </remarks>
    public int[] Ids(ParameterNameEnum code)
    {
        var definition = ParameterDefinition.Of(code);
        var json = Text(definition);
        return PlainIds(json) ?? [.. Parsed<ListItem<int>[]>(json).Select(item => item.V)];
    }

    public PlayerTeamData Team(int id) =>
        JsonTransport.Deserialize<PlayerTeamData>(Get<string>(ParameterDefinition.OfTeam(id)))!;

    public void SetTeam(PlayerTeamData team) =>
        Write(ParameterDefinition.OfTeam(team.id), JsonConvert.ToString(JsonConvert.SerializeObject(team)));

    /// <summary>Answers a fetch: 200 with each stored value, 201 with the default of each that was never written.</summary>
    public ParameterResponseClass[] Fetch(IEnumerable<ParameterDefinition> wanted)
    {
        var stored = tx.Rows<(string Name, string Json)>(
            "SELECT name, value FROM parameters WHERE user_id = @userId AND event_id IN (@NoEvent, @eventId)",
            new { userId, NoEvent, eventId }).ToDictionary();
        return [.. wanted.Select(definition => Describe(definition, stored.GetValueOrDefault(definition.Name)))];
    }

    /// <summary>Stores a client's update and answers with the new value; a value of the wrong kind is refused.</summary>
    public ParameterResponseClass Apply(ParameterUpdate update)
    {
        var definition = update.Definition;
        var value = update.Operation switch
        {
            ParameterOperationEnum.Replace => update.Value,
            ParameterOperationEnum.Increase => Shift(definition, update.Value, 1),
            _ => Shift(definition, update.Value, -1),
        };
        if (value is null || !definition.Accepts(value))
            throw Refusal.BadRequest($"The value does not fit {definition.Name}.");

        var json = value.ToString(Formatting.None);
        Write(definition, json);
        return Describe(definition, json);
    }

    JValue? Shift(ParameterDefinition definition, JToken amount, int sign) => (Get<JToken>(definition), amount) switch
    {
        (JValue { Value: long current }, JValue { Value: long step }) =>
            new JValue(long.CreateSaturating(current + (Int128)step * sign)),
        (JValue { Value: long or double } current, JValue { Value: long or double }) =>
            new JValue((double)current + (double)amount * sign),
        _ => null,
    };

    T Get<T>(ParameterDefinition definition)
    {
        var json = Text(definition);

        // A match reads a dozen counters of each player; one written as plain digits needs no parser.
        var invariant = CultureInfo.InvariantCulture;
        if (typeof(T) == typeof(int) && IsPlainInteger(json) && int.TryParse(json, IntegerStyle, invariant, out var count))
            return (T)(object)count;
        if (typeof(T) == typeof(long) && IsPlainInteger(json) && long.TryParse(json, IntegerStyle, invariant, out var total))
            return (T)(object)total;
        return Parsed<T>(json);
    }

    /// <summary>The stored JSON, or the default's.</summary>
    string Text(ParameterDefinition definition) =>
        tx.Bare("SELECT value FROM parameters WHERE user_id = ?1 AND event_id = ?2 AND name = ?3")
            .Bind(1, userId).Bind(2, ScopeOf(definition)).Bind(3, definition.Name).FirstText() ?? definition.DefaultJson;

    static T Parsed<T>(string json) => JsonTransport.Parse(json).ToObject<T>()!;

    const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign;

    /// <summary>An optional minus and digits without a leading zero: anything else is left to the JSON parser.</summary>
    static bool IsPlainInteger(ReadOnlySpan<char> json) =>
        json[(json.StartsWith('-') ? 1 : 0)..] is "0" or [>= '1' and <= '9', ..];

    /// <summary>
    /// The values of a list written exactly as the serializer writes one, <c>[{"Id":1,"V":1},...]</c>, each number plain
    /// digits within range; null for any other text, which the parser then reads as it always has.
    /// </summary>
    static int[]? PlainIds(string json)
    {
        var rest = json.AsSpan();
        if (!Take(ref rest, "["))
            return null;
        if (Take(ref rest, "]"))
            return rest.IsEmpty ? [] : null;

        var values = new int[json.AsSpan().Count('{')];
        for (var index = 0; index < values.Length; index++)
        {
            var isItem = Take(ref rest, index == 0 ? "{\"Id\":" : ",{\"Id\":") && TakeInteger(ref rest, out _)
                && Take(ref rest, ",\"V\":") && TakeInteger(ref rest, out values[index]) && Take(ref rest, "}");
            if (!isItem)
                return null;
        }

        return Take(ref rest, "]") && rest.IsEmpty ? values : null;
    }

    static bool Take(ref ReadOnlySpan<char> rest, string expected)
    {
        if (!rest.StartsWith(expected, StringComparison.Ordinal))
            return false;

        rest = rest[expected.Length..];
        return true;
    }

    static bool TakeInteger(ref ReadOnlySpan<char> rest, out int value)
    {
        var digits = rest[..Math.Max(rest.IndexOfAnyExcept("-0123456789"), 0)];
        value = 0;
        if (!IsPlainInteger(digits) || !int.TryParse(digits, IntegerStyle, CultureInfo.InvariantCulture, out value))
            return false;

        rest = rest[digits.Length..];
        return true;
    }

    void Write(ParameterDefinition definition, string json) => tx.Bare("REPLACE INTO parameters VALUES (?1, ?2, ?3, ?4)")
        .Bind(1, userId).Bind(2, ScopeOf(definition)).Bind(3, definition.Name).Bind(4, json).Run();

    int ScopeOf(ParameterDefinition definition)
    {
        if (!definition.BelongsToEvent)
            return NoEvent;
        return eventId != NoEvent ? eventId : throw Refusal.BadRequest($"{definition.Name} needs an event.");
    }

    // Both values are JSON already, so the record is joined rather than parsed and written again.
    static ParameterResponseClass Describe(ParameterDefinition definition, string? stored)
    {
        var (name, _, byDefault, _) = definition;
        return new ParameterResponseClass
        {
            Status = stored is null ? StatusCodes.Status201Created : StatusCodes.Status200OK,
            Data = new JRaw($$"""{"Parameter":"{{name}}","Value":{{stored ?? byDefault}},"DefaultValue":{{byDefault}}}"""),
        };
    }
}

/// <summary>Reaches a player's parameters from a transaction.</summary>
public static class PlayerParametersAccess
{
    public static PlayerParameters Parameters(this Transaction tx, int userId, int eventId = PlayerParameters.NoEvent) =>
        new(tx, userId, eventId);

    /// <summary>Stores a client's batch of updates, each for its own event.</summary>
    public static ParameterResponseClass[] Apply(this Transaction tx, int userId, IEnumerable<ParameterUpdate> updates) =>
        [.. updates.Select(update => tx.Parameters(userId, update.EventId).Apply(update))];
}

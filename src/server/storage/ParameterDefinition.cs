using System.Collections.Frozen;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Flickdisc.Protocol.Storage.ParameterNameEnum;

namespace Flickdisc.Server.Storage;

/// <summary>What the server knows of one parameter: its default, the values that it takes and who may see it.</summary>
public sealed record ParameterDefinition(string Name, ParameterNameEnum Code, string DefaultJson, Func<JToken, bool> Accepts)
{
    const string TeamPrefix = $"{nameof(TD)}_";

    // Many times what the game writes. One fetch can name a thousand team records, and other players may make it.
    const int MaxTextLength = 1024;

    static readonly FrozenSet<ParameterNameEnum> PublicCodes =
    [
        TD, ST, SF, AI, LN, CI, LVL, XP, PP, TC, TSW, TW, TM, TWi, WC, TG, GI,
        EV_MC, EV_LMC, EV_TGA, EV_TGF, EV_WC, EV_TW, EV_TWC, EV_RNK,
    ];

    static readonly FrozenDictionary<string, ParameterDefinition> ByName =
        Enum.GetValues<ParameterNameEnum>().Where(code => code != TD).Select(Define).ToFrozenDictionary(one => one.Name);

    /// <summary>Whether other players may read it.</summary>
    public bool IsPublic => PublicCodes.Contains(Code);

    /// <summary>Whether it is kept apart for each event.</summary>
    public bool BelongsToEvent => Code is >= EV_MC and <= EV_RNK;

    public static ParameterDefinition Of(ParameterNameEnum code) => ByName[code.ToString()];

    /// <summary>The record of one team, which travels as a text that holds JSON.</summary>
    /// <remarks>Every match reads its players' teams, and the default of each is written out anew unless kept.</remarks>
    public static ParameterDefinition OfTeam(int id) => id is >= 0 and < KeptTeams
        ? Teams[id] ??= DefineTeam(id)
        : DefineTeam(id);

    /// <summary>Team ids below this have their definitions kept once made; the catalogue's teams all are.</summary>
    const int KeptTeams = 256;

    static readonly ParameterDefinition?[] Teams = new ParameterDefinition?[KeptTeams];

    static ParameterDefinition DefineTeam(int id) => new(
        FormattableString.Invariant($"{TeamPrefix}{id}"),
        TD,
        JsonConvert.ToString(JsonConvert.SerializeObject(PlayerTeamData.Starter(id))),
        value => IsShortText(value) && HoldsJsonOf<PlayerTeamData>(value));

    /// <summary>The parameter of a wire name; an unknown name is refused.</summary>
    public static ParameterDefinition Named(string name)
    {
        if (ByName.TryGetValue(name, out var definition))
            return definition;

        return name.StartsWith(TeamPrefix, StringComparison.Ordinal)
            && short.TryParse(name.AsSpan(TeamPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
                ? OfTeam(id)
                : throw Refusal.BadRequest("A parameter name is unknown.");
    }

    static ParameterDefinition Define(ParameterNameEnum code)
    {
        return code switch
        {
            DeviceId or GV or LN => With("", value => IsShortText(value) || value.Type == JTokenType.Null),
            GI => With("", value => value.Type is JTokenType.String or JTokenType.Null),
            ITD or ITTD or INV or IPA or IGNU or RADS or EV_IGG => With(false, value => value.Type == JTokenType.Boolean),
            LTC or LTGVS or DRLG or LTTU or LTTB or VAT => With(0, value => value is JValue { Value: long }),
            SPC => With(0, value => value is JValue { Value: long or (double and >= float.MinValue and <= float.MaxValue) }),
            BO => With("[]", HoldsJsonOf<ListItem<List<BanOpponentClass>>[]>),
            FD => IdList(0, 1),
            TS => IdList(0, 37),
            CP => IdList(4),
            AD or PDR => IdList(),
            CI => With(-1, IsInt),
            LVL => With(1, IsInt),
            _ => With(0, IsInt),
        };

        ParameterDefinition With(object byDefault, Func<JToken, bool> accepts) =>
            new(code.ToString(), code, JsonConvert.SerializeObject(byDefault), accepts);

        ParameterDefinition IdList(params int[] ids) => With(
            ids.Select(id => new ListItem<int>(id, id)),
            value => value is JArray items && items.All(item => item is JObject && IsInt(item["Id"]) && IsInt(item["V"])));
    }

    static bool IsInt(JToken? value) => value is JValue { Value: long and >= int.MinValue and <= int.MaxValue };

    static bool IsShortText(JToken value) => value is JValue { Value: string { Length: <= MaxTextLength } };

    static bool HoldsJsonOf<T>(JToken value)
    {
        try
        {
            return value is JValue { Value: string json } && JsonConvert.DeserializeObject<T>(json) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>One item of a list parameter, as it is stored and sent.</summary>
public sealed record ListItem<T>(int Id, T V);

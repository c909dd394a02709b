using Newtonsoft.Json.Linq;

namespace Flickdisc.Foundation.Parameters;

public static partial class ParameterHelper
{
    const int Stored = 200;
    const int Defaulted = 201;
    const int Unchanged = 204;

    /// <summary>Whether every reply item confirms its parameter.</summary>
    public static bool CheckResponse(IEnumerable<ParameterResponseClass> replies) =>
        replies.All(reply => reply.Status is Stored or Defaulted or Unchanged);

    /// <summary>Sets local values from the replies; what was staged plays no part.</summary>
    public static void UpdateLocal(IEnumerable<ParameterResponseClass> replies, IEnumerable<IParameter> parameters)
    {
        // Items that change nothing stay in the list: a value's first item is the one that counts, even when it is that.
        List<ConfirmedValue> confirmed = [];
        foreach (var reply in replies)
        {
            if (ConfirmedValue.Parse<ParameterResponseDataClass<JToken>>(reply.Data) is not { } data)
                continue;

            bool isDefault = reply.Status == Defaulted;
            confirmed.Add(new(data.Parameter, isDefault ? data.DefaultValue : data.Value, isDefault, reply.Status == Unchanged));
        }

        foreach (var parameter in parameters.Select(parameter => parameter.ParentParameter ?? parameter).Distinct())
            parameter.Apply(confirmed);
    }

    /// <summary>The names that a fetch of these parameters asks for, joined by commas.</summary>
    public static string ConvertParamsToString(params IEnumerable<IParameter> parameters)
    {
        string names = string.Join(',', parameters.SelectMany(parameter => parameter.FetchNames));
        Log.Info(names);
        return names;
    }
}

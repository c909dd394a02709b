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
        List<ConfirmedValue> confirmed = [];
        foreach (var reply in replies.Where(reply => reply.Status != Unchanged))
        {
            if (ConfirmedValue.Parse<ParameterResponseDataClass<JToken>>(reply.Data) is { } data)
                confirmed.Add(new(data.Parameter, reply.Status == Defaulted ? data.DefaultValue : data.Value));
        }

        foreach (var parameter in parameters.Select(parameter => parameter.ParentParameter ?? parameter).Distinct())
            parameter.Apply(confirmed);
    }

    /// <summary>The names that a fetch of these parameters asks for, joined by commas.</summary>
    public static string ConvertParamsToString(params IEnumerable<IParameter> parameters) =>
        string.Join(',', parameters.SelectMany(parameter => parameter.FetchNames));
}

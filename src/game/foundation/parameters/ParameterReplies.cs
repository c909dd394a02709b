using System.Net;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Foundation.Parameters;

/// <summary>The rules by which the backend's reply items confirm a batch and change local values.</summary>
static class ParameterReplies
{
    public static bool Confirm(IEnumerable<ParameterResponseClass> replies) =>
        replies.All(reply => (HttpStatusCode)reply.Status is HttpStatusCode.OK or HttpStatusCode.Created or HttpStatusCode.NoContent);

    /// <summary>Local values always come from the reply, never from what was staged.</summary>
    public static void Apply(IEnumerable<ParameterResponseClass> replies, IEnumerable<IParameter> parameters)
    {
        List<ConfirmedValue> confirmed = [];
        foreach (var reply in replies)
        {
            var status = (HttpStatusCode)reply.Status;
            if (status == HttpStatusCode.NoContent)
                continue;

            if (ConfirmedValue.Parse<ParameterResponseDataClass<JToken>>(reply.Data) is { } data)
                confirmed.Add(new(data.Parameter, status == HttpStatusCode.Created ? data.DefaultValue : data.Value));
        }

        foreach (var parameter in parameters.Select(parameter => parameter.ParentParameter ?? parameter).Distinct())
            parameter.Apply(confirmed);
    }
}

using Flickdisc.Backend;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Flickdisc.Foundation.Parameters;

/// <summary>Moves player parameters between the device and the backend; one refused item fails its batch.</summary>
public static partial class ParameterHelper
{
    const string RequestMember = "request";
    const string ValueMember = "Value";
    const string SecretMask = "***";
    static readonly string DeviceIdName = ParameterNameEnum.DeviceId.ToString();

    /// <summary>Fetches parameters at once or, without <paramref name="autoFire"/>, returns the request for a bundle.</summary>
    public static IRequest? GetParameters(
        Action<bool>? callback, int eventId, bool autoFire, bool forceRetry, params IParameter[] parameters) =>
        NimbraKit.Instance.GetParameters(
            OnReply(callback, parameters), IParameter.EventIdText(eventId), ConvertParamsToString(parameters),
            autoFire, forceRetry);

    /// <summary>Fills the given parameters with another player's values.</summary>
    public static void GetParametersById(int userId, Action<bool> callback, string? eventId, params IParameter[] parameters) =>
        NimbraKit.Instance.GetUserParameterById(
            userId, OnReply(callback, parameters), eventId, ConvertParamsToString(parameters));

    /// <summary>Posts staged parameters.</summary>
    public static void UpdateParameters(Action<bool> callback, bool updateLocal, params IParameter[] parameters)
    {
        Log.Info(GetPostParameters(parameters));
        NimbraKit.Instance.PostParameters(OnReply(callback, updateLocal ? parameters : []), parameters);
    }

    /// <summary>The batch as it is posted, for the log; the device id, a secret, shows as a mask.</summary>
    public static string GetPostParameters(IParameter[] parameters)
    {
        var batch = JArray.FromObject(parameters);
        foreach (var item in batch.OfType<JObject>().Where(item => (string?)item[nameof(IParameter.Parameter)] == DeviceIdName))
            item[ValueMember] = SecretMask;

        return new JObject { [RequestMember] = batch }.ToString(Formatting.None);
    }

    static NimbraKit.NimbraGenericCallback<ParameterResponseClass[]> OnReply(Action<bool>? callback, IParameter[] toUpdate) =>
        (answered, replies, _, _) =>
        {
            bool confirmed = answered && replies is not null && CheckResponse(replies) && TryUpdateLocal(replies, toUpdate);
            callback?.Invoke(confirmed);
        };

    // Whoever waits for the batch must hear of a value that cannot be read, or would wait for ever.
    static bool TryUpdateLocal(ParameterResponseClass[] replies, IParameter[] parameters)
    {
        try
        {
            UpdateLocal(replies, parameters);
            return true;
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentException or OverflowException)
        {
            Log.Warning($"A player parameter cannot be read: {e.Message}");
            return false;
        }
    }
}

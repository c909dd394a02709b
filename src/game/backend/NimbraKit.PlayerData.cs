/*
 * Reads and writes what the backend stores for a player: named parameters, currency balances and
 * the cloud save, plus server time, location and settings packages. The cloud save goes through a
 * local copy: SaveAndPostLocalDataWithRemote writes it, and PostLocalCloudModel sends whatever
 * that copy holds. GetFile fetches from a full address, and serves the time and the location here.
 */
using Flickdisc.Backend.Requests;
using Flickdisc.Protocol.Accounts;

namespace Flickdisc.Backend;

public sealed partial class NimbraKit
{
    /// <summary>Fetches player parameters, given as their wire names joined with commas.</summary>
    public RequestClass<ParameterResponseClass[]>? GetParameters(
        NimbraGenericCallback<ParameterResponseClass[]>? callback, string? eventId, string parameters,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("storage/getparameters")
            .AddParam("eventId", EventIdOrNull(eventId))
            .AddParam("parameters", parameters)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// The whole array travels as one value under "request", so these parameters are sent in a
    /// single exchange.
    /// </summary>
    public RequestClass<ParameterResponseClass[]>? PostParameters(
        NimbraGenericCallback<ParameterResponseClass[]>? callback, IParameter[] parameters,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("storage/setparameters").AddParam("request", parameters).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// The same query as GetParameters with the user's id added; without an event, eventId is
    /// passed as the text "null".
    /// </summary>
    public RequestClass<ParameterResponseClass[]>? GetUserParameterById(
        int userID, NimbraGenericCallback<ParameterResponseClass[]>? callback, string? eventId, string parameters,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("storage/getparametersbyuserid")
            .AddParam("userId", userID)
            .AddParam("eventId", EventIdOrNull(eventId))
            .AddParam("parameters", parameters)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Fetches another player's statistics.</summary>
    public RequestClass<ParameterResponseClass[]>? GetUserDataById(
        int userID, NimbraGenericCallback<ParameterResponseClass[]>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("storage/getcompetitor").AddParam("CompetitorUserId", userID).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Fetches a balance; 404 means that the player has none of that currency yet.</summary>
    public RequestClass<long>? GetSourceValue(
        string key, NimbraGenericCallback<long>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("source/getmyvalue").AddUrlPart(key).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Sends a difference, on the same route as SourceReplace; only the parameter's name tells the
    /// two apart. With a balance of 100 and a value of 20, this asks for 120 and SourceReplace asks
    /// for 20.
    /// </summary>
    public RequestClass<string>? SourceIncrement(
        string key, long value, string log, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("source/setmyvalue")
            .AddUrlPart(key)
            .AddParam("ValueIncrement", value)
            .AddParam("ChangeLog", log)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Sends the final amount, so it overrides a change made elsewhere since the caller read the
    /// balance; SourceIncrement suits gains and costs better.
    /// </summary>
    public RequestClass<string>? SourceReplace(
        string key, long value, string log, NimbraGenericCallback<string>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Post("source/setmyvalue")
            .AddUrlPart(key)
            .AddParam("ValueReplacement", value)
            .AddParam("ChangeLog", log)
            .Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>Fetches the cloud save; 404 means that there is none.</summary>
    public RequestClass<PlayerData>? FetchCloudModel(
        NimbraGenericCallback<PlayerData>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        Get("storage/get").Build(autoFire, forceRetry, isVirtual, callback);

    public RequestClass<string>? PostLocalCloudModel(
        NimbraGenericCallback<string>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false)
    {
        if (getLocalCloudData() is { } save)
            return Post("storage/set").AddParam("Data", save).Build(autoFire, forceRetry, isVirtual, callback);

        // Without a local save nothing is sent: the callback gets -1 before the method returns,
        // and the result is null.
        callback?.Invoke(false, null, "Save cloud before", IRequest.ExchangeFailed);
        return null;
    }

    public RequestClass<string>? SaveAndPostLocalDataWithRemote(
        object serializable, NimbraGenericCallback<string>? callback, bool autoFire = true, bool forceRetry = true)
    {
        // Must come before the post, which reads the local copy back; in the other order the
        // previous save would be uploaded.
        SaveAsLocalCloudModel(serializable);
        return PostLocalCloudModel(callback, autoFire, forceRetry);
    }

    public RequestClass<ServerDateTime>? GetTimeByLocalServer(
        NimbraGenericCallback<ServerDateTime>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        GetFile(Edition.Current.GetTimeByLocalServer(), callback, autoFire, forceRetry, isVirtual);

    /// <summary>
    /// The reply is read as the IpClass itself, without the backend's envelope, so isVirtual is
    /// fixed and not left to the caller.
    /// </summary>
    public RequestClass<IpClass>? GetIP(NimbraGenericCallback<IpClass>? callback, bool autoFire = true, bool forceRetry = true) =>
        GetFile(Deployment.Current.GeolocationUrl, callback, autoFire, forceRetry, isVirtual: true);

    /// <summary>Fetches settings packages: one set of keys, as a rule "packageName" alone, for each.</summary>
    public RequestClass<T>? GetSettings<T>(
        IEnumerable<IReadOnlyDictionary<string, object>> parameters, NimbraGenericCallback<T>? callback,
        bool autoFire = true, bool forceRetry = true, bool isVirtual = false)
    {
        var builder = Post("settings/get");
        foreach (var (index, set) in parameters.Index())
        {
            // The index keeps the keys of one set together: a set with packageName "a" and one
            // with packageName "b" become a list of two objects.
            foreach (var (key, value) in set)
                builder.AddParam(key, value, index);
        }

        // Without isListParameters the body would hold the first set only, and the other packages
        // would not be asked for.
        return builder.Build(autoFire, forceRetry, isVirtual, callback, isListParameters: true);
    }

    /// <summary>Fetches a packed text out of an envelope or, as a virtual byte array, a picture.</summary>
    public RequestClass<T>? GetFile<T>(
        string url, NimbraGenericCallback<T>? callback, bool autoFire = true, bool forceRetry = true, bool isVirtual = false) =>
        new RequestBuilder(url).Method(Verb.GET).Build(autoFire, forceRetry, isVirtual, callback);

    /// <summary>
    /// Gives the text "null" and not a null reference, so the query still has a value: null and ""
    /// give "null", while "12" stays "12".
    /// </summary>
    static string EventIdOrNull(string? eventId) => string.IsNullOrEmpty(eventId) ? "null" : eventId;
}
